using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>
/// A positive value that glides over time, written as a number or as "400 .05:80 .3:40": the starting value, then seconds:value
/// points. It moves by equal ratios, as pitch is heard, and stays at its last value.
/// </summary>
[JsonConverter(typeof(Converter))]
internal sealed class Curve((float Time, float Value)[] points)
{
    public static Curve Constant(float value) => Parse(value.ToString());

    public static Curve Parse(string text)
    {
        var points = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split(':'))
            .Select(pair => (Time: pair.Length > 1 ? float.Parse(pair[0]) : 0, Value: float.Parse(pair[^1])))
            .ToArray();
        var inOrder = points.Zip(points.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        if (points.Length == 0 || !inOrder || points.Any(point => point.Value <= 0))
            throw new FormatException($"\"{text}\" is not a curve of positive values at rising times");
        return new Curve(points);
    }

    public float At(float time)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return from.Value * MathF.Pow(to.Value / from.Value, (time - from.Time) / (to.Time - from.Time));
        }

        return points[^1].Value;
    }

    internal sealed class Converter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Constant(reader.GetSingle()) : Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
