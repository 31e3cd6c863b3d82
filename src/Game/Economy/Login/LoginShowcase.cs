/*
 * Presents one reward at a time in the window beside the calendar. The constructor builds the
 * scenery and the two labels once; Show then replaces only the exhibit and the texts, so it can be
 * called again after each claim.
 */
namespace Quelbrin.Game.Economy.Login;

/// <summary>The window beside the calendar, in which one coming reward stands on a pedestal.</summary>
public sealed class LoginShowcase
{
    private readonly Entity stage;
    private readonly Label heading;
    private readonly Label name;
    private Entity? exhibit;

    public LoginShowcase(Entity window)
    {
        var light = window.Area(margin: 6).Add<Mask>();
        light.Glow(520, Tone.Violet.Bottom).At(0, 10);
        light.Rays(520, Tone.Gold.Top.WithAlpha(0.45f)).At(0, 10);
        light.Picture(Sprite.Named("props/pedestal"), 240).At(0, -122);
        stage = window.Area(0, 0, "stage").At(0, -110);
        window.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(220, 280, 6));
        heading = window.Title("", 32, 240).Toned(Tone.Gold).At(Anchor.Top, 0, 12);
        name = window.Title("", 28, 246).At(Anchor.Bottom, 0, 14);
    }

    /// <param name="day">From 0.</param>
    public void Show(int day, RewardInformation reward)
    {
        // The previous exhibit goes first, or the two would stand on the same spot; on the first
        // call there is none.
        exhibit?.Destroy();
        heading.Text = $"DAY {day + 1} PRIZE";
        name.Text = UIShowRewards.NameOf(reward);
        if (reward.idReward == IDReward.Character)
        {
            exhibit = stage.Fighter(reward.idCharacter, EventManager.GetBaseHeroInfo(reward.idCharacter).startRank, 116).Entity;
        }
        else
        {
            exhibit = stage.Picture(CUtils.GetSpriteRewards(reward), 170).At(0, 120).Bobbing(10).Entity;
            // Attached to the exhibit and not to the stage, so that the number belongs to what the
            // next call destroys.
            exhibit.Title($"{reward.Quantity}", 46, 220).At(0, -76);
        }
    }
}
