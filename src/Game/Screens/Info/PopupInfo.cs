/*
 * Builds a single frame and refits it for whichever topic is asked for. Create assembles the
 * panel, ribbon, page and close button without real sizes, and Show(InfoEnum) picks a topic, has
 * Frame set the title and measurements, and passes the returned page to HelpPages to be filled.
 * Only then does it call the parameterless Show, so the popup appears complete.
 */
namespace Quelbrin.Game.Screens.Info;

/// <summary>The help popup: one page for each topic, in a frame that is cut to fit it.</summary>
public sealed class PopupInfo : UIBase
{
    /// <summary>The pages are laid out small and magnified, so that their tiles read as large as those of the screens.</summary>
    private const float Magnification = 1.25f;

    private Entity panel = null!;
    private Entity ribbon = null!;
    private Entity rect = null!;

    public enum InfoEnum
    {
        LuckyWheel,
        RadarNormal,
        RadarGold,
        RadarSuper,
        UpgradeRank,
        Pack_Starter,
        Pack_Teamate,
        Pack_VelSar,
        Chest_2,
        Chest_3,
        Chest_4,
    }

    public static PopupInfo Create() => Popup.Bare<PopupInfo>((popup, box) =>
    {
        popup.panel = box.Panel(0, 0).At(0, -16).Entity;
        popup.rect = popup.panel.Area(0, 0, "page").At(0, -14).Scaled(Magnification);
        popup.ribbon = popup.panel.Ribbon("INFO", 520, out var heading, Tone.Blue);
        popup.Heading = heading;
        popup.buttonClose = popup.panel.RoundButton("close", Tone.Red);
    });

    public void Show(InfoEnum info)
    {
        switch (info)
        {
            case InfoEnum.LuckyWheel:
                HelpPages.Wheel(Frame("LUCKY WHEEL", 640, 260));
                break;
            case InfoEnum.RadarNormal or InfoEnum.RadarGold or InfoEnum.RadarSuper:
                HelpPages.Radars(Frame("RADAR ODDS", 830, 260));
                break;
            case InfoEnum.UpgradeRank:
                HelpPages.Orbs(Frame("FINDING ORBS", 890, 350));
                break;
            case InfoEnum.Chest_2:
                ShowChest(IDItem.Ruong_2, 890);
                break;
            case InfoEnum.Chest_3:
                ShowChest(IDItem.Ruong_3, 766);
                break;
            case InfoEnum.Chest_4:
                ShowChest(IDItem.Ruong_4, 766);
                break;
            // The Pack_ topics end up here as well: they get a bare frame of the least size, 640
            // by 100, and no page content.
            default:
                Frame("INFO", 0, 0);
                break;
        }

        Show();
    }

    private void ShowChest(IDItem chest, float width) =>
        HelpPages.Chest(Frame(EventManager.GetDescItem(chest).item_name.ToUpperInvariant(), width, 224), chest);

    /// <returns>The empty page.</returns>
    private Entity Frame(string title, float width, float height)
    {
        Heading!.Text = title;
        // Width and height come in before magnification, and 64 and 100 are the room around the
        // page. The wheel's 640 by 260 gives 864 by 425; the floor of 640 takes over for pages
        // narrower than 460.8.
        panel.Sized(Math.Max(width * Magnification + 64, 640), height * Magnification + 100);
        ribbon.At(Anchor.Top, 0, -34);
        buttonClose!.At(Anchor.TopRight, -14, -14);
        // The page already carries the magnification as its scale, so it takes the plain size.
        return rect.Sized(width, height);
    }
}
