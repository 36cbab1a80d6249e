/*
 * Registers with the render world's Boxes while enabled, and works out its eight world corners
 * afresh on each draw.
 */
namespace Engine.Graphics;

/// <summary>An opaque box with real depth, standing upright about its object. It is all the 3D there is.</summary>
public sealed class BoxRenderer : Component
{
    /// <summary>
    /// Two triangles to a face, indexing the corners as Draw numbers them, so the two must change
    /// together.
    /// </summary>
    private static readonly int[] Triangles =
        [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Degrees about the upright axis.</summary>
    public float Heading { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    internal void Draw(DrawList list)
    {
        // Scaled before it is turned, since scaling afterwards would skew the box.
        var transform = Matrix4x4.CreateScale(Size)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(Heading))
            * Matrix4x4.CreateTranslation(Owner.Position);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // Bits 0, 1 and 2 choose x, y and z: corner 5 is (1, 0, 1), centred to (0.5, -0.5,
            // 0.5).
            corners[i] = Vector3.Transform(new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f), transform);
        }

        list.Solid(corners, Triangles, Color);
    }

    protected override void OnEnable() => RenderWorld.Current.Boxes.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Boxes.Remove(this);
}
