/*
 * Routes each fighter's figures to its side's row. InitRows fills both rows according to the game
 * mode, and must run before an Endless update because it loads the enemy list that
 * ShowEndlessQueue reads. In the other modes BringOnNext marks the portrait before the new index,
 * while Endless redraws its queue and counts entries towards an interstitial.
 */
namespace Quelbrin.Game.Shell.Hud;

// The two sides' portraits and bars, and what an Endless run adds to them.
public sealed partial class UIGamePlay
{
    private const int EndlessPortraits = 3;
    private const int EntriesPerInterstitial = 4;

    public RegionAvatarParty uiHero = null!;
    public RegionAvatarParty uiEnemy = null!;
    public Label counter_kill_modeEnless = null!;

    private List<IDCharacter> listEnemyEnless = [];
    private int count_show_ads_intersitial;

    public void UpdateAvatarHero(int current_index, int total_hero)
    {
        BringOnNext(uiHero, current_index, total_hero);
        Joyskick.Get<DJoyStick>().Repeat();
    }

    public void UpdateAvatarMonster(int current_index, int total_monster)
    {
        if (!IsEndless)
        {
            BringOnNext(uiEnemy, current_index, total_monster);
            return;
        }

        counter_kill_modeEnless.Text = $"KILL: {Battle.total_kill_enemy}";
        counter_kill_modeEnless.Punch(0.3f, 0.4f);
        ShowEndlessQueue(current_index, total_monster);
        uiEnemy.FullBar();
        CountTowardInterstitial();
    }

    public void ActiveAllDeath(bool isHero) => (isHero ? uiHero : uiEnemy).ActiveAllDeath();

    private static void BringOnNext(RegionAvatarParty row, int index, int total)
    {
        // Index 0 is the opening fighter, with nobody before it to mark. With a total of 3, index
        // 1 marks portrait 0, and index 3 is still accepted and marks the last portrait, 2.
        if (index < 1 || index > total)
            return;
        row.FullBar();
        row.RegisterAvatarDeath(index - 1);
    }

    private void InitRows()
    {
        // OfType also drops null entries, so only real heroes reach the row.
        uiHero.InitHero([.. Owner.Instance.GetHeroesBattle().OfType<HeroInfo>()]);
        counter_kill_modeEnless.Shown(IsEndless);
        switch (Owner.Instance.Mode)
        {
            case Owner.PlayerMode.Normal:
                uiEnemy.InitMonsterStage();
                break;
            case Owner.PlayerMode.Towner:
                uiEnemy.InitMonster_ModeTowner();
                break;
            case Owner.PlayerMode.Enless:
                // Kept in a field because later updates pass only an index and a total, and the
                // queue is cut from this list again each time.
                listEnemyEnless = [.. EventManager.GetListEnemyModeEnless().Select(enemy => enemy.idCharacter)];
                ShowEndlessQueue(0, listEnemyEnless.Count);
                break;
        }
    }

    /// <summary>
    /// The modulo wraps the queue round the list: with a total of 5, first 4 shows enemies 4, 0 and
    /// 1. The total must be at least 1 and no more than the list's length.
    /// </summary>
    private void ShowEndlessQueue(int first, int total) =>
        uiEnemy.InitAvatar([.. Enumerable.Range(first, EndlessPortraits).Select(index => listEnemyEnless[index % total])]);

    private void CountTowardInterstitial()
    {
        // The order of the tests matters: with NoAds nothing is counted, and readiness is asked
        // only from the fourth entry on. If no ad is ready then, the count stays and the next
        // entry tries again; it goes back to zero only when one is shown.
        if (Owner.Instance.NoAds || ++count_show_ads_intersitial < EntriesPerInterstitial || !AdsManager.IsReadyInterstitial())
            return;
        count_show_ads_intersitial = 0;
        AdsManager.ShowInterstitialEnless(null);
    }

    /// <summary>
    /// A side other than CTL counts as the enemy.
    /// </summary>
    private RegionAvatarParty RowOf(IDCharacterCategory side) => side == IDCharacterCategory.CTL ? uiHero : uiEnemy;

    private void RegisterStatsPlayer(IDCharacter character, IDCharacterCategory side, int idInstance, float health, float energy)
    {
        var row = RowOf(side);
        row.InitHealth(health);
        row.InintEnegry(energy);
        row.fighterName.Text = EventManager.GetNameCharacter(character);
    }

    private void UpdateHealth(int idInstance, float current, float maximum, IDCharacterCategory side, IDCharacter character)
    {
        RowOf(side).SetHealth(current);
        if (side != IDCharacterCategory.CTL)
            return;

        // The party's records carry each hero's remaining health to the result, which counts the survivors.
        foreach (var hero in Battle.listIdCTL)
        {
            if (hero.character != character)
                continue;
            hero.SetHealth(current);
            return;
        }
    }

    private void UpdateEnergy(int idInstance, float current, float maximum, IDCharacterCategory side, IDCharacter character) =>
        RowOf(side).SetEnegry(current);
}
