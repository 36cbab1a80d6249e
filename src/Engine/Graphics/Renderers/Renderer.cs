namespace Engine.Graphics;

/// <summary>Draws in the world, for every camera that sees its object's layer and its bounds.</summary>
public abstract class Renderer : Sortable
{
    private Material? _own;

    /// <summary>The material as given, which other renderers may be using too; none for plain drawing.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>A material for this renderer alone. The first read replaces the shared one with a copy.</summary>
    public Material Material
    {
        get => _own is not null && _own == SharedMaterial
            ? _own
            : (SharedMaterial = _own = SharedMaterial?.Clone() ?? new Material());
        set => SharedMaterial = _own = value;
    }

    /// <summary>A rectangle in the object's own space around everything that <see cref="Draw"/> adds.</summary>
    public abstract Rect LocalBounds { get; }

    public virtual Rect Bounds => LocalBounds.Transform(Owner.LocalToWorld);

    /// <summary>Whether <see cref="Draw"/> would add nothing now, as a particle system with no particles out.</summary>
    public virtual bool DrawsNothing => false;

    /// <summary>Whether what <see cref="Draw"/> adds comes within a distance of a segment in world space.</summary>
    public virtual bool Covers(Vector2 from, Vector2 to, float distance) =>
        Physics.Geometry.TouchesBox(LocalBounds, Owner.LocalToWorld, from, to, distance);

    /// <summary>Adds the shapes in world space. The list's material is already this renderer's.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>As <see cref="Draw(DrawList)"/>, for a renderer that shows itself otherwise to some cameras.</summary>
    public virtual void Draw(DrawList list, Camera camera) => Draw(list);

    protected override void OnEnable() => RenderWorld.Current.Renderers.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Renderers.Remove(this);
}
