namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A sound being mixed, which hands over its frames from its start a stretch at a time, so that it need never be held whole.</summary>
internal interface IMix
{
    /// <summary>Writes the frames that come next over <paramref name="frames"/>.</summary>
    void Next(Span<Vector2> frames);
}
