namespace Quelbrin.Playtest.Crashes;

/// <summary>One run of a <see cref="Shopper"/>.</summary>
/// <param name="GameSeed">Decides a new profile, so it is the same for every run on one folder.</param>
/// <param name="FatalTrade">The number of the trade whose commit lights the <see cref="Fuse"/>; 0 for none.</param>
public sealed record Outing(string Folder, int GameSeed, int ErrandSeed, int Errands, int FatalTrade = 0, int FuseMicroseconds = 0);
