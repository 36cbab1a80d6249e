/*
 * Builds and animates a lightning bolt as a mesh with one quad for each segment. Rebuild starts
 * from a single straight segment, splits it SplitDepth times and hands over to RandomizeAll, which
 * jitters the joints and writes the quads. OnUpdate repeats only that last step, so the shape of
 * the chain stays while its joints shake. The segment list and the mesh are shared by all of this,
 * and the list must be collected again after each split.
 */
using Engine.Graphics;

namespace Marrowfen.Effects.Lightning;

/// <summary>A flickering, branching ribbon between two points of its object's space.</summary>
public sealed class LightningBoltEffect(Vector3 source, Vector3 target, BoltSettings settings) : Component
{
    private readonly List<Segment> _segments = [];
    private float _lifeLeft = settings.LifeTime;
    private float _untilJitter;
    private Mesh? _mesh;

    public Vector3 Source
    {
        get => source;
        set
        {
            source = value;
            Rebuild();
        }
    }

    public Vector3 Target
    {
        get => target;
        set
        {
            target = value;
            Rebuild();
        }
    }

    /// <summary>How far a joint may jitter.</summary>
    public float RandomIntensity => settings.Intensity * Vector3.Distance(source, target);

    /// <summary>The main chain from the source on, each segment followed by its branches.</summary>
    public IReadOnlyList<Segment> Segments => _segments;

    public static LightningBoltEffect CreateEffect(
        Vector3 source, Vector3 target, Material? material, SceneObject? parent, BoltSettings settings)
    {
        var renderer = new MeshRenderer { SharedMaterial = material, SortingLayer = SortingLayer.Unlit };
        // The object carries only the source's depth; x and y stay in the vertices, which
        // WriteQuad offsets by the source.
        var holder = Scenes.Spawn(new SceneObject("LightningBolt").At(0, 0, source.Z).With(renderer));
        if (parent is not null)
        {
            holder.SetParent(parent, keepWorldPlacement: true);
        }

        return holder.Add(new LightningBoltEffect(source, target, settings));
    }

    public void Rebuild()
    {
        // Dropping the mesh makes RandomizeAll allocate one that fits the new number of segments.
        _mesh = null;
        Collect(new Segment((target - source).XY()));
        // Each pass doubles the main chain, so a depth of 3 gives 8 segments there, plus whatever
        // branches sprout.
        for (var pass = 0; pass < settings.SplitDepth; pass++)
        {
            Split();
        }

        RandomizeAll();
    }

    /// <summary>
    /// Splits every segment once more. The mesh keeps its size until the next rebuild, so the surplus is not drawn.
    /// </summary>
    public void Split()
    {
        _segments.ForEach(segment => segment.Split(settings.BranchingChance));
        // Splitting puts a new segment in front of the old first one, so the chain is collected
        // from its new start.
        Collect(_segments[0].StartSegment);
    }

    public void RandomizeAll()
    {
        _mesh ??= NewMesh(_segments.Count);
        Owner.Require<MeshRenderer>().Mesh = _mesh;

        // One sideways direction serves the whole bolt, so that neighbouring quads meet without a gap.
        var side = new Vector2(target.Y - source.Y, source.X - target.X).Normalized() * settings.LineSize;
        for (var i = 0; i < _segments.Count; i++)
        {
            // A segment starts where its predecessor ends, and predecessors come earlier in the
            // list. Jittering and writing in this order therefore uses the predecessor's new end,
            // and the joints stay closed.
            _segments[i].RandomizeOffset(RandomIntensity);
            WriteQuad(_mesh, 4 * i, _segments[i], side);
        }
    }

    protected override void OnCreate() => Rebuild();

    // Taken off its object alone, the bolt takes its ribbon with it.
    protected override void OnDestroy()
    {
        _segments.Clear();
        // A mesh that something else has since put on the renderer is left alone.
        if (Owner.Get<MeshRenderer>() is { } renderer && renderer.Mesh == _mesh)
        {
            renderer.Mesh = null;
        }

        _mesh = null;
    }

    protected override void OnUpdate()
    {
        // A lifetime of 0 fails the first test, so nothing is counted down and the bolt does not
        // expire.
        if (_lifeLeft > 0 && (_lifeLeft -= Clock.Delta) <= 0)
        {
            Owner.Destroy();
        }
        else if (settings.AutoRandomize && (_untilJitter -= Clock.Delta) < 0)
        {
            _untilJitter = settings.AutoRandomizeTime;
            RandomizeAll();
        }
    }

    /// <summary>
    /// Four vertices and two triangles a quad: quad 1 gets the indices 4, 6, 5 and 6, 7, 5. The
    /// texture's x runs across the ribbon and its y along it, matching the corner order in
    /// WriteQuad.
    /// </summary>
    private static Mesh NewMesh(int quads) => new()
    {
        Positions = new Vector2[4 * quads],
        Colors = new Color[4 * quads],
        Uvs = [.. Enumerable.Range(0, 4 * quads).Select(i => new Vector2(i % 2, i / 2 % 2))],
        Indices =
            [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 2, 1, 2, 3, 1 }.Select(corner => (4 * quad) + corner))],
    };

    private void Collect(Segment first)
    {
        _segments.Clear();
        first.CollectInto(_segments);
        // Runs in list order because each segment's place is counted from its predecessor's.
        _segments.ForEach(segment => segment.CacheData());
    }

    private void WriteQuad(Mesh mesh, int firstVertex, Segment segment, Vector2 side)
    {
        if (firstVertex + 4 > mesh.Positions.Length)
        {
            Log.Error("Insufficient verts!");
            return;
        }

        var (start, end) = (source.XY() + segment.StartPoint, source.XY() + segment.EndPoint);
        ReadOnlySpan<Vector2> corners = [start - side, start + side, end - side, end + side];
        corners.CopyTo(mesh.Positions.AsSpan(firstVertex));
        // Brightness scales the alpha, so a first branch is drawn at half the main chain's
        // opacity.
        mesh.Colors.AsSpan(firstVertex, 4).Fill(settings.Color.WithAlpha(settings.Color.A * segment.Brightness));
    }
}
