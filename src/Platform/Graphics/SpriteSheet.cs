using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quelbrin.Platform.Graphics;

/// <summary>One SVG file under content/art: a picture, or a sheet of symbols that share its definitions and styles.</summary>
public sealed partial class SpriteSheet
{
    private static readonly ConcurrentDictionary<string, SpriteSheet?> ByName = new();
    private static readonly string[] NotInherited = ["id", "viewBox", "width", "height", "overflow", "version", "data-slice"];

    private readonly string name;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> byId = [];

    private SpriteSheet(string name, string text)
    {
        this.name = name;
        root = XElement.Parse(text);
        foreach (var element in root.DescendantsAndSelf())
        {
            // Fragments are pasted into other documents, which declare the namespace themselves.
            element.Name = element.Name.LocalName;
            element.Attribute("xmlns")?.Remove();
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
    }

    public IEnumerable<string> SymbolIds => byId.Where(entry => entry.Value.Name == "symbol").Select(entry => entry.Key);

    public static SpriteSheet? Find(string name) => ByName.GetOrAdd(name, static name =>
        ContentFiles.Exists($"art/{name}.svg") ? new SpriteSheet(name, ContentFiles.Read($"art/{name}.svg")) : null);

    internal Sprite Whole()
    {
        var viewBox = ViewBoxOf(root);
        return new(name, viewBox, viewBox.Centre, () => Group(root, string.Concat(root.Elements()))) { Slice = SliceOf(root) };
    }

    internal Sprite? Symbol(string id) => byId.TryGetValue(id, out var symbol) && symbol.Name == "symbol"
        ? new($"{name}#{id}", ViewBoxOf(symbol), Vector2.Zero, () => MarkupOf(symbol)) { Slice = SliceOf(symbol) }
        : null;

    // Only what the symbol refers to comes along, so that changing one drawing leaves the cached pixels of the others good.
    private string MarkupOf(XElement symbol)
    {
        var body = Group(symbol, string.Concat(symbol.Elements()));
        var styles = string.Concat(root.Descendants("style"));
        var definitions = new StringBuilder();
        var included = new HashSet<XElement> { symbol };
        Include(styles + body);
        definitions.Append(CelShading.GradientsFor(definitions + body));
        return $"{styles}<defs>{definitions}</defs>{Group(root, body)}";

        void Include(string markup)
        {
            foreach (Match reference in Reference().Matches(markup))
            {
                if (!byId.TryGetValue(reference.Groups[1].Value, out var element) || element.Ancestors().Any(included.Contains)
                    || !included.Add(element))
                    continue;

                // A symbol used by another keeps its origin and scale, as it does when the game draws it.
                var text = element.Name == "symbol"
                    ? $"""<g id="{reference.Groups[1].Value}">{Group(element, string.Concat(element.Elements()))}</g>"""
                    : element.ToString();
                definitions.Append(text);
                Include(text);
            }
        }
    }

    private static string Group(XElement parent, string markup)
    {
        var inherited = parent.Attributes().Where(a => a.Name.Namespace == XNamespace.None && !NotInherited.Contains(a.Name.LocalName));
        return $"<g {string.Join(' ', inherited)}>{markup}</g>";
    }

    private Box ViewBoxOf(XElement element) => Numbers(element, "viewBox") is [var x, var y, var width, var height]
        ? new(new(x, y), new(x + width, y + height))
        : throw new FormatException($"art/{name}.svg: <{element.Name} {element.Attribute("id")}> needs a viewBox.");

    private static Vector4 SliceOf(XElement element) => Numbers(element, "data-slice") is { Length: 4 } margins ? new(margins) : default;

    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("""(?:url\(#|href="#)([\w.-]+)""")]
    private static partial Regex Reference();
}
