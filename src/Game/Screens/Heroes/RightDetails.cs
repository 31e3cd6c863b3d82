/*
 * Presents the selected hero, owned or for sale. LoadCharacter clears the panel, remembers the
 * hero in cachedCharacter, fills the texts and buttons, and then starts the routine that puts the
 * model on the stage. The buying and levelling handlers act on cachedCharacter, so it has to be
 * set before they run. After a level-up ShowOwned redraws the details and leaves the model
 * standing.
 */
namespace Quelbrin.Game.Screens.Heroes;

/// <summary>The selected hero on its stage, with its stats and whatever can be bought for it.</summary>
public sealed partial class RightDetails : Component
{
    private const int ModelOrder = 10;

    public Image iconRank = null!;
    public Image borderRank = null!;
    public Image backgroundRank = null!;
    public Label labelNameCharacter = null!;
    public Label valueDamage = null!;
    public Label valueHealth = null!;
    public Label valueEnergy = null!;
    public Label titleLevel = null!;
    public Entity parentCharacter = null!;
    public RoutineHandle id_routine_load_character;
    public IDCharacter cachedCharacter;

    private Image levelBar = null!;
    private Image stageGlow = null!;

    /// <summary>The words over the buttons that say what they are for.</summary>
    private Label labelAction = null!;

    /// <summary>
    /// Looked up at each use, so it follows cachedCharacter.
    /// </summary>
    private BaseHeroInfo Entry => EventManager.GetBaseHeroInfo(cachedCharacter);

    public void LoadCharacter(V3.CharacterData _data)
    {
        // Each branch below sets only its own buttons. Without this, moving from an owned hero to
        // one for sale would leave the level buttons beside the prices.
        Dispose();
        cachedCharacter = _data.character;
        labelNameCharacter.Text = EventManager.GetNameCharacter(cachedCharacter).ToUpperInvariant();

        // A hero not yet owned has no saved info, so a new one supplies its stats and rank for
        // display.
        var info = Owner.GetCharacterInfo(cachedCharacter) ?? new CharacterInfo(cachedCharacter);
        if (_data.bought)
        {
            ShowOwned(info);
        }
        else
        {
            LoadButtonHeroBuy(_data);
            InitPropertyCharacter(info, false);
            (titleLevel.Text, levelBar.Fill) = ("Lv.1", 0);
            LoadRank(info);
        }

        InitCharacter(cachedCharacter, info.rank);
    }

    public void InitPropertyCharacter(CharacterInfo _info, bool show_attibute_upgrade)
    {
        // The gain is left out at the rank's last level, where no next level can be bought. Below
        // it, a value of 120 with a gain of 8 reads 120 +8, the gain in green.
        var showsGains = show_attibute_upgrade && _info.current_level < MaxLevel(_info);
        valueDamage.Text = Stat(_info.power, _info.IncreasePowerPerlevel());
        valueHealth.Text = Stat(_info.heath, _info.IncreaseHealthPerlevel());
        valueEnergy.Text = Stat(_info.energy, _info.IncreaseEnergyPerlevel());

        string Stat(float value, int gain) => showsGains ? $"{value} <color=#00ff18>+{gain}</color>" : $"{value}";
    }

    public void LoadRank(CharacterInfo info)
    {
        iconRank.Sprite = EventManager.GetIconRank(info.rank);
        // Has to follow the sprite, whose size it takes.
        iconRank.SetNativeSize();
        backgroundRank.Color = EventManager.GetColorBackgroundRank(info.rank);
        borderRank.Color = EventManager.GetColorBorderRank(info.rank);
        // Reads the border's new colour, so it must come after that is set.
        stageGlow.Color = borderRank.Color.WithAlpha(0.55f);
    }

    public void InitCharacter(IDCharacter _character, IDRank _rank)
    {
        // Stops a load still under way; otherwise choosing two heroes quickly could put both on
        // the stage.
        id_routine_load_character.Stop();
        id_routine_load_character = StartRoutine(LoadCharacter(_character, _rank));
    }

    public IEnumerable<Wait> LoadCharacter(IDCharacter _character, IDRank _rank)
    {
        yield return Wait.Frame;
        // Passes the inner waits on one by one, so stopping this routine stops the loading too.
        foreach (var wait in CUtils.LoadCharacter(_character, parentCharacter, Vector2.Zero, ModelScale(_character), _rank, ModelOrder))
            yield return wait;
    }

    public void Dispose()
    {
        labelNameCharacter.Text = valueDamage.Text = valueHealth.Text = valueEnergy.Text = labelAction.Text = "";
        // Covers the mastered sign as well, which is a child of the same row.
        foreach (var button in actions.Children)
            button.Hidden();
        DestroyCharacter();
    }

    public void DestroyCharacter() => parentCharacter.DestroyChildren();

    protected override void OnDisabled() => Dispose();

    private static int MaxLevel(CharacterInfo info) => EventManager.GetInfomationRank(info.rank).MaxLevel;

    /// <summary>Pixels to a unit: the large heroes are shown smaller, so that they fit the stage.</summary>
    private static float ModelScale(IDCharacter character) => character switch
    {
        IDCharacter.HeadNail_Hero or IDCharacter.Barron_Hero or IDCharacter.Decomen_Hero => 120,
        IDCharacter.Curter_Hero => 140,
        _ => 150,
    };

    /// <summary>
    /// The bar shows the level's share of the rank: level 5 of 20 fills it to 0.25. The cast keeps
    /// the division from dropping the fraction.
    /// </summary>
    private void ShowOwned(CharacterInfo info)
    {
        InitPropertyCharacter(info, true);
        LoadButtonHero(info.character);
        (titleLevel.Text, levelBar.Fill) = ($"Lv.{info.ShownLevel}", (float)info.current_level / MaxLevel(info));
        LoadRank(info);
    }
}
