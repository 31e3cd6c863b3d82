/*
 * Offers an owned hero its next level or rank and carries out the level-up. LoadButtonHero chooses
 * the buttons and stores the next level's prices in fields, and UpgradeLevelHero charges those, so
 * the first must have run for the same hero. A paid level is applied and saved before the panel
 * and grid are redrawn and the effects play.
 */
namespace Quelbrin.Game.Screens.Heroes;

// Levelling an owned hero, up to the door of its next rank.
public sealed partial class RightDetails
{
    public Button buttonUpgradeLevelCoin = null!;
    public Button buttonUpgradeLevelGem = null!;
    public Button buttonUpgradeRank = null!;
    public Label textCoinUpgradeLevel = null!;
    public Label textGemUpgradeLevel = null!;
    public int coin_upgrade_level;
    public int gem_upgrade_level;

    /// <summary>Lies on the model's anchor, but is not cleared with it: a pooled effect must live until its pool takes it back.</summary>
    private Entity parentEffects = null!;
    private Label levelUpCall = null!;
    private Entity mastered = null!;

    public void LoadButtonHero(IDCharacter character)
    {
        var info = Owner.GetCharacterInfo(character)!;
        var canLevel = info.current_level < MaxLevel(info);
        // Exactly one state results: level buttons below the rank's last level, the rank button at
        // that level if a higher rank remains, otherwise the mastered sign.
        var canRank = !canLevel && info.rank != EventManager.GetBaseHeroInfo(character).maxRank;
        coin_upgrade_level = info.CalCulateCurrenciesUpgradeLevel(isGem: false, info.current_level + 1);
        gem_upgrade_level = info.CalCulateCurrenciesUpgradeLevel(isGem: true, info.current_level + 1);
        (textCoinUpgradeLevel.Text, textGemUpgradeLevel.Text) = ($"{coin_upgrade_level}", $"{gem_upgrade_level}");
        buttonUpgradeLevelCoin.Shown(canLevel);
        buttonUpgradeLevelGem.Shown(canLevel);
        buttonUpgradeRank.Shown(canRank);
        mastered.Shown(!canLevel && !canRank);
        ShowActions(canLevel ? "LEVEL UP" : canRank ? "TOP LEVEL OF THIS RANK" : "TOP RANK, TOP LEVEL");
    }

    public void UpgradeLevel_Hero_Coin() => UpgradeLevelHero(Owner.GetCharacterInfo(cachedCharacter)!, isGem: false);

    public void UpgradeLevel_Hero_Gem() => UpgradeLevelHero(Owner.GetCharacterInfo(cachedCharacter)!, isGem: true);

    public void UpgradeLevelHero(CharacterInfo info, bool isGem)
    {
        // Charges the stored price, which is the one on the button. If it cannot be paid, Pay has
        // told the player and nothing changes.
        if (!Pay(isGem, isGem ? gem_upgrade_level : coin_upgrade_level))
            return;

        AnalyticsSystem.PressFeature_UpgradeLevelHero(isGem, info.character);
        info.UpgradeLevel(info.current_level + 1);
        Owner.Instance.SaveHeroes();
        QuestManager.Instance.QuestUpgradeLevel();
        // Also works out the prices of the following level; without this the next press would
        // charge the old ones.
        ShowOwned(info);
        UICharacterScreen.instance!.leftDetails.RefreshCellView();
        Celebrate(info.rank);
    }

    public void UpgradeHero_Rank() => RootUI.Instance.OpenSceneUpgradeRank(cachedCharacter);

    public bool CheckCurrencyUpgradeHero(bool isGem) => isGem ? Owner.Gem >= gem_upgrade_level : Owner.Coin >= coin_upgrade_level;

    /// <summary>A developer's short cut to the last level of a rank, free of charge.</summary>
    public void TestUpgradeRank(CharacterInfo info)
    {
        info.UpgradeLevel(CharacterInfo.LevelsPerRank);
        Owner.Instance.SaveHeroes();
        ShowOwned(info);
    }

    private void Celebrate(IDRank rank)
    {
        CenterAudio.Instance.UpgradeHeroSuccess();
        var effect = CUtils.GetEffectUpgradeLevel(rank);
        effect.Entity.SetParent(parentEffects, keepWorldPosition: false);
        effect.Scaled(1).PlayEffect(Vector2.Zero);

        foreach (var label in (ReadOnlySpan<Label>)[titleLevel, valueDamage, valueHealth, valueEnergy])
        {
            // Finishing a punch that is still running brings the label back to rest, so quick
            // presses do not build on a half-grown size.
            label.CompleteTweens();
            label.Punch(0.3f, 0.35f);
        }

        levelUpCall.KillTweens();
        // Position and opacity are set afresh because the killed tweens may have left them
        // halfway. The fade starts at 0.7 s and lasts 0.3 s, so it ends with the one-second rise.
        levelUpCall.Shown().At(0, 30).PopIn().Entity.Opacity = 1;
        levelUpCall.MoveLocalTo(new(0, 80), 1);
        levelUpCall.FadeTo(0, 0.3f).Delayed(0.7f);

        // The model is loaded by a routine that begins with a frame's wait, so there may be no
        // figure yet.
        if (parentCharacter.InChildren<Skeleton>().FirstOrDefault() is { } figure)
            Cheer(figure);
    }

    private static void Cheer(Skeleton figure)
    {
        figure.Flash(Color.White, 0.15f);
        figure.Play(FighterAnimations.Victory);
        // Cancels the return to idle left by an earlier level-up, which would cut this victory
        // short.
        figure.StopAllRoutines();
        // Play has to come first, because Current must be the victory animation when its length is
        // read.
        figure.After(Wait.Seconds(figure.Current!.Duration), () => figure.Play(FighterAnimations.Idle, loop: true, mix: 0.25f));
    }
}
