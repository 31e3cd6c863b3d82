/*
 * Builds the parts of one stage: halo, tappable stone, boss frame, title, star rows and the pin
 * with the leader's portrait. Create makes them once and stores them in fields; SetStage,
 * ActiveStage, ShowBorderBoss and Dispose then only switch, fill, recolour or move them.
 */
namespace Quelbrin.Game.Screens.Map;

public sealed partial class StageItems
{
    private const float Size = 100;
    private const float BossHalo = 180;
    private const float BossTitleHeight = -38;
    /// <summary>
    /// This comes to 104, which is 18 lower than the 86 that Create gives the stars of an ordinary
    /// stage.
    /// </summary>
    private const float BossStarsDrop = Size + 4;

    public static StageItems Create(Entity ground)
    {
        var (root, stage) = (ground.Area(Size, Size), new StageItems { sprite_max_stage = Stone(Tone.Gold) });
        var halo = root.Picture(Sprite.Named("ui/map#halo")).At(0, -4).Pulsing(1.2f, 0.5f);
        (stage.object_selected, halo.KeepsAspect) = (halo.Entity, false);
        stage.buttonStage = root.Tappable(Size, Size, stage.SelectStage);
        // SetStage and MapZone grey the stone themselves, so the button must not do it when it is
        // not interactable.
        stage.buttonStage.GreysOut = false;

        var face = stage.buttonStage.Face!;
        stage.image_stage = face.Picture(Stone(Tone.Blue));
        stage.border_boss = face.Area().At(0, 6);
        stage.image_border = stage.border_boss.Picture(Sprite.Named("ui/map#lair"));
        stage.iconBoss = stage.border_boss.Picture(null, 86);
        stage.iconBoss.IsRound = true;
        stage.labelTitleStage = face.Title("", 28, 84).At(0, 8);

        stage.content_star = root.Area(Size, 0).At(Anchor.Top, 0, Size - 14);
        foreach (var (row, difficulty) in Difficulty.All.Index())
        {
            var plate = stage.content_star.Picture(Sprite.Named("ui/map#stars").With(difficulty.Tone.Palette)).At(Anchor.Top, 0, row * 23);
            // Stars go into one flat list, row by row, and ActiveStage counts on that order. Their
            // offsets are -22, 0 and 22.
            for (var star = 0; star < StarsPerRow; star++)
                stage.listImageStar.Add(plate.Picture(null, 23).At((star - 1) * 22, 0));
        }

        stage.iconSelectMap = root.Picture(Sprite.Named("ui/map#pin")).At(-52, 52).Turned(35).Bobbing(8, 0.5f).Entity;
        // Turned back by the pin's 35, so that the portrait stands upright.
        stage.leaderPortrait = stage.iconSelectMap.Picture(null, 54).At(0, 8).Turned(-35);
        stage.leaderPortrait.IsRound = true;
        return root.Add(stage);
    }

    private static Sprite Stone(Tone tone) => Sprite.Named("ui/map#stone").With(tone.Palette);
}
