namespace Quelbrin.Game.Battle;

/// <summary>The scene of every battle: the arena, the camera and the controller. The fighters come when the battle starts.</summary>
public static class BattleScene
{
    public static Template Template => new("Battle", Create);

    /// <summary>Builds the scene, dormant, under its controller.</summary>
    public static GameController Create()
    {
        var entity = new Entity();
        var arena = CenterMaps.Create();
        var camera = DCamera.Create();
        arena.Entity.Spawn(entity);
        camera.Entity.Spawn(entity);
        return entity.Add(new GameController { Dmap = arena, Dcam = camera, DTutorial = entity.Add<CenterTutorial>() });
    }
}
