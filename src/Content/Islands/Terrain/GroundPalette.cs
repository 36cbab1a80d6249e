using Engine.Graphics;

namespace Content.Islands.Terrain;

/// <summary>The colours of an island's ground, as 0xRRGGBB. The defaults are a green isle with golden sand.</summary>
public sealed record GroundPalette
{
    public uint Beach { get; init; } = 0xfbe9b7;

    /// <summary>Ripples in the beach, and the strip that the waves wet.</summary>
    public uint BeachShade { get; init; } = 0xdfc088;

    public uint Meadow { get; init; } = 0x9ad155;

    public uint MeadowShade { get; init; } = 0x74b646;

    /// <summary>The meadow's outline and the floor of the jungle.</summary>
    public uint MeadowDark { get; init; } = 0x35793c;

    public uint Path { get; init; } = 0xe6c48a;

    public uint Rock { get; init; } = 0xc3bcb6;

    /// <summary>Between the slabs of rock.</summary>
    public uint Joints { get; init; } = 0x85807c;

    /// <summary>The earth that shows in banks.</summary>
    public uint Bank { get; init; } = 0x94704a;

    public uint Pond { get; init; } = 0x86e6dc;

    public uint PondDeep { get; init; } = 0x35b0d0;

    public uint PondRim { get; init; } = 0xe6c48a;

    /// <summary>The ripples and glints on a pond.</summary>
    public uint PondGlint { get; init; } = 0xffffff;

    public uint Shallows { get; init; } = 0x8ae8dc;

    public uint Lagoon { get; init; } = 0x35c3d0;

    public uint Foam { get; init; } = 0xffffff;

    public Material ApplyTo(Material material) => material
        .SetColor("_Beach", Color.Rgb(Beach))
        .SetColor("_BeachShade", Color.Rgb(BeachShade))
        .SetColor("_Meadow", Color.Rgb(Meadow))
        .SetColor("_MeadowShade", Color.Rgb(MeadowShade))
        .SetColor("_MeadowDark", Color.Rgb(MeadowDark))
        .SetColor("_Path", Color.Rgb(Path))
        .SetColor("_Rock", Color.Rgb(Rock))
        .SetColor("_Joints", Color.Rgb(Joints))
        .SetColor("_PondRim", Color.Rgb(PondRim))
        .SetColor("_PondGlint", Color.Rgb(PondGlint))
        .SetColor("_Bank", Color.Rgb(Bank))
        .SetColor("_Pond", Color.Rgb(Pond))
        .SetColor("_PondDeep", Color.Rgb(PondDeep))
        .SetColor("_Shallows", Color.Rgb(Shallows))
        .SetColor("_Lagoon", Color.Rgb(Lagoon))
        .SetColor("_Foam", Color.Rgb(Foam));
}
