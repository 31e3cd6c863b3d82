namespace Quelbrin.Platform.Scenes;

/// <summary>The calls that the engine makes on a component. The first four come round every frame or step.</summary>
internal enum Callback
{
    Step,
    Frame,
    Animate,
    LateFrame,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Quit,
}
