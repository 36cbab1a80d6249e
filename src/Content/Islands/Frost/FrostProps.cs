/*
 * Prepares the island's scenery props from their art, in static initialisers that run once. Later
 * reads hand out the same arrays, so a caller that replaced an element would change it for every
 * other user. The sets that lie flat are given no radius, while the standing sets all have one.
 */
using Content.Scenery;

namespace Content.Islands.Frost;

/// <summary>The scenery of the cold isle.</summary>
internal static class FrostProps
{
    /// <summary>
    /// Sway rises from 0.012 for a pine through 0.02 for a birch to 0.025 for a sapling.
    /// </summary>
    public static Prop[] Pines { get; } = Prop.Variants("frost/pine", radius: 24, sway: 0.012f);

    public static Prop[] Birches { get; } = Prop.Variants("frost/birch", radius: 16, sway: 0.02f);

    public static Prop[] Saplings { get; } = Prop.Variants("frost/sapling", radius: 18, sway: 0.025f);

    public static Prop[] Holly { get; } = Prop.Variants("frost/holly", radius: 36, sway: 0.015f);

    public static Prop[] Rocks { get; } = Prop.Variants("frost/rock", radius: 36);

    public static Prop[] Cliffs { get; } = Prop.Variants("frost/cliff", radius: 110);

    public static Prop[] Shards { get; } = Prop.Variants("frost/shards", radius: 32);

    public static Prop[] Bergs { get; } = Prop.Variants("frost/berg", radius: 70);

    public static Prop[] Floes { get; } = Prop.Variants("frost/floe", sway: 0.1f, liesFlat: true);

    public static Prop[] Drifts { get; } = Prop.Variants("frost/drift", liesFlat: true);

    public static Prop[] Sedge { get; } = Prop.Variants("frost/sedge", sway: 0.14f, liesFlat: true);

    /// <summary>
    /// The Kestrel's thaw draws frost/bloom-1 to frost/bloom-3 by name, so renaming this art means
    /// a change there too.
    /// </summary>
    public static Prop[] Crocuses { get; } = Prop.Variants("frost/bloom", sway: 0.1f, liesFlat: true);

    public static Prop[] Crazing { get; } = Prop.Variants("frost/crazing", liesFlat: true);

    public static Prop[] Tracks { get; } = Prop.Variants("frost/tracks", liesFlat: true);

    public static Prop Seal { get; } = Prop.Of("frost/seal") with { Radius = 30, Sway = 0.08f };

    public static Prop LampPost { get; } = Prop.Of("frost/lamp-post") with { Radius = 8 };
}
