/*
 * Hooks itself into the battle's static display and event handlers and keeps what they report in
 * lists, counters and flags for a test or pilot to read. BattleFixture makes it once the host is
 * up and before the battle is staged, so the first entrances are noted too. The handlers are
 * static, so a newer instance takes over and the older one hears no more.
 */
namespace Quelbrin.Playtest.Battles;

/// <summary>Takes the head-up display's place and notes what the battle tells it.</summary>
public sealed class RecordingDisplay : IBattleDisplay
{
    public RecordingDisplay()
    {
        GameController.Display = this;
        // Binds to the list as it is now, which works because property initializers run before the
        // constructor's body.
        EventManager.HitCounts = Hits.Add;
        EventManager.RegisterStats = (character, side, id, _, _) => Entrances.Add((character, side, id));
        EventManager.UpdateStatHealth = (id, health, _, _, _) => HealthChanges.Add((GameTime.Frame, id, health));
        EventManager.UpdateStatEnergy = (_, _, _, _, _) => { };
        EventManager.RegisterEffectSpeedLine = _ => ShowsSpeedLines = true;
        EventManager.CancelEffectSpeedLine = _ => ShowsSpeedLines = false;
        // One entry per result: PlayOut waits for the count to grow and then returns the last
        // entry.
        EventManager.ShowPopupResultBattle = (won, _, _) => Results.Add(won);
        EventManager.ResultPictures = static () => [];
        EventManager.RegisterNotificationText = (text, _) => Notices.Add(text);
        EventManager.RegisterNotificationBorder = (_, _) => BorderFlashes++;
        // Flattens the grid row by row, so a button's index is mode * 2 + position, which Brawler
        // undoes with / 2 and % 2. The copy stays as it is until the next update.
        EventManager.CTL_UpdateStatusButtonSkills = grid => UsableSkills = [.. grid.Cast<bool>()];
        EventManager.RegisterViewUIGameplay = shown => ShowsControls = shown;
    }

    public List<(IDCharacter Character, IDCharacterCategory Side, int Id)> Entrances { get; } = [];

    /// <summary>
    /// The frame is the one in which the call came, so changes can be put in order and matched in
    /// time.
    /// </summary>
    public List<(long Frame, int Id, float Health)> HealthChanges { get; } = [];

    /// <summary>The attacking side of every counted hit.</summary>
    public List<IDCharacterCategory> Hits { get; } = [];

    public List<string> Notices { get; } = [];

    /// <summary>True for a win. After a revival there is more than one.</summary>
    public List<bool> Results { get; } = [];

    /// <summary>
    /// One entry for each avatar update, repeats included; the total is not kept.
    /// </summary>
    public List<int> HeroPlaces { get; } = [];

    public List<int> OpponentPlaces { get; } = [];

    /// <summary>The four skill buttons, normal skills first.</summary>
    public bool[] UsableSkills { get; private set; } = [];

    public int BorderFlashes { get; private set; }

    public int Knockouts { get; private set; }

    /// <summary>
    /// Null until a whole side has fallen, then true if it was the hero's.
    /// </summary>
    public bool? PartyWasWipedOut { get; private set; }

    public bool ShowsSpeedLines { get; private set; }

    public bool ShowsControls { get; private set; } = true;

    public void UpdateAvatarHero(int current_index, int total_hero) => HeroPlaces.Add(current_index);

    public void UpdateAvatarMonster(int current_index, int total_monster) => OpponentPlaces.Add(current_index);

    /// <summary>
    /// Only counts the call: the callback is not invoked, so nothing handed over in it runs.
    /// </summary>
    public void PlayAnimation_KillFinishCharacter(Action? callback) => Knockouts++;

    public void ActiveAllDeath(bool isHero) => PartyWasWipedOut = isHero;
}
