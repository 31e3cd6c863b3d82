/*
 * Each public method turns a list of fighters into subjects, and Save puts one labelled picture of
 * each on a contact sheet. To take a picture, a model is built and set playing, the host's clock
 * is stepped to the wanted moment, and a square is cropped from the studio's capture. The
 * constructor spawns one camera that is aimed anew for every picture, so pictures must be taken
 * one after another. Each subject is destroyed before the next is made, or it would show in the
 * next picture.
 */
using Quelbrin.Game.Battle.Looks;
using Quelbrin.Game.Core.Characters;
using Quelbrin.Platform.Graphics.Rendering;
using Size = System.Drawing.Size;

namespace Quelbrin.Playtest.Pictures;

/// <summary>Photographs fighters one at a time, for the sheets on which their looks are judged.</summary>
public sealed class CastSheets
{
    /// <summary>
    /// Serves as both the column count and the frames per fighter, which gives each fighter a row
    /// of its own. The moments run from 0 to 0.9 of the duration.
    /// </summary>
    private const int StripFrames = 10;
    private const float UsualView = 3.3f;

    private static readonly IDRank[] AllRanks = Enum.GetValues<IDRank>();

    /// <summary>
    /// Matched by exact name, so a rig that lacks one of these simply adds no picture for it.
    /// </summary>
    private static readonly string[] TellingAnimations =
        ["move-forward", "attack2", "attack3", "attack4", "cast-bomb", "hit", "victory", "dead"];

    private readonly Studio studio;
    private readonly HeadlessHost host;
    private readonly Camera camera;

    public CastSheets(Studio studio, HeadlessHost host)
    {
        (this.studio, this.host) = (studio, host);
        camera = new Entity("Camera").Spawn().Add(new Camera { Background = Color.Hex("#86bdf0") });
    }

    public void Portraits(FighterLook[] cast)
    {
        // A look that does not evolve gives a single bust, at the first rank.
        var busts = cast.SelectMany(look => AllRanks.Take(look.Evolves ? AllRanks.Length : 1).Select(rank => (look, rank))).ToArray();
        Save("portraits", Math.Clamp(ColumnsFor(busts.Length), 7, 16), busts, (bust, side) =>
        {
            var entity = new Entity().Spawn();
            // The full name is needed because Portraits alone means this method here.
            entity.Add(new SpriteRenderer { Sprite = Game.Battle.Looks.Portraits.Of(bust.look.Character, bust.rank) });
            return ($"{bust.look.Character} {bust.rank}", Photograph(entity, Vector2.Zero, 1, side));
        });
    }

    /// <summary>
    /// One view for all, rather than ViewOf, keeps differences in height visible.
    /// </summary>
    public void Fighters(FighterLook[] cast) => Save("fighters", Math.Max(3, ColumnsFor(cast.Length)), cast, (look, side) =>
        (look.Character.ToString(), Photograph(look, IDRank.D, FighterAnimations.Idle, 0.1f, UsualView, side)));

    /// <summary>
    /// Up to six heroes get a row each, and more go two to a row. A single hero is spread over rows
    /// of four for larger pictures.
    /// </summary>
    public void Ranks(FighterLook[] heroes) => Save(
        "ranks",
        heroes.Length switch { 1 => 4, <= 6 => AllRanks.Length, _ => 2 * AllRanks.Length },
        [.. heroes.SelectMany(look => AllRanks.Select(rank => (look, rank)))],
        (hero, side) => (
            $"{hero.look.Character} {hero.rank}",
            Photograph(hero.look, hero.rank, FighterAnimations.Idle, 0.5f, ViewOf(hero.look), side)));

    /// <summary>Each animation at its most telling moment.</summary>
    public void Poses(FighterLook[] cast, bool everyAnimation)
    {
        var poses = (
            from look in cast
            from animation in look.At(IDRank.D).Skin.Rig.Animations
            where everyAnimation ? animation.Name != FighterAnimations.Portrait : TellingAnimations.Contains(animation.Name)
            select (look, animation)).ToArray();
        // Thirteen columns leave 147 pixels for a picture, eight leave 240.
        Save("poses", everyAnimation && cast.Length > 1 ? 13 : 8, poses, (pose, side) => (
            pose.animation.Name,
            Photograph(pose.look, IDRank.D, pose.animation.Name, TellingMoment(pose.animation), ViewOf(pose.look), side)));
    }

    /// <summary>One animation from its start to its end, a row for each fighter.</summary>
    public void Strip(FighterLook[] cast, string animation) => Save(
        animation,
        StripFrames,
        [.. cast.SelectMany(look => Enumerable.Range(0, StripFrames).Select(frame =>
            (look, time: look.At(IDRank.D).Skin.Rig.Animation(animation).Duration * frame / StripFrames)))],
        (shot, side) => ($"{shot.time:0.00} s", Photograph(shot.look, IDRank.D, animation, shot.time, ViewOf(shot.look), side)));

    /// <summary>
    /// Makes the grid wider than it is high: 20 pictures give the root of 28, about 5.3, so 6
    /// columns and 4 rows.
    /// </summary>
    private static int ColumnsFor(int count) => (int)Math.Ceiling(Math.Sqrt(count * 1.4));

    /// <summary>
    /// The view grows with the fighter but is never less than 2.89, so short ones still look short.
    /// A height of 2 gives 3.4.
    /// </summary>
    private static float ViewOf(FighterLook look) => Math.Max(look.Height, 1.7f) * 1.7f;

    /// <summary>
    /// Time in seconds at which to stop the animation. Death is shown at its end, attacks, casts
    /// and specials at a named time within the animation, and the rest at 0.3 of their length.
    /// </summary>
    private static float TellingMoment(SkeletonAnimation animation) => animation.Name switch
    {
        FighterAnimations.Dead => animation.Duration,
        _ when animation.Name.StartsWith("attack", StringComparison.Ordinal) => animation.TimeOf("attack2"),
        _ when animation.Name.StartsWith("cast", StringComparison.Ordinal) => animation.TimeOf("skill4"),
        _ when animation.Name.StartsWith("special", StringComparison.Ordinal) => animation.TimeOf("skill3"),
        _ => animation.Duration * 0.3f,
    };

    private void Save<T>(string name, int columns, T[] subjects, Func<T, int, (string Label, Pixels Picture)> photograph)
    {
        // An empty sheet cannot be saved, as its cell size comes from the largest picture.
        if (subjects.Length == 0)
            return;

        using var sheet = new ContactSheet(columns);
        // The query is lazy, so each picture is taken just before it is added and a failure midway
        // still leaves the earlier ones to be disposed with the sheet.
        foreach (var (label, picture) in subjects.Select(subject => photograph(subject, ContactSheet.Width / columns)))
            sheet.Add(label, picture);
        studio.Save(sheet, name);
    }

    private Pixels Photograph(FighterLook look, IDRank rank, string animation, float time, float view, int side)
    {
        var model = FighterModel.Create(look.Character, rank);
        model.Skeleton.Play(animation, mix: 0);
        model.Skeleton.UseUnscaledTime = true;
        // Play must come first, since this step is what carries the animation to the wanted
        // moment.
        host.StepBy(time);
        var lunge = animation.StartsWith("attack", StringComparison.Ordinal) ? 0.12f : 0;
        // The centre scales with the view, so the framing is alike at all sizes: the lower edge
        // lies 0.07 of the view below zero. Attacks move it to the right to make room for the
        // lunge.
        return Photograph(model.Entity, new Vector2(lunge, 0.43f) * view, view, side);
    }

    /// <summary>The square of the world round a point, after which the subject is destroyed.</summary>
    private Pixels Photograph(Entity subject, Vector2 centre, float view, int side)
    {
        camera.Entity.Teleport(centre);
        // Camera size is half the visible height, so the square spans exactly the view.
        camera.Size = view / 2;
        // The studio keeps this size afterwards. The frame is as high as the square, and the crop
        // below needs it to be at least as wide.
        studio.Size = new Size((int)MathF.Ceiling(side * Camera.Aspect), side);
        using var frame = studio.Capture();
        var square = new Pixels(side, side);
        // Keeps the middle of each row: a frame 400 wide and a side of 240 start at pixel 80.
        for (var y = 0; y < side; y++)
            frame.Row(y).Slice((frame.Width - side) / 2, side).CopyTo(square.Row(y));

        subject.Destroy();
        host.Step();
        return square;
    }
}
