namespace Quelbrin.Platform.Audio;

/// <summary>
/// What one voice reads of a clip. Frames are counted on through every repeat, so that frame <see cref="Length"/> is the start again.
/// The device's thread reads; it never waits on the disk.
/// </summary>
internal interface IFrameReader
{
    /// <summary>The frames in one playing of the clip.</summary>
    int Length { get; }

    /// <summary>False while the frame is not yet at hand.</summary>
    bool TryRead(long index, out Vector2 frame);

    /// <summary>The voice will read nothing before <paramref name="index"/> again.</summary>
    void Release(long index);

    /// <summary>The voice has ended.</summary>
    void Close();
}
