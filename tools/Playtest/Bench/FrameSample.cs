namespace Quelbrin.Playtest.Bench;

/// <summary>One frame as the window saw it: the game's frame with its drawing, and the same draw list shown again with no game.</summary>
/// <param name="Missing">Pictures that the frame lacked when it was first painted.</param>
public readonly record struct FrameSample(double Seconds, double ReplaySeconds, long Bytes, int DrawCalls, int Missing);
