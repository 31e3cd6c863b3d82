namespace Quelbrin.Game.Core.Dormant;

/// <summary>An older store of login days, which nothing starts; the calendar keeps its days in the profile.</summary>
public sealed class CenterRewardsLogin : Component
{
    private const string LastDayKey = "DayRecieveRewardsLogin";
    private const string CurrentKey = "CurrentReciveRewardsLogin";

    private int _lastdayRecieveRewardsLogin;
    private int _currentRecieveRewardsLogin;

    /// <param name="haskey">Whether the game has run before.</param>
    public void InitData(bool haskey)
    {
        EventManager.CurrentRecieveRewardsLogin = () => _currentRecieveRewardsLogin;
        EventManager.LastDayRecieveRewardsLogin = () => _lastdayRecieveRewardsLogin;
        InitRewardsLogin(haskey);
    }

    public void InitRewardsLogin(bool haskey)
    {
        if (!haskey)
        {
            Stores.Plain.SetInt(LastDayKey, 0);
            Stores.Plain.SetInt(CurrentKey, 0);
        }

        _lastdayRecieveRewardsLogin = Stores.Plain.GetInt(LastDayKey);
        _currentRecieveRewardsLogin = Stores.Plain.GetInt(CurrentKey);
    }
}
