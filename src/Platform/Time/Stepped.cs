namespace Quelbrin.Platform.Time;

/// <summary>A value that is drawn part of the way from its previous state when a fixed step was the last to change it.</summary>
internal struct Stepped
{
    private Vector2 beforeStep;
    private long changedInStep;

    public Vector2 Value { get; private set; }

    public readonly Vector2 Drawn => changedInStep != 0 && Engine.Current.Clock is var clock && changedInStep == clock.Step
        ? Vector2.Lerp(beforeStep, Value, clock.StepFraction)
        : Value;

    public void Set(Vector2 value, bool smooth)
    {
        if (!smooth)
            beforeStep = value;
        else if (Engine.Current.Clock is not { InStep: true } clock)
            beforeStep += value - Value;
        else if (changedInStep != clock.Step)
            (beforeStep, changedInStep) = (Value, clock.Step);
        Value = value;
    }
}
