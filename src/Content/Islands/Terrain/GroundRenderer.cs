/*
 * Cuts the island's area into square patches, picks a shader for each from the depths at its
 * centre, and joins neighbours that share one into strips. The first draw works out the strips and
 * materials, and the first call to Hides works out the grid of opaque patches; both walk the same
 * patches. Neither is computed again, so the land must not change once they exist. Drawing then
 * costs one quad per strip.
 */
using Engine.Graphics;

namespace Content.Islands.Terrain;

/// <summary>Paints an island's ground and surf in one layer. Each patch gets the cheapest shader that can draw it.</summary>
public sealed class GroundRenderer(Island island) : Renderer, IOccluder, IStillRenderer
{
    private const float PatchSize = 40;

    /// <summary>The waves wet the beach this far in.</summary>
    private const float SurfReach = 32;

    private GroundTextures? _textures;
    private List<(string Shader, Material Material, List<Rect> Strips)>? _zones;

    /// <summary>By row from the bottom: whether a patch is painted opaquely. The surf lets the ocean show through.</summary>
    private bool[,]? _solid;

    public override Rect LocalBounds => island.Land.Area;

    /// <summary>
    /// Rounded up, so the last patch may overhang the area: a width of 100 gives 3 columns, which
    /// cover 120.
    /// </summary>
    private int Columns => (int)MathF.Ceiling(island.Land.Area.Width / PatchSize);

    private int Rows => (int)MathF.Ceiling(island.Land.Area.Height / PatchSize);

    public override void Draw(DrawList list) => DrawZones(list, list.Still);

    /// <summary>
    /// Passing no still picture makes the meadow come from its own shader here, where Draw copies
    /// it from the list's picture if there is one.
    /// </summary>
    public void DrawStill(DrawList list) => DrawZones(list, still: null, onlyStill: true);

    public bool Hides(Rect area)
    {
        _solid ??= FindSolid();
        var from = (area.Min - island.Land.Area.Min) / PatchSize;
        var to = (area.Max - island.Land.Area.Min) / PatchSize;
        // This must come before the casts below, which round towards zero and would turn -0.5 into
        // column 0.
        if (from.X < 0 || from.Y < 0 || to.X > Columns || to.Y > Rows)
        {
            return false;
        }

        // In patch units the end is exclusive: an area from 50 to 120 runs from 1.25 to 3 and
        // touches columns 1 and 2.
        for (var row = (int)from.Y; row < MathF.Ceiling(to.Y); row++)
        {
            for (var column = (int)from.X; column < MathF.Ceiling(to.X); column++)
            {
                if (!_solid[row, column])
                {
                    return false;
                }
            }
        }

        return true;
    }

    // Only the device's copies go: the next visit draws from the same pixels.
    protected override void OnDestroy() => _textures?.Dispose();

    private static bool IsSolid(string shader) => shader is not ("GroundSea" or "GroundShore");

    // The meadow alone has nothing that moves; ponds ripple inland and the surf rolls.
    private static bool IsStill(string shader) => shader == "GroundMeadow";

    private void DrawZones(DrawList list, StillPicture? still, bool onlyStill = false)
    {
        var land = island.Land;
        _textures ??= island.Ground;
        _zones ??= Divide(_textures);
        foreach (var (shader, material, strips) in _zones)
        {
            if (onlyStill && !IsStill(shader))
            {
                continue;
            }

            var kept = IsStill(shader) ? still : null;
            list.Material = kept?.Material ?? material;
            foreach (var strip in strips)
            {
                // Without a still picture, the strip's place in the land's area serves as its uv:
                // in an area 400 wide, a strip 120 wide that starts 40 in runs from 0.1 to 0.4.
                var uv = kept?.UvOf(strip) ?? new Rect((strip.Min - land.Area.Min) / land.Area.Size, strip.Size / land.Area.Size);
                list.Quad(kept?.Picture ?? _textures.Edges, strip, uv, Matrix3x2.Identity, Color.White);
            }
        }
    }

    /// <summary>
    /// Only the centre is measured, so each limit leaves room for the corners, 28.3 away, which the
    /// 30 of corner covers. A centre 62 inland has no corner nearer the coast than 33.7, beyond the
    /// surf's 32. The order matters, as open sea would also pass the shore's test.
    /// </summary>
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

    /// <summary>
    /// Relies on patches arriving from left to right within a row. Three adjoining ones become a
    /// single quad of 120 by 40, while a gap or a new row starts another strip.
    /// </summary>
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

    /// <summary>Every patch that is painted, row by row from the bottom left, with its shader.</summary>
    private IEnumerable<(int Row, int Column, Rect Patch, string Shader)> Patches()
    {
        var area = island.Land.Area;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var patch = new Rect(area.Left + (column * PatchSize), area.Bottom + (row * PatchSize), PatchSize, PatchSize);
                if (ShaderFor(island.Land.At(patch.Center)) is { } shader)
                {
                    yield return (row, column, patch, shader);
                }
            }
        }
    }

    private List<(string, Material, List<Rect>)> Divide(GroundTextures textures)
    {
        Dictionary<string, List<Rect>> stripsByShader = [];
        foreach (var (_, _, patch, shader) in Patches())
        {
            stripsByShader.TryAdd(shader, []);
            Append(stripsByShader[shader], patch);
        }

        return [.. stripsByShader.Select(zone => (zone.Key, MaterialOf(zone.Key, textures), zone.Value))];
    }

    private bool[,] FindSolid()
    {
        // Patches that get no shader are skipped below and stay false, so Hides never counts them
        // as cover.
        var solid = new bool[Rows, Columns];
        foreach (var (row, column, _, shader) in Patches())
        {
            solid[row, column] = IsSolid(shader);
        }

        return solid;
    }

    /// <summary>
    /// Edges is not set here because DrawZones hands it over as the picture of each quad.
    /// </summary>
    private Material MaterialOf(string shader, GroundTextures textures)
    {
        var blend = IsSolid(shader) ? BlendMode.Opaque : BlendMode.Normal;
        return island.Plan.Palette.ApplyTo(new Material(Shader.Load(shader)) { Blend = blend })
            .SetFloat("_AreaHeight", island.Land.Area.Height)
            .SetTexture("_Tones", textures.Tones)
            .SetTexture("_Grain", textures.Grain);
    }
}
