/*
 * Builds the controls for both forms of the box, pause and settings, in one panel. ShowPauseBattle
 * and ShowSettingBox later decide which of them are visible and call Fit for the title and height.
 * Sliders and the home, map and replay buttons get no handler here: SetEventButton attaches those
 * and Dispose clears them, while the handlers passed in Create stay for good.
 */
namespace Quelbrin.Game.Shell.Pausing;

public sealed partial class PauseGameCommon
{
    private const float height_pause_battle = 420;
    private const float height_setting_box = 320;
    private const float LinkHeight = 56;
    private const float Width = 700;
    private const float InnerWidth = Width - 68;

    private Entity rectContentBg = null!;
    private Entity header = null!;
    private Label textTitle = null!;
    private Slider sliderMusic = null!;
    private Slider sliderSound = null!;
    private Entity panelObjectfanPage = null!;
    private Entity contentButton = null!;
    private Button buttonHome = null!;
    private Button buttonMap = null!;
    private Button buttonTowner = null!;
    private Button buttonPlayAgain = null!;
    private Button butttonEndGame = null!;
    private Button buttonResume = null!;

    public static PauseGameCommon Create() => Popup.Bare<PauseGameCommon>((popup, box) =>
    {
        var panel = popup.rectContentBg = box.Panel(Width, height_pause_battle).Entity;
        // The header has no height of its own; its children hang from the panel's top edge at
        // fixed offsets, whatever the panel's height.
        var header = popup.header = panel.Area(Width, 0);
        header.Ribbon("", 480, out popup.textTitle, Tone.Blue).At(Anchor.Top, 0, -34);
        popup.buttonClose = header.RoundButton("close", Tone.Red).At(Anchor.TopRight, -14, -14);

        var volumes = header.Well(InnerWidth, 156).At(Anchor.Top, 0, 70).Column(gap: 4);
        popup.sliderMusic = AddVolume(volumes, "music", "MUSIC", Tone.Violet);
        popup.sliderSound = AddVolume(volumes, "sound", "SOUND", Tone.Green);
        // The link starts 8 below the volume well, which ends at 70 + 156 = 226. It ends at 290,
        // inside the settings height of 320.
        popup.panelObjectfanPage = header.Button("VISIT OUR PAGE", Tone.Blue, popup.OpenFanpage, Icons.Named("link"), 300, LinkHeight)
            .At(Anchor.Top, 0, 234).Entity;

        // In the 420-high pause form this row spans 256 to 368 from the top, which would overlap
        // the link, so only one of the two may be shown at a time.
        var ways = popup.contentButton = panel.Area(InnerWidth, 112).At(Anchor.Bottom, 0, 52).Row(gap: 16);
        popup.buttonHome = ways.GlyphButton("home", "HOME");
        popup.buttonMap = ways.MenuButton("map", "MAP", tone: Tone.Dusk);
        popup.buttonTowner = ways.MenuButton("tower", "TOWER", popup.OpenTowner, tone: Tone.Dusk);
        popup.buttonPlayAgain = ways.GlyphButton("replay", "REPLAY");
        popup.butttonEndGame = ways.Button("END GAME", Tone.Red, popup.EndGame, width: 224, height: 92);
        popup.buttonResume = ways.Button("RESUME", Tone.Gold, popup.Resume, Icons.Named("play"), 268, 92);
    });

    private static Slider AddVolume(Entity parent, string icon, string caption, Tone tone)
    {
        var row = parent.Area(InnerWidth - 40, 66);
        row.Picture(Icons.Named(icon), 48).At(Anchor.Left);
        row.Title(caption, 26, 110, Anchor.Left).At(Anchor.Left, 60);
        return row.Slider(368, tone).Named(icon).At(Anchor.Right, 24);
    }

    private void Fit(string title, float height)
    {
        textTitle.Text = title;
        rectContentBg.Sized(Width, height);
        // Anchored again after the resize so that the header follows the panel's new top edge.
        header.At(Anchor.Top);
    }
}
