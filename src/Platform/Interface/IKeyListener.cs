namespace Quelbrin.Platform.Interface;

internal interface IKeyListener
{
    /// <summary>A key went down or came up; <see cref="Keyboard"/> already knows which.</summary>
    void OnKey(Key key);
}
