namespace Quelbrin.Game.Core.Utilities;

/// <summary>Weighted draws, dates and other small sums that belong to no one feature.</summary>
public static partial class GameHelper
{
    /// <summary>A random index, each with a chance in proportion to its weight.</summary>
    public static int ChooseRandom(params ReadOnlySpan<float> weights) => Choose(weights, Rng.Value);

    /// <summary>A random outcome, each with a chance in proportion to its weight.</summary>
    public static T Draw<T>(params ReadOnlySpan<(float Weight, T Outcome)> table)
    {
        Span<float> weights = stackalloc float[table.Length];
        for (var i = 0; i < table.Length; i++)
            weights[i] = table[i].Weight;
        return table[ChooseRandom(weights)].Outcome;
    }

    /// <summary>The index that a roll from 0 to 1 lands on. A roll on a boundary goes to the later index.</summary>
    public static int Choose(ReadOnlySpan<float> weights, float roll)
    {
        var sum = 0f;
        foreach (var weight in weights)
            sum += weight;

        var rest = sum * roll;
        for (var i = 0; i < weights.Length; i++)
        {
            if (rest < weights[i])
                return i;
            rest -= weights[i];
        }

        return weights.Length - 1;
    }

    public static T GetRandomEnumValue<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Rng.Range(0, values.Length)];
    }

    /// <summary>The value of that name, in any letter case. Numbers and lists of names are refused like any other text.</summary>
    /// <remarks>
    /// By type rather than by type argument: the generic forms are compiled anew for each enumeration on its first use, and reading
    /// the tables at start-up waited on that.
    /// </remarks>
    public static T ParseEnum<T>(string text) where T : struct, Enum =>
        Enum.TryParse(typeof(T), text, ignoreCase: true, out var value)
        && text.Equals(Enum.GetName(typeof(T), value!), StringComparison.OrdinalIgnoreCase)
            ? (T)value!
            : throw new ArgumentException($"\"{text}\" is no {typeof(T).Name}");

    /// <summary>How many midnights lie between two times; negative when the second is the earlier.</summary>
    public static int GetDays(DateTime first, DateTime second) => (second.Date - first.Date).Days;

    /// <summary>The device's local time, in seconds since 1970.</summary>
    public static double GetCurrentTime() => (Device.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The same direction, from 0 to 360 degrees with both ends kept.</summary>
    public static float NormalizeAngle(float degrees) => (degrees % 360) switch
    {
        < 0 and var rest => rest + 360,
        0 when degrees > 0 => 360,
        var rest => rest,
    };

    public static Color StringToColor(string text) => Color.Hex(text);

    /// <summary>A routine that counts from one number to another over some seconds of game time.</summary>
    public static IEnumerable<Wait> TextIncreaseCountTo(int start, int target, float duration, Action<int> onUpdate, Action<int> onCallBack)
    {
        for (var timer = 0f; timer < duration;)
        {
            timer += GameTime.Delta;
            onUpdate((int)float.Lerp(start, target, Math.Min(timer / duration, 1)));
            yield return Wait.EndOfFrame;
        }

        onCallBack(target);
    }

    public static T[,] RotateMatrixClockwise<T>(T[,] grid) => Turned(grid, (i, j) => grid[grid.GetLength(0) - 1 - j, i]);

    public static T[,] RotateMatrixCounterClockwise<T>(T[,] grid) => Turned(grid, (i, j) => grid[j, grid.GetLength(1) - 1 - i]);

    private static T[,] Turned<T>(T[,] grid, Func<int, int, T> cellAt)
    {
        var turned = new T[grid.GetLength(1), grid.GetLength(0)];
        for (var i = 0; i < turned.GetLength(0); i++)
        {
            for (var j = 0; j < turned.GetLength(1); j++)
                turned[i, j] = cellAt(i, j);
        }

        return turned;
    }
}
