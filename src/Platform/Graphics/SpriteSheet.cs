using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quelbrin.Platform.Graphics;

/// <summary>
/// One SVG file under content/art: a picture, or a sheet of symbols that share its definitions and styles. A sheet keeps its text and
/// its symbols' frames; the parsed document, many times the size of the text, is kept only for the sheets drawn from most lately.
/// A sheet lives as long as one of its sprites does, and is read again if it is wanted after that.
/// </summary>
public sealed partial class SpriteSheet
{
    // A fight draws from some fifteen sheets: each fighter's own and its build's, the faces and the gear, the skills', the effects' and
    // its arena. Keeping ten, about a megabyte, it parses them some eighteen times where eight would parse them twenty-six; the screens'
    // pictures are mostly small files of their own, quick to parse again.
    internal const int TreesKept = 10;

    private static readonly WeakCache<string, SpriteSheet> ByName = new();
    // The sheets that keep their documents, the latest first; locked while in use.
    private static readonly List<SpriteSheet> Recent = [];
    // As a document is parsed from its text.
    private static readonly XmlReaderSettings ReadSettings = new() { IgnoreWhitespace = true, DtdProcessing = DtdProcessing.Parse };
    private static readonly string[] NotInherited = ["id", "viewBox", "width", "height", "overflow", "version", "data-slice"];

    private readonly string name;
    private readonly byte[] text;
    private readonly Frame whole;
    private readonly Dictionary<string, Frame> symbols = [];
    private Lazy<Tree>? tree;

    /// <param name="text">The file as it is stored, in UTF-8.</param>
    private SpriteSheet(string name, byte[] text)
    {
        this.name = name;
        this.text = text;

        // Only the frames are wanted here, so the file is read through rather than parsed into a document, which would make garbage of
        // some ten times its size whenever a sheet that was let go is wanted again.
        using var reader = XmlReader.Create(new MemoryStream(text), ReadSettings);
        reader.MoveToContent();
        whole = FrameOf(reader);
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "symbol" } && reader.GetAttribute("id") is { } id)
                symbols.TryAdd(id, FrameOf(reader));
        }
    }

    public IEnumerable<string> SymbolIds => symbols.Keys;

    public static SpriteSheet? Find(string name) => ByName.GetOrAdd(name, static name =>
        ContentFiles.Exists($"art/{name}.svg") ? new SpriteSheet(name, ContentFiles.ReadBytes($"art/{name}.svg")) : null);

    internal Sprite Whole()
    {
        var viewBox = whole.ViewBox ?? throw NoViewBox("svg");
        return new(name, viewBox, viewBox.Centre, WholeMarkup) { Slice = whole.Slice };
    }

    internal Sprite? Symbol(string id) => symbols.TryGetValue(id, out var symbol)
        ? new($"{name}#{id}", symbol.ViewBox ?? throw NoViewBox($"symbol id=\"{id}\""), Vector2.Zero, () => MarkupOf(id))
        {
            Slice = symbol.Slice,
        }
        : null;

    private static Tree Parse(byte[] text)
    {
        // Read from the bytes, as parsing the text would, without first making a string of it as large as the file, twice over.
        var root = XElement.Load(new MemoryStream(text));
        var byId = new Dictionary<string, XElement>();
        foreach (var element in root.DescendantsAndSelf())
        {
            // Fragments are pasted into other documents, which declare the namespace themselves.
            element.Name = element.Name.LocalName;
            element.Attribute("xmlns")?.Remove();
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }

        return new(root, byId);
    }

    /// <summary>The document, parsed again from the text when it has been let go.</summary>
    private Tree Parsed()
    {
        Lazy<Tree> parsed;
        lock (Recent)
        {
            Recent.Remove(this);
            Recent.Insert(0, this);
            parsed = tree ??= new(() => Parse(text));
            if (Recent.Count > TreesKept)
            {
                Recent[^1].tree = null;
                Recent.RemoveAt(Recent.Count - 1);
            }
        }

        return parsed.Value;
    }

    private string WholeMarkup()
    {
        var root = Parsed().Root;
        return Group(root, string.Concat(root.Elements()));
    }

    // Only what the symbol refers to comes along, so that changing one drawing leaves the cached pixels of the others good.
    private string MarkupOf(string id)
    {
        var (root, byId) = Parsed();
        var symbol = byId[id];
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

    private static Frame FrameOf(XmlReader element) => new(
        Numbers(element, "viewBox") is [var x, var y, var width, var height] ? new(new(x, y), new(x + width, y + height)) : null,
        Numbers(element, "data-slice") is { Length: 4 } margins ? new(margins) : default);

    private FormatException NoViewBox(string element) => new($"art/{name}.svg: <{element}> needs a viewBox.");

    private static float[] Numbers(XmlReader element, string attribute) =>
    [
        .. (element.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("""(?:url\(#|href="#)([\w.-]+)""")]
    private static partial Regex Reference();

    /// <summary>A picture's extent in its own coordinates, if it gives one, and its nine-slice margins.</summary>
    private readonly record struct Frame(Box? ViewBox, Vector4 Slice);

    private sealed record Tree(XElement Root, Dictionary<string, XElement> ById);
}
