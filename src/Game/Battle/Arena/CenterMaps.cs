namespace Quelbrin.Game.Battle.Arena;

/// <summary>The arena of a battle: draws one of the maps, publishes its bounds and keeps clouds drifting across it.</summary>
public sealed partial class CenterMaps : Component
{
    private static readonly Vector2 HalfWidestView = new Vector2(Camera.Aspect, 1) * EventManager.m_orthographicMax;

    public int idMapLive;
    public required InformationMap[] Maps;

    private readonly ArtKeeper clouds = new();
    private Entity? backdrop;

    private InformationMap Map => Maps[idMapLive];

    /// <summary>A dormant arena that chooses among the given maps, or among all of them.</summary>
    public static CenterMaps Create(params ArenaDefinition[] arenas) => new Entity("Arena") { Layer = ArenaTemplates.Layer }
        .Add(new CenterMaps { Maps = [.. (arenas is [] ? ArenaDefinition.All : arenas).Select(ArenaTemplates.Map)] });

    public void InitData()
    {
        InitEvent();
        InitMaps();
        InitCloud();
    }

    public void InitEvent()
    {
        EventManager.Get_MaxXMap = Get_MaxX;
        EventManager.Get_MaxYMap = Get_MaxY;
        EventManager.Get_MinXMap = Get_MinX;
        EventManager.Get_MinYMap = Get_MinY;
        EventManager.Get_Max_Move = Get_Max_Move;
        EventManager.Get_Min_Move = Get_Min_Move;
    }

    public void InitCloud() => StartRoutine(TimeCreateCloud());

    public float Get_MaxX() => Map.m_maxX;

    public float Get_MaxY() => Map.m_maxY;

    public float Get_MinX() => Map.m_minX;

    public float Get_MinY() => Map.m_minY;

    /// <summary>The upper corner of the widest view round the fighters, kept inside the map.</summary>
    public Vector2 Get_Max_Move() => Vector2.Min(new(Map.m_maxX, Map.m_maxY), EventManager.GetPossisionCenterCRT() + HalfWidestView);

    /// <summary>The lower corner of the widest view round the fighters, kept inside the map.</summary>
    public Vector2 Get_Min_Move() => Vector2.Max(new(Map.m_minX, Map.m_minY), EventManager.GetPossisionCenterCRT() - HalfWidestView);

    // The buff offer comes before the battle starts, and should not stand on an empty screen.
    protected override void OnStart() => InitMaps();

    protected override void OnFrame() => clouds.Update(GameTime.UnscaledDelta);

    private void InitMaps()
    {
        if (backdrop is not null)
            return;

        idMapLive = Rng.Range(0, Maps.Length);
        backdrop = Map.MapPrefab.Create(Entity);

        // A cloud may start in view, where the camera stands at the edge of the map.
        clouds.Keep(Map.Clouds.Select(kind => (kind.Picture, SceneryLayer.NeutralScale)));
    }

    private IEnumerable<Wait> TimeCreateCloud()
    {
        while (Map.Clouds.Length > 0)
        {
            CreateCloud();
            yield return Wait.Seconds(Rng.Looks.Range(3, 5));
        }
    }

    private void CreateCloud()
    {
        var kind = Map.Clouds[Rng.Looks.Next(Map.Clouds.Length)];
        var (width, height) = (kind.weightCharecter, kind.hightCharecter);
        var speed = Rng.Looks.Range(0.5f, 1.5f);
        var movesRight = Rng.Looks.Next(2) == 0;
        var start = new Vector2(
            movesRight ? Map.m_minX - width / 2 : Map.m_maxX + width / 2,
            Rng.Looks.Range(Map.m_sky, Map.m_maxY - height / 2));
        kind.CloudPrefab.Create(start, Entity).Get<Cloud>()
            .InitData(width, height, speed, movesRight ? Vector2.UnitX : -Vector2.UnitX, Rng.Looks.Next(-1, 2));
    }
}
