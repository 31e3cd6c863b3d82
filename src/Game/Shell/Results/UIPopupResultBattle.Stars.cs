/*
 * Rates a battle in stars and animates them. ShowStar sets the sprites and enables the animator,
 * which then calls PoseStars with its progress. PoseStars places each lit star from the time alone
 * and calls LandStar once for each, and the last landing sets off the confetti and the flying
 * rewards.
 */
namespace Quelbrin.Game.Shell.Results;

public sealed partial class UIPopupResultBattle
{
    private const int MostStars = 3;
    private const float FirstStarDelay = 0.3f;
    private const float StarInterval = 0.34f;
    private const float StarFallTime = 0.2f;
    /// <summary>
    /// 0.3 + 3 * 0.34 = 1.32 seconds. The third star starts at 0.98 and lands at 1.18, so it is
    /// down before the animation ends.
    /// </summary>
    private const float StarsTime = FirstStarDelay + MostStars * StarInterval;
    private const float StarFallScale = 3.4f;

    private int starsLit;
    /// <summary>
    /// How many stars have landed, which is also the index of the next one to land.
    /// </summary>
    private int starsLanded;

    private static Sprite spirte_star_active => Icons.Named("star");

    private static Sprite sprite_star_inactive => Icons.Named("star_empty");

    /// <summary>A lone hero is rated by the share of its unboosted health that is left, a party by how many still stand.</summary>
    public static int GetTotalStar(List<HeroInfo> listHero) => (listHero.Count, listHero.Count(hero => hero.Health > 0)) switch
    {
        (1, _) => (listHero[0].Health / Owner.GetCharacterInfo(listHero[0].character)!.Heath) switch
        {
            >= 0.7f => 3,
            >= 0.4f => 2,
            _ => 1,
        },
        (2, 2) or (3, 3) => 3,
        (3, 2) => 2,
        (2 or 3, _) => 1,
        _ => 0,
    };

    public void HiddenStar() => listStar.ForEach(star => star.Hidden());

    /// <summary>Lights the first so many stars. They slam into their sockets one after another.</summary>
    public void ShowStar(int total_star)
    {
        starsLit = total_star;
        foreach (var (index, star) in listStar.Index())
            star.Shown().Sprite = index < total_star ? spirte_star_active : sprite_star_inactive;
        animatorStar.Enabled = true;
    }

    private void PoseStars(float progress)
    {
        for (var i = 0; i < starsLit; i++)
        {
            // The second star starts at 0.64 seconds. At 0.74 its fall is 0.5, which gives a scale
            // of 2.8, a turn of 25 degrees and half opacity.
            var fall = Math.Clamp((progress * StarsTime - FirstStarDelay - i * StarInterval) / StarFallTime, 0, 1);
            listStar[i].Scaled(float.Lerp(StarFallScale, 1, fall * fall)).Turned(50 * (1 - fall)).Entity.Opacity = fall;
            // Clamp returns exactly 1 at the end, so the comparison holds. The index check lands
            // each star once, and a long frame can land several in turn.
            if (fall == 1 && i == starsLanded)
                LandStar(listStar[starsLanded++]);
        }
    }

    private void LandStar(Image star)
    {
        effectBattle.PlayEffect();
        star.Entity.Parent!.Punch(0.22f, 0.3f).Unscaled();
        CenterAudio.Instance.PlaySoundGamePlay(SoundClip.Named("interface/star"));
        // The count was raised before this call, so the last star finds both numbers equal.
        if (starsLanded < starsLit)
            return;
        confetti.Play();
        CollectRewards();
    }
}
