namespace Quelbrin.Platform.Scenes;

/// <summary>An entity or one of its components, so that placing, showing and tweening read the same on both.</summary>
public interface ISceneObject
{
    Entity Entity { get; }
}
