namespace Quelbrin.Game.Screens.Map;

/// <summary>A difficulty that the campaign can be played in, and the colour that stands for it.</summary>
public sealed record Difficulty(IDMode Mode, Tone Tone)
{
    /// <summary>From the easiest to the hardest.</summary>
    public static readonly IReadOnlyList<Difficulty> All =
        [new(IDMode.Easy, Tone.Green), new(IDMode.Medium, Tone.Blue), new(IDMode.Hard, Tone.Red)];

    /// <summary>The player's best on a stage: 0 when it is open but not won, -1 when it is closed.</summary>
    public static int Stars(IDMode mode, int zone, int stage) => Owner.BestStar.ElementAtOrDefault(zone)?.GetStarMode(mode, stage) ?? -1;
}
