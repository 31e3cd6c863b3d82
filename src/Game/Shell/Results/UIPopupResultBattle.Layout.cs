/*
 * Builds the result popup of a campaign or Tower battle and dresses it as a win or a loss. Create
 * makes the parts for both outcomes in the same places. Dispose then hides what differs, and
 * DressAsWin or DressAsLoss shows its own half through Dress. Dispose therefore has to run before
 * either of them, and both before Show, because they hook handlers to the start of the opening
 * animation.
 */
namespace Quelbrin.Game.Shell.Results;

public sealed partial class UIPopupResultBattle
{
    private const float InnerWidth = 620;
    /// <summary>
    /// ShowRewards picks a cell by the reward's index, so a battle may grant at most this many
    /// rewards. A first clear in the Tower uses both.
    /// </summary>
    private const int RewardCells = 2;

    /// <summary>
    /// Filled from left to right by AddStars. ShowStar and PoseStars rely on that order, as they
    /// light the stars by index.
    /// </summary>
    private readonly List<Image> listStar = [];
    private readonly List<IconItems> listItems = [];
    /// <summary>
    /// Parts outside the two content areas that belong to one outcome only. Dispose hides both
    /// lists and Dress shows one.
    /// </summary>
    private List<Entity> objectWins = [];
    private List<Entity> objectLose = [];
    private Button buttonTowner = null!;
    private Button buttonMap = null!;
    private Button buttonPlayAgain = null!;
    private Button buttonNextMap = null!;
    private ButtonGrayScale buttonGrayNext = null!;
    private Entity buttonAds = null!;
    private EffectBattleResult effectBattle = null!;
    private Image imageTitle = null!;
    private Label textTile = null!;
    private Label textPlace = null!;
    private Animator animatorStar = null!;
    private Entity contentWin = null!;
    private Entity contentLose = null!;
    private PartyStage party = null!;
    private ParticleBurst confetti = null!;
    private Wallet wallet = null!;

    // Read as the popup is built: a jingle is a score, and the first reading of one parses the instruments too.
    private readonly SoundClip audio_win = Sounds.Win;
    private readonly SoundClip audio_lose = Sounds.Lose;

    public static UIPopupResultBattle Create() => Popup.Bare<UIPopupResultBattle>((popup, box) =>
    {
        popup.party = PartyStage.Create(box).At(-372, -170);
        popup.wallet = new Wallet(box);

        var panel = box.Panel(InnerWidth + 68, 448).At(236, -104);
        var crest = panel.Area(0, 0).At(Anchor.Top, 0, -124);
        // Wings and storm share one spot behind the stars, so only one of them may be shown at a
        // time.
        var wings = crest.Picture(Sprite.Named("ui/results#wings")).At(0, -4).Bobbing(4);
        var storm = crest.Picture(Sprite.Named("ui/results#storm")).At(0, -4).Bobbing(4);
        popup.imageTitle = panel.Ribbon("", 470, out popup.textTile).Scaled(1.25f).At(Anchor.Top, 0, -52).Get<Image>();
        popup.AddStars(crest);
        popup.textPlace = panel.Title("", 24, InnerWidth).Tinted(Theme.Lavender).At(Anchor.Top, 0, 68);

        var well = panel.Well(InnerWidth, 192).At(Anchor.Top, 0, 108);
        popup.contentWin = popup.AddRewards(well.Area());
        popup.contentLose = AddAdvice(well.Area());

        var ways = panel.Area(InnerWidth, 96).At(Anchor.Bottom, 0, 38).Row(gap: 14);
        ways.GlyphButton("home", "HOME", popup.Home, 88);
        popup.buttonMap = ways.MenuButton("map", "MAP", popup.Map, 88, Tone.Dusk);
        popup.buttonTowner = ways.MenuButton("tower", "TOWER", popup.OpenTowner, 88, Tone.Dusk);
        popup.buttonPlayAgain = ways.Button("REPLAY", Tone.Blue, popup.PlayAgain, Icons.Named("replay"), 206, 80);
        popup.buttonNextMap = ways.Button("NEXT", Tone.Gold, popup.NextMap, Icons.Named("next"), 196, 80);
        popup.buttonGrayNext = ButtonGrayScale.On(popup.buttonNextMap);

        popup.confetti = ParticleBurst.Create(box, InterfaceEffects.Confetti).At(-200, -20);
        // Next is among the parts of a win, so a loss leaves it hidden without any code of its
        // own.
        popup.objectWins = [wings.Entity, popup.buttonNextMap.Entity];
        popup.objectLose = [storm.Entity];
    }, dimming: 0.8f, backdrop: "modes");

    /// <summary>
    /// Blanks the popup for its next outcome and releases nothing. Each of the public methods that
    /// show a result calls it first, since the steps after it only switch parts on.
    /// </summary>
    public void Dispose()
    {
        _lstRewardsInfomation = [];
        (textTile.Text, imageTitle.Grey, animatorStar.Enabled) = ("", false, false);
        listStar.ForEach(star => star.Sprite = sprite_star_inactive);
        // ShowRewards shows just the cells that it fills. A repeated Tower floor grants one
        // reward, so the second cell stays hidden.
        listItems.ForEach(cell => cell.Hidden());
        foreach (var part in (Entity[])[contentWin, contentLose, .. objectWins, .. objectLose])
            part.Hidden();
    }

    public void TitleWin() => (textTile.Text, imageTitle.Grey) = ("YOU WIN", false);

    public void TitleLose() => (textTile.Text, imageTitle.Grey) = ("YOU LOSE", true);

    private static Entity AddAdvice(Entity content)
    {
        content.Title("COME BACK STRONGER", 22).Toned(Tone.Blue).At(Anchor.Top, 0, 10);
        // Three columns of 196 with two gaps of 8 take 604 of the 620 available.
        var row = content.Area(InnerWidth, 140).At(Anchor.Bottom, 0, 8).Row(gap: 8);
        foreach (var (picture, advice) in new[]
        {
            (Icons.Named("level_up"), "Level up your heroes"),
            (Icons.Named("rank_up"), "Raise their rank"),
            (EventManager.GetSpriteItems(IDItem.BeanHeath), "Take beans along"),
        })
        {
            var column = row.Area(196, 140);
            column.Glow(150, Tone.Violet.Bottom.WithAlpha(0.5f)).At(0, 18);
            column.Picture(picture, 92).At(0, 18);
            column.Text(advice, 17, width: 194).At(Anchor.Bottom, 0, 8);
        }

        return content;
    }

    private Entity AddRewards(Entity content)
    {
        // The glow is stretched over the whole well, which needs its aspect ratio released.
        content.Glow(1, Tone.Gold.Bottom.WithAlpha(0.35f)).Sized(InnerWidth, 190).KeepsAspect = false;
        content.Title("REWARDS", 22).Toned(Tone.Gold).At(Anchor.Top, 0, 10);
        // Two cells of 128, the video offer of 204 and two gaps of 20 take 500 of the 620
        // available.
        var row = content.Area(InnerWidth, 132).At(Anchor.Bottom, 0, 14).Row(gap: 20);
        for (var i = 0; i < RewardCells; i++)
            listItems.Add(IconItems.Create(row, 128));
        buttonAds = row.Area(204, 128);
        buttonAds.VideoButton("x2", ShowAds, 180, 88).At(8, 12).Pulsing();
        buttonAds.Text("Double it all!", 18).At(Anchor.Bottom, 8, 2);
        return content;
    }

    private void AddStars(Entity crest)
    {
        effectBattle = crest.Add<EffectBattleResult>();
        // The sides run -1, 0, 1. The middle star is larger and higher, at 164 and 18 up, and the
        // outer ones are 128 wide, 138 to either side and turned 14 degrees in opposite
        // directions.
        for (var side = -1; side <= 1; side++)
        {
            var size = side == 0 ? 164 : 128;
            var socket = crest.Picture(sprite_star_inactive, size).At(side * 138, side == 0 ? 18 : -14).Turned(side * -14);
            // The moving star is a child of its socket, so the empty socket stays in view while
            // the star falls, and LandStar can punch the socket through Parent.
            listStar.Add(socket.Picture(sprite_star_inactive, size));
            var sparks = InterfaceEffects.Stars(Tone.Gold.Top) with { Speed = (300, 900) };
            // The sparks must wait for LandStar, so the emitter may not start merely because the
            // popup is enabled.
            effectBattle.effects.Add(socket.Area(0, 0).Add(new ParticleEmitter(sparks) { PlaysWhenEnabled = false }));
        }

        // Stays disabled until ShowStar. While it runs, it hands PoseStars its progress through
        // StarsTime.
        animatorStar = crest.Add(new Animator { FirstState = STATE_OPEN, Enabled = false }).With(STATE_OPEN, StarsTime, PoseStars);
    }

    private void DressAsWin(int stars)
    {
        HiddenStar();
        TitleWin();
        // The stars start with the opening animation. This is hooked before Dress adds its own
        // handler, so the stars are set up before the jingle plays and time stops.
        OnStartAnimationShow += () => ShowStar(stars);
        Dress(contentWin, objectWins, audio_win);
        party.Show(isCheering: true);
    }

    private void DressAsLoss()
    {
        TitleLose();
        Dress(contentLose, objectLose, audio_lose);
        party.Show(isCheering: false);

        // With no Next beside it, trying again is the main action.
        buttonPlayAgain.Plate.Sprite = Theme.Piece("button", Tone.Gold);
    }

    /// <summary>
    /// Does what both outcomes share. It never hides the other outcome's parts, but counts on
    /// Dispose for that.
    /// </summary>
    private void Dress(Entity content, List<Entity> parts, SoundClip jingle)
    {
        content.Shown();
        parts.ForEach(part => part.Shown());
        buttonMap.Shown(!IsTower);
        buttonTowner.Shown(IsTower);

        // The indices count from 0 and the texts from 1, so zone 0 and stage 4 read "Stage 1-5".
        // The Tower floor is read before ShowWinMode_Towner moves current_tower on, so the text
        // names the floor just played.
        var (zone, stage) = (stagePlayed.current_zone, stagePlayed.current_stage);
        textPlace.Text = IsTower
            ? $"Tower  ·  Floor {Owner.Instance.infoModeTowner.current_tower + 1}"
            : $"{CUtils.NamesZone[zone]}  ·  Stage {zone + 1}-{stage + 1}  ·  {EventManager.idMode}";
        // Time stops only when the popup starts to open. From then on, whatever has to move here
        // must run on unscaled time, as the figures of the party and the punches do.
        OnStartAnimationShow += () =>
        {
            CenterAudio.Instance.PlaySoundGamePlay(jingle);
            GameTime.Scale = 0;
        };
    }
}
