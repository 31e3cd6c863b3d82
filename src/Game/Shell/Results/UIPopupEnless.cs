/*
 * Shows the totals that the GameController gathered during an Endless run, and credits them to the
 * player. Create lays out empty labels and cells, and Show fills them from the run. Pay changes
 * the balances at once and leaves only the flying coins and gems for the end of the opening
 * animation.
 */
namespace Quelbrin.Game.Shell.Results;

/// <summary>The end of an Endless run: its kills, and the coins and gems that they earned.</summary>
public sealed class UIPopupEnless : UIBase
{
    private Label valueKillEnemy = null!;
    private IconItems itemGem = null!;
    private IconItems itemCoin = null!;
    private PartyStage party = null!;
    private Wallet wallet = null!;

    public static UIPopupEnless Create() => Popup.Bare<UIPopupEnless>((popup, box) =>
    {
        popup.party = PartyStage.Create(box).At(-340, -170);
        popup.wallet = new Wallet(box);

        var panel = box.Panel(620, 448).At(236, -104);
        var crest = panel.Area(0, 0).At(Anchor.Top, 0, -124);
        crest.Picture(Sprite.Named("ui/results#wings")).Scaled(0.8f).At(0, -18).Bobbing(4);
        crest.Picture(Icons.Named("endless"), 190).At(0, 10);
        panel.Ribbon("RUN OVER", 430, out _, Tone.Violet).Scaled(1.25f).At(Anchor.Top, 0, -52);

        var tally = panel.Well(244, 216).At(Anchor.TopLeft, 34, 80);
        tally.Title("KILLS", 22).Toned(Tone.Red).At(Anchor.Top, 0, 10);
        tally.Picture(Icons.Named("skull"), 64).At(0, 32);
        popup.valueKillEnemy = tally.Title("", 76, width: 210).Toned(Tone.Gold).At(Anchor.Bottom, 0, 10);

        var earnings = panel.Well(294, 216).At(Anchor.TopRight, 34, 80);
        earnings.Title("REWARDS", 22).Toned(Tone.Gold).At(Anchor.Top, 0, 10);
        popup.itemCoin = IconItems.Create(earnings, 124).At(-68, -12);
        popup.itemGem = IconItems.Create(earnings, 124).At(68, -12);

        panel.Button("HOME", Tone.Gold, popup.OpenHome, Icons.Named("home"), 260, 84).At(Anchor.Bottom, 0, 44);
    }, dimming: 0.8f, backdrop: "modes");

    /// <summary>Pays the run and posts its score, the first time that its result is shown.</summary>
    public override void Show()
    {
        base.Show();
        // A run must still be loaded here, since its totals are read from the controller and not
        // passed in.
        var run = GameController.instance!;
        valueKillEnemy.Text = $"{run.total_kill_enemy}";
        itemGem.SetRewardsCurrency(isGem: true, run.total_gem_kill_enemy);
        itemCoin.SetRewardsCurrency(isGem: false, run.total_coin_kill_enemy);
        party.Show(isCheering: true);

        // Closing it uncovers the pause box, if the run was ended there. Otherwise only an empty arena would be left.
        if (!GameController.IsPaused)
            OnFinishAnimationClose += OpenHome;
        // The flag belongs to the run and not to the popup, so showing the result again repeats
        // the numbers without paying twice.
        if (!run.isRunPaid)
            Pay(run);
    }

    /// <summary>
    /// Serves both the HOME button and the closing of the popup, and skips the interstitial that
    /// BattleExits.Home shows by default.
    /// </summary>
    public void OpenHome() => BattleExits.Home(this, withAdvert: false);

    private void Pay(GameController run)
    {
        run.isRunPaid = true;
        Owner.Coin += run.total_coin_kill_enemy;
        Owner.Gem += run.total_gem_kill_enemy;
        GameServieceSystem.Instance.PostScoreLeaderboardEnless(run.total_kill_enemy, null);
        // The balances have changed by now, so this is only the show of it. A run with 40 coins
        // and 0 gems makes both cells jump, but sends only coins flying, because Collect stops at
        // a quantity of zero.
        OnFinishAnimationShow += () =>
        {
            valueKillEnemy.Punch(0.35f, 0.4f).Unscaled();
            wallet.Collect(itemCoin, RewardInformation.Coins(run.total_coin_kill_enemy));
            wallet.Collect(itemGem, RewardInformation.Gems(run.total_gem_kill_enemy));
        };
    }
}
