namespace Quelbrin.Game.Battle.DeveloperAids;

/// <summary>Logs where a turned hit box starts, which way it points and where it ends.</summary>
public sealed class TestDataHero : Component
{
    public required BoxCollider box2D;

    public void Test()
    {
        Log.Info($"First: {Entity.Position}");
        Log.Info($"{Math.Abs(Angles.Of(Entity.Right))}");
        Log.Info($"Last: {Entity.Position + Entity.Right * box2D.Size.X}");
    }
}
