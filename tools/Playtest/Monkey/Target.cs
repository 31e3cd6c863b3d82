namespace Quelbrin.Playtest.Monkey;

/// <summary>A point on the canvas, and the name of the control that was aimed at if there was one.</summary>
public readonly record struct Target(Vector2 Point, string Name = "")
{
    /// <summary>The middle of a control, which goes by its name or else by its caption.</summary>
    public static Target On(Entity control) => new(
        HitTest.CentreOf(control),
        control.Name != "" ? control.Name : string.Join(' ', control.InChildren<Label>().Select(label => label.PlainText)));

    public override string ToString() => $"{Name[..Math.Min(Name.Length, 32)]}({Point.X:0}, {Point.Y:0})";
}
