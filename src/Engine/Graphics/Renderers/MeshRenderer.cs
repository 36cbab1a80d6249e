namespace Engine.Graphics;

/// <summary>Draws a mesh with a sprite, a texture, a material's shader, or its vertex colours alone.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    public Sprite? Sprite { get; set; }

    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Rect LocalBounds => Mesh?.MeasureBounds() ?? default;

    public override void Draw(DrawList list)
    {
        if (Mesh is not null && Sprite is not null)
        {
            list.Mesh(Mesh, Owner.LocalToWorld, Color, Sprite);
        }
        else if (Mesh is not null)
        {
            list.Mesh(Mesh, Owner.LocalToWorld, Color, Texture);
        }
    }
}
