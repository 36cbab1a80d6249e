using System.Collections.Concurrent;

namespace Engine.Graphics;

/// <summary>
/// A picture drawn from SVG, one SVG unit to a world unit. It is only a description, read from the root element: pixels are
/// made when a real device first draws it. Sprites never change, so they are shared by name for the life of the process.
/// </summary>
public sealed class Sprite
{
    private const string Folder = "art";

    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private readonly Func<string> _readSvg;

    private Sprite(string name, Func<string> readSvg)
    {
        _readSvg = readSvg;
        Name = name;
        var header = SvgHeader.Parse(name, readSvg());
        Size = header.Size;
        Pivot = new Vector2(header.Pivot.X, Size.Y - header.Pivot.Y);
        Bounds = new Rect(-Pivot.X, -Pivot.Y, Size.X, Size.Y);
        Slice = header.Slice;
        Resolution = header.Resolution;
    }

    /// <summary>A solid white square, to be tinted and stretched.</summary>
    public static Sprite White { get; } = FromSvg("engine/white", """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" data-resolution="2">
          <rect x="-1" y="-1" width="10" height="10" fill="#fff"/>
        </svg>
        """);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The point that sits at the object's position, in units from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The picture's rectangle around its pivot.</summary>
    public Rect Bounds { get; }

    public SliceBorders Slice { get; }

    public bool IsSliced => Slice != default;

    /// <summary>Pixels to a unit in a window 1000 pixels high; none to follow the size at which it is shown.</summary>
    public float? Resolution { get; }

    /// <summary>The sprite of <c>assets/art/{name}.svg</c>.</summary>
    public static Sprite Load(string name) =>
        Known.GetOrAdd(name, static name => new Sprite(name, () => AssetFiles.ReadText(PathOf(name))));

    public static bool Exists(string name) => Known.ContainsKey(name) || AssetFiles.Exists(PathOf(name));

    /// <summary>A sprite composed in code. The name stands for the picture: the first text given under it is kept.</summary>
    public static Sprite FromSvg(string name, string svg) => FromSvg(name, () => svg);

    /// <param name="name">Stands for the picture: <paramref name="compose"/> runs only when the name is new.</param>
    /// <param name="compose">Writes the SVG text.</param>
    public static Sprite FromSvg(string name, Func<string> compose) => Known.GetOrAdd(name, static (name, compose) =>
    {
        var svg = compose();
        return new Sprite(name, () => svg);
    }, compose);

    /// <summary>The names of the sprites in a folder of <c>assets/art</c> and below it.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        AssetFiles.List($"{Folder}/{folder}", "*.svg").Select(path => path[(Folder.Length + 1)..^".svg".Length]);

    /// <summary>
    /// Has a folder's sprites rasterised in the background, so that the frame that first shows them is not late.
    /// </summary>
    public static void Preload(string folder) => RenderWorld.Current.Preloads.Add(NamesIn(folder).Select(Load));

    /// <inheritdoc cref="Preload(string)"/>
    public static void Preload(IEnumerable<Sprite> sprites) => RenderWorld.Current.Preloads.Add(sprites);

    /// <summary>
    /// Has sprites rasterised in the background, ahead of the other preloads, for a caller that holds their first showing
    /// back until then. Done once every one can be drawn without a wait, and at once where nothing shows pixels.
    /// </summary>
    public static Task Ready(IEnumerable<Sprite> sprites)
    {
        var world = RenderWorld.Current;
        if (!world.ShowsPixels)
        {
            return Task.CompletedTask;
        }

        TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        world.Readying.Add(([.. sprites.Distinct()], done, MainThread.Abandoning));
        return done.Task;
    }

    /// <summary>The sprites that the active pictures, sprite renderers and rigs in a tree of objects show.</summary>
    public static IEnumerable<Sprite> ShownIn(SceneObject tree) => tree.Descendants()
        .SelectMany(node => node.Components)
        .SelectMany(component => component switch
        {
            UI.Image { Sprite: { } sprite } => [sprite],
            SpriteRenderer { Sprite: { } sprite } => [sprite],
            Skeletons.SkeletonGraphic { Shown: { } skeleton } => skeleton.ShownSprites(),
            Skeletons.SkeletonRenderer renderer => renderer.Skeleton.ShownSprites(),
            _ => (IEnumerable<Sprite>)[],
        });

    /// <summary>Gives up the pixels of all sprites before the next frame; those still shown are rasterised again.</summary>
    public static void ReleaseAll() => RenderWorld.Current.WantsFreshAtlas = true;

    public string ReadSvg() => _readSvg();

    /// <summary>The same drawing with pieces of its text, usually colours, swapped: <c>("#d94f3d", "#2a9d8f")</c>.</summary>
    public Sprite Recolored(params (string From, string To)[] swaps) => FromSvg(
        $"{Name}[{string.Join(',', swaps.Select(swap => $"{swap.From}>{swap.To}"))}]",
        () => swaps.Aggregate(ReadSvg(), (svg, swap) => svg.Replace(swap.From, swap.To, StringComparison.OrdinalIgnoreCase)));

    public override string ToString() => Name;

    private static string PathOf(string name) => $"{Folder}/{name}.svg";
}
