namespace Quelbrin.Platform.Audio;

/// <summary>What the sample bank keeps of a clip: its samples, or the checked file that they are read from.</summary>
internal interface ISampleSource
{
    /// <summary>A reader for one voice, from the clip's start.</summary>
    /// <exception cref="IOException">The file has gone since it was checked.</exception>
    IFrameReader Open();
}
