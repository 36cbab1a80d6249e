using Engine.Graphics;

namespace Content.Islands.Terrain;

/// <summary>Paints an island's ground and surf in one layer. Each patch gets the cheapest shader that can draw it.</summary>
public sealed class GroundRenderer(Island island) : Renderer
{
    private const float PatchSize = 40;

    /// <summary>The waves wet the beach this far in.</summary>
    private const float SurfReach = 32;

    private GroundTextures? _textures;
    private List<(Material Material, List<Rect> Strips)>? _zones;

    public override Rect LocalBounds => island.Land.Area;

    public override void Draw(DrawList list)
    {
        var land = island.Land;
        _textures ??= island.Ground;
        _zones ??= Divide(_textures);
        foreach (var (material, strips) in _zones)
        {
            list.Material = material;
            foreach (var strip in strips)
            {
                var uv = new Rect((strip.Min - land.Area.Min) / land.Area.Size, strip.Size / land.Area.Size);
                list.Quad(_textures.Edges, strip, uv, Matrix3x2.Identity, Color.White);
            }
        }
    }

    // Only the device's copies go: the next visit draws from the same pixels.
    protected override void OnDestroy() => _textures?.Dispose();

    private List<(Material, List<Rect>)> Divide(GroundTextures textures)
    {
        var land = island.Land;
        Dictionary<string, List<Rect>> stripsByShader = [];
        for (var y = land.Area.Bottom; y < land.Area.Top; y += PatchSize)
        {
            for (var x = land.Area.Left; x < land.Area.Right; x += PatchSize)
            {
                var patch = new Rect(x, y, PatchSize, PatchSize);
                if (ShaderFor(land.At(patch.Center)) is { } shader)
                {
                    stripsByShader.TryAdd(shader, []);
                    Append(stripsByShader[shader], patch);
                }
            }
        }

        return [.. stripsByShader.Select(zone => (MaterialOf(zone.Key, textures), zone.Value))];
    }

    private static string? ShaderFor(Spot centre)
    {
        const float corner = PatchSize * 0.75f;
        const float bankReach = corner + 24;
        return centre switch
        {
            { Land: <= -Landform.ShoreReach + 1 } => null,
            { Land: < -corner - 12 } => "GroundSea",
            { Land: < SurfReach + corner } => "GroundShore",
            { Meadow: > bankReach, Rock: < -bankReach, Pond: < -bankReach } => "GroundMeadow",
            _ => "GroundInland",
        };
    }

    private static void Append(List<Rect> strips, Rect patch)
    {
        if (strips is [.., var last] && last.Y == patch.Y && last.Right == patch.Left)
        {
            strips[^1] = last.Union(patch);
        }
        else
        {
            strips.Add(patch);
        }
    }

    private Material MaterialOf(string shader, GroundTextures textures)
    {
        var blend = shader is "GroundSea" or "GroundShore" ? BlendMode.Normal : BlendMode.Opaque;
        return island.Plan.Palette.ApplyTo(new Material(Shader.Load(shader)) { Blend = blend })
            .SetFloat("_AreaHeight", island.Land.Area.Height)
            .SetTexture("_Tones", textures.Tones)
            .SetTexture("_Grain", textures.Grain);
    }
}
