/*
 * Holds the ready-made props, grouped by kind in arrays that all callers share, so writing to an
 * element changes it for everyone. Apart from the palms, the arrays are filled by Prop.Variants,
 * which counts pictures up from 1 and stops at the first gap: with tree-1, tree-2 and tree-4
 * present, Trees holds two. Kinds given no radius keep 0 and so block nothing.
 */
using Engine.Graphics;

namespace Content.Scenery;

/// <summary>The scenery of the warm isles.</summary>
public static class Props
{
    /// <summary>
    /// The first and last entries are the same pairing, which gives it two chances in four when an
    /// entry is picked evenly.
    /// </summary>
    public static Prop[] Palms { get; } = [Palm(1, 1, 26, 200), Palm(2, 1, -44, 172), Palm(3, 2, 62, 150), Palm(1, 2, 26, 200)];

    public static Prop[] Trees { get; } = Prop.Variants("scenery/tree", radius: 26, sway: 0.012f);

    /// <summary>Treetops without trunks, for the depths of a jungle.</summary>
    public static Prop[] Canopy { get; } = Prop.Variants("scenery/canopy", sway: 0.012f);

    public static Prop[] Bushes { get; } = Prop.Variants("scenery/bush", radius: 38, sway: 0.02f);

    public static Prop[] Undergrowth { get; } =
        [.. Prop.Variants("scenery/fern", sway: 0.05f), .. Prop.Variants("scenery/broadleaf", sway: 0.04f)];

    public static Prop[] Rocks { get; } = Prop.Variants("scenery/rock", radius: 36);

    public static Prop[] SeaRocks { get; } = Prop.Variants("scenery/sea-rock", radius: 44);

    public static Prop[] Cliffs { get; } = Prop.Variants("scenery/cliff", radius: 110);

    public static Prop[] Ruins { get; } = Prop.Variants("scenery/ruin", radius: 32);

    public static Prop[] Reeds { get; } = Prop.Variants("scenery/reeds", sway: 0.07f);

    public static Prop[] Tufts { get; } = Prop.Variants("scenery/tuft", sway: 0.14f, liesFlat: true);

    public static Prop[] Flowers { get; } = Prop.Variants("scenery/flowers", sway: 0.1f, liesFlat: true);

    public static Prop[] Pebbles { get; } = Prop.Variants("scenery/pebbles", liesFlat: true);

    public static Prop[] Shells { get; } = Prop.Variants("scenery/shell", liesFlat: true);

    public static Prop[] Driftwood { get; } = Prop.Variants("scenery/driftwood", liesFlat: true);

    public static Prop[] Lilies { get; } = Prop.Variants("scenery/lily", sway: 0.1f, liesFlat: true);

    public static Prop[] Coral { get; } = Prop.Variants("scenery/coral", sway: 0.12f, liesFlat: true);

    /// <summary>
    /// The top is measured from the trunk's origin before any placement scale; it must match the
    /// trunk's picture, or the crown floats beside it.
    /// </summary>
    private static Prop Palm(int trunk, int crown, float topX, float topY) => Prop.Of($"scenery/palm-trunk-{trunk}") with
    {
        Radius = 16,
        Sway = 0.018f,
        Crown = (Sprite.Load($"scenery/palm-crown-{crown}"), new Vector2(topX, topY)),
    };
}
