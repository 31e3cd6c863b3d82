using Quelbrin.Game.Battle.DeveloperAids;

namespace Quelbrin.Game.Core.Dormant;

/// <summary>A developer's overlay with one panel of numbers for each fighter. Nothing in the game switches it on.</summary>
public sealed class CenterTestInGame : Component
{
    private readonly Dictionary<int, Entity> ifmCharacterLive = [];

    public void InitData()
    {
        EventManager.RegisterIFMCharTester = RegisterIFMCharTester;
        EventManager.RemoveIFMCharTester = RemoveIFMCharacter;
    }

    public void RegisterIFMCharTester(int idInstance, IDCharacter idChar, IDCharacterCategory category, StatModifier[] statsBegin)
    {
        var panel = StatsInGameCharacterTester.Panel(category).Create(Entity);
        panel.Get<StatsInGameCharacterTester>().InitData(idInstance, idChar, category, statsBegin);
        ifmCharacterLive[idInstance] = panel;
    }

    /// <summary>Removes a fighter's panel, if it has one.</summary>
    public void RemoveIFMCharacter(int idInstance)
    {
        if (ifmCharacterLive.Remove(idInstance, out var panel))
            panel.Destroy();
    }
}
