namespace Quelbrin.Platform.Scenes;

/// <summary>One of up to 32 named groups of entities, by which cameras and physics choose what they see.</summary>
public readonly record struct Layer
{
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            ArgumentOutOfRangeException.ThrowIfEqual(Names.Count, 32);
            Names.Add(name);
        }

        return new(Names.IndexOf(name));
    }

    public override string ToString() => Names[Index];
}
