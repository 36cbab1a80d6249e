using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Engine.Graphics;

/// <summary>
/// An SVG file that holds many small sprites side by side, each a nested <c>svg</c> element with an id and a viewBox.
/// A piece's pivot is the origin of its own coordinates, and all pieces share the file's <c>defs</c>.
/// </summary>
public sealed class SpriteSheet
{
    private static readonly ConcurrentDictionary<string, SpriteSheet> Known = new();

    private readonly string _name;
    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _pieces;

    private SpriteSheet(string name)
    {
        _name = name;
        _root = XElement.Parse(Sprite.Load(name).ReadSvg());
        _pieces = _root.Elements(_root.Name).ToDictionary(piece => (string?)piece.Attribute("id") ?? "");
    }

    public Sprite this[string id] => Find(id) ?? throw new MissingAssetException("sprite", id, _name);

    /// <summary>The sheet in <c>assets/art/{name}.svg</c>.</summary>
    public static SpriteSheet Load(string name) => Known.GetOrAdd(name, static name => new SpriteSheet(name));

    public Sprite? Find(string id) =>
        _pieces.TryGetValue(id, out var piece) ? Sprite.FromSvg($"{_name}#{id}", () => CutOut(piece)) : null;

    private string CutOut(XElement piece)
    {
        var alone = new XElement(_root.Name, _root.Attributes(), _root.Element(_root.Name.Namespace + "defs"), piece.Elements());
        foreach (var attribute in (string[])["viewBox", "width", "height"])
        {
            alone.SetAttributeValue(attribute, piece.Attribute(attribute)?.Value);
        }

        alone.SetAttributeValue("data-pivot", "0 0");
        return alone.ToString(SaveOptions.DisableFormatting);
    }
}
