namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A note of a score where it is struck.</summary>
/// <param name="Stroke">The frame at which its stroke begins; a strummed note of a chord comes later, never sooner.</param>
/// <param name="At">The frame at which the note itself begins.</param>
/// <param name="Steps">For how many steps it is held.</param>
internal readonly record struct NoteOn(int Stroke, int At, float Frequency, int Steps, float Force);
