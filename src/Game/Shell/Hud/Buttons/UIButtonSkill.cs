/*
 * Keeps a skill button's look in step with whether its skill can be used; InitData has to run
 * before UpdateStatus, because it finds the two images that are recoloured.
 */
namespace Quelbrin.Game.Shell.Hud.Buttons;

/// <summary>Casts one of the hero's skills. It is grey and faint while the hero cannot pay for it.</summary>
public sealed class UIButtonSkill : BattleButton
{
    public ModeSkill modeSkill;
    public PossitionSkills possitionSkill;
    public float anpha = 0.8f;

    private Image ButtonSkillImage = null!;
    private Image icon = null!;

    public bool blReady { get; private set; }

    public void InitData()
    {
        ButtonSkillImage = Entity.Get<Image>();
        icon = Entity.Find("icon")!.Get<Image>();
        ShowStatus();
    }

    public void UpdateStatus(bool ready)
    {
        // Repeated calls with the same value stop here, so the punch plays once per change to
        // ready.
        if (ready == blReady)
            return;
        blReady = ready;
        ShowStatus();
        // Finishes a punch still under way, so the next does not start from a half-scaled icon.
        icon.CompleteTweens();
        if (ready)
            icon.Punch(0.4f, 0.35f);
    }

    protected override void OnPressed() => EventManager.TriggerSkill(modeSkill, possitionSkill);

    private void ShowStatus()
    {
        ButtonSkillImage.Grey = icon.Grey = !blReady;
        ButtonSkillImage.Color = icon.Color = Color.White.WithAlpha(blReady ? 1 : anpha);
    }
}
