namespace Quelbrin.Game.Core.Profile;

/// <summary>The furthest stage reached. Both numbers count from 0; a stage below 0 means that the zone is not open yet.</summary>
public sealed class ToZone(int zone, int stage)
{
    public int to_zone = zone;
    public int to_stage = stage;

    public ToZone() : this(0, 0)
    {
    }
}
