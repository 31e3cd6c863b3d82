/*
 * Builds the whole battle display in code and fills the fields that the rest of the class works
 * with. Create makes the root, then the speed lines and the notification border, then the view
 * with bars, notices and controls, and last the two announcements. The announcements hang from the
 * root and not from the view, so they can show while the view is hidden. The view itself starts
 * hidden.
 */
namespace Quelbrin.Game.Shell.Hud;

public sealed partial class UIGamePlay
{
    private const float ActionSize = 84;
    private const float SkillSize = 80;

    public static UIGamePlay Create()
    {
        var root = new Entity(nameof(UIGamePlay)) { Size = Canvas.Size };
        var hud = root.Add<UIGamePlay>();
        hud.EffectSpeedLine = root.Area("speed lines").Add<SpeedLines>().Hidden().Entity;
        hud.NotificationImage = root.Cover(HudArt.Piece("border"));
        hud.NotificationBorder = hud.NotificationImage.Entity.Hidden();

        var view = hud.UIView = root.Area("view").Hidden();
        hud.LayOutTop(view);
        hud.LayOutNotices(view);
        hud.LayOutControls(view);
        (hud.itemHeath, hud.useItemHealth) = view.BeanSlot("health bean", Key.A, x: -86);
        (hud.itemEnergy, hud.useItemEnergy) = view.BeanSlot("energy bean", Key.S, x: 0);
        (hud.itemBeanSpecial, hud.useItemBean) = view.BeanSlot("special bean", Key.D, x: 86);

        // The intro stays below the fighters' faces, and the knock-out above the headstone.
        hud.animationFight = Announcement.Create(root, "FIGHT!", Tone.Gold, Tone.Blue, y: -124, seconds: 2, lead: "READY?");
        // With no lead word this one lands after 0.12 seconds, whereas the intro's word waits for
        // its lead and lands after 1.12.
        hud.animation_kill_character = Announcement.Create(root, "K.O.", Tone.Red, Tone.Gold, y: 80, seconds: 1.35f);
        return hud;
    }

    private void LayOutTop(Entity view)
    {
        // The slot count is a hard limit, because a line-up can only use portraits made here; a
        // longer one would run past the end of the list.
        uiHero = RegionAvatarParty.Create(view, isLeft: true, slots: Owner.PartySize);
        uiEnemy = RegionAvatarParty.Create(view, isLeft: false, slots: ZoneData.MostEnemies);
        elementBuff = ElementBuff.Create(view).At(Anchor.TopLeft, 452, 62);
        ButtonPause = view.RoundButton("pause", Tone.Night).At(Anchor.Top, 0, 16);
        counter_kill_modeEnless = view.Title("", 32, width: 240).Toned(Tone.Gold).At(Anchor.Top, 0, 86);
    }

    private void LayOutNotices(Entity view)
    {
        var combo = object_hit_combo = view.Area(300, 150, "combo").At(-490, 112).Turned(6);
        var splash = combo.Picture(HudArt.Piece("splash")).At(0, 8);
        label_value_hit_combo = combo.Title("", 88, width: 300).At(0, 20);
        // The pictures go in from 0 to 9, so each one's index is the digit it draws.
        label_value_hit_combo.Pictures = [.. Enumerable.Range(0, 10).Select(digit => HudArt.Piece($"digit-{digit}"))];
        comboCaption = combo.Title("", 32).At(10, -42);
        images_hit_combo = [splash, comboCaption];
        // The splash and the caption start switched off, and the count starts as empty text, so no
        // combo shows at first.
        images_hit_combo.ForEach(image => image.Enabled = false);

        Notification = view.Picture(HudArt.Piece("notice"), 760, 48).At(0, 204).Hidden().Entity;
        NotificationText = Notification.Title("", 26, width: 600).At(0, 1);
    }

    private void LayOutControls(Entity view)
    {
        Joyskick = view.Stick().At(-500, -228);
        ButtonAttack = view.Control("attack", Tone.Red, Key.Space, 140).At(540, -254).Add<UIButtonAttack>().Entity;
        ButtonEnergy = view.Control("charge", Tone.Blue, Key.D1, ActionSize).At(316, -296).Add<UIButtonEnergizing>().Entity;
        ButtonFlash = view.Control("dash", Tone.Blue, Key.D2, ActionSize).At(412, -296);
        // Added in a second step because the shadow needs the finished control. CoolDown slips it
        // in beneath the last child: with icon, key cap and shadow there are 3 children, so it
        // moves to index 1, over the icon and under the key cap.
        ButtonFlash.Add(new UIButtonFlash { CountdownImage = ButtonFlash.CoolDown() });
        ButtonShield = view.Control("shield", Tone.Blue, Key.D5, ActionSize).At(420, -198).Add<UIButtonBlock>().Entity;
        // Keep this order: UpdateStatusButtonSkills matches buttons to skills by index alone, with
        // the normal pair first and the special pair after it.
        dataButtonSkills =
        [
            Skill(view.Control("skill_1", Tone.Gold, Key.D3, SkillSize).At(490, -124), ModeSkill.Normal, PossitionSkills.Firstly),
            Skill(view.Control("skill_2", Tone.Gold, Key.D4, SkillSize).At(582, -114), ModeSkill.Normal, PossitionSkills.Second),
            Skill(view.Control("special_1", Tone.Violet, Key.Q, SkillSize).At(490, -28), ModeSkill.Importal, PossitionSkills.Firstly),
            Skill(view.Control("special_2", Tone.Violet, Key.W, SkillSize).At(582, -18), ModeSkill.Importal, PossitionSkills.Second),
        ];

        // The control must come from Control, which names its picture "icon"; InitData looks the
        // child up by that name.
        static ButtonSkills Skill(Entity control, ModeSkill mode, PossitionSkills position) =>
            new(control.Add(new UIButtonSkill { modeSkill = mode, possitionSkill = position }));
    }
}
