namespace Quelbrin.Playtest.Crashes;

/// <summary>What a player finds on starting the game on a data folder.</summary>
/// <param name="Profile">As it was loaded.</param>
/// <param name="WasTold">Whether Home showed a notice of damage.</param>
/// <param name="Saved">Every stored value after quitting again.</param>
public sealed record NextStart(ProfileSnapshot Profile, bool WasTold, Dictionary<StoreKey, string> Saved)
{
    private static readonly Lock OneEngine = new();

    /// <exception cref="StartupException">The game does not start.</exception>
    /// <exception cref="InvalidOperationException">The game logged an error.</exception>
    public static NextStart On(ScratchFolder scratch, int seed)
    {
        lock (OneEngine)
        {
            using var folder = DataFolder.Open(scratch.Root);
            using var host = Shopper.Start(folder, seed);
            host.Step();
            var profile = ProfileSnapshot.Take();
            host.Run(1);
            var wasTold = host.Shows("DAMAGED");
            host.Engine.Dispose();

            var save = new DiskSave(scratch.Root);
            var saved = save.Open().Values;
            save.Close();
            return new NextStart(profile, wasTold, saved);
        }
    }
}
