namespace Quelbrin.Game.Core.Profile;

/// <summary>The stage of the next campaign battle. Both numbers count from 0.</summary>
public sealed class ZoneSelect(int zone, int stage)
{
    public int current_zone = zone;
    public int current_stage = stage;

    public ZoneSelect() : this(0, 0)
    {
    }
}
