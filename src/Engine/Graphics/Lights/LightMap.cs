/*
 * Carries one camera's lighting through three calls in a fixed order: Prepare gathers the lights
 * and may fill a rented map, Apply adds the modulating quad to the scene's list, and Release
 * returns the map. Prepare paints with the shared painter, so it must finish before the scene
 * chooses its target and builds its list. Apply can run several times for one scene, and so only
 * reads what Prepare left.
 */
namespace Engine.Graphics;

/// <summary>
/// Sums a camera's lights in a small target, at half strength, and multiplies the picture by twice that. Even light needs no
/// target, and plain daylight costs nothing at all.
/// </summary>
internal sealed class LightMap(Painter painter)
{
    private const int Shrink = 4;
    private const float Faint = 0.02f;

    private readonly Material _modulate = new() { Blend = BlendMode.Modulate };
    private readonly Texture _falloff = MakeFalloff();
    private readonly List<Light2D> _visible = [];
    private RenderTarget? _map;
    private Vector3 _ambient;

    // The map spans the camera's whole view, also when the list is clipped to a part of it.
    private Rect _view;

    public void Prepare(Camera camera, bool wanted)
    {
        (_ambient, _view) = (Vector3.One, camera.View);
        _visible.Clear();
        if (wanted)
        {
            Gather(camera);
        }

        painter.Globals.SetVector("_AmbientLight", new Vector4(_ambient, 1));
        if (_visible.Count > 0)
        {
            // A quarter of each side: a 1920 by 1080 view gets a 480 by 270 map, which bilinear
            // filtering smooths when it is stretched back.
            var size = camera.PixelSize / Shrink;
            _map = painter.Targets.Rent((int)size.X, (int)size.Y, TextureFilter.Bilinear, hasDepth: false);
            painter.Device.SetTarget(_map);
            painter.Device.Clear(Half(_ambient));
            painter.Paint(camera.View, 1, this, static (list, map) => map.DrawLights(list));
        }
    }

    public void Apply(DrawList list)
    {
        (list.Material, list.Additive) = (_modulate, false);
        if (_map is not null)
        {
            list.Quad(_map, _view, new Rect(0, 0, 1, 1), Matrix3x2.Identity, Color.White);
        }
        else if (Vector3.Distance(_ambient, Vector3.One) > Faint)
        {
            list.Quad(painter.Atlas.Blank, _view, default, Matrix3x2.Identity, Half(_ambient));
        }
    }

    public void Release()
    {
        // The field must become null too, as Apply takes a map left here for the current camera's.
        if (_map is not null)
        {
            painter.Targets.Return(_map);
            _map = null;
        }
    }

    /// <summary>
    /// Halving lets light of up to 2 fit a channel that ends at 1: 1.5 is stored as 0.75.
    /// </summary>
    private static Color Half(Vector3 light) => new(light.X / 2, light.Y / 2, light.Z / 2, 1);

    private static Texture MakeFalloff()
    {
        const int side = 128;
        byte[] pixels = new byte[side * side * 4];
        for (var i = 0; i < side * side; i++)
        {
            // Texels 0 and 127 map to -1 and 1, so the distance is 1 at the middle of an edge and
            // more in the corners, which the next step clamps to no light.
            var distance = (new Vector2(i % side, i / side) / (side - 1) * 2 - Vector2.One).Length();
            var nearness = MathF.Max(0, 1 - distance * distance);
            // The curve is (1 - d²)³: halfway out it is 0.75³, about 0.42, stored as 107.
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * nearness * nearness * nearness));
        }

        Texture texture = new(side, side);
        texture.Write(0, 0, side, side, pixels);
        return texture;
    }

    private void Gather(Camera camera)
    {
        // Null means no global light and gives full daylight, whereas a global light of zero
        // intensity gives darkness.
        Vector3? global = null;
        foreach (var light in RenderWorld.Current.Lights)
        {
            if (light.IsGlobal)
            {
                global = (global ?? Vector3.Zero) + light.Energy;
            }
            else if (light.Energy.Length() > Faint && light.LocalBounds.Transform(light.Owner.LocalToWorld).Overlaps(camera.View))
            {
                _visible.Add(light);
            }
        }

        _ambient = global ?? Vector3.One;
    }

    private void DrawLights(DrawList list)
    {
        list.Additive = true;
        foreach (var light in _visible)
        {
            list.Quad(_falloff, light.LocalBounds, new Rect(0, 0, 1, 1), light.Owner.LocalToWorld, Half(light.Energy));
        }
    }
}
