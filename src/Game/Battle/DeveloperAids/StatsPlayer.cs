/*
 * Builds and updates a small status block for one fighter. Create lays out the portrait, name and
 * two bars under a parent, InitData then ties the block to a fighter, and the update methods set
 * each bar to the live share of its full value.
 */
namespace Quelbrin.Game.Battle.DeveloperAids;

/// <summary>A plain block of one fighter's name, portrait, health and energy.</summary>
public sealed class StatsPlayer : Component
{
    public required Label _NameText;
    public required Image _AvatarImage, _HealthImage, _EnergyImage;
    public int idInstance;

    public static StatsPlayer Create(Entity parent)
    {
        var block = parent.Area(400, 100);
        // Both bars hang from the block's right edge, and y alone sets them apart: health at 0,
        // energy 26 lower.
        Image Bar(string colour, float y) => block.Area(280, 20).At(Anchor.Right, 0, y).Add(new Image { Color = Color.Hex(colour) });

        return block.Add(new StatsPlayer
        {
            _AvatarImage = block.Area(100, 100).At(Anchor.Left).Add<Image>(),
            _NameText = block.Area(280, 30).At(Anchor.Right, 0, 30).Add(new Label { Align = Anchor.Left }),
            _HealthImage = Bar("#2fb84a", 0),
            _EnergyImage = Bar("#1992ff", -26),
        });
    }

    public void InitData(int id_Instance, IDCharacter idChar, bool isHero)
    {
        idInstance = id_Instance;
        // No amounts are passed in here, so both bars start full.
        _HealthImage.Fill = _EnergyImage.Fill = 1;
        _NameText.Text = EventManager.GetNameCharacter(idChar);
        _AvatarImage.Sprite = EventManager.GetAvarCharacter(idChar, isHero);
        _AvatarImage.SetNativeSize();
    }

    /// <summary>
    /// The full value must be above zero. 50 of 200 fills a quarter of the bar.
    /// </summary>
    public void UpdateHealth(float healthLive, float healthFull) => _HealthImage.Fill = healthLive / healthFull;

    public void UpdateEnergy(float energyLive, float energyFull) => _EnergyImage.Fill = energyLive / energyFull;
}
