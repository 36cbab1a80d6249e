/*
 * Names the island's sets of scenery art in one place, so that whatever places them shares one
 * array and one group of settings per kind. Each set is built when the class is first initialised,
 * and later reads return that same array, so writing to an element would change it for every
 * reader.
 */
using Content.Scenery;

namespace Content.Islands.Cinder;

/// <summary>The scenery of a dry, volcanic isle.</summary>
internal static class CinderProps
{
    public static Prop[] Mesas { get; } = Prop.Variants("cinder/mesa", radius: 100);
    public static Prop[] Hoodoos { get; } = Prop.Variants("cinder/hoodoo", radius: 30);
    public static Prop[] Columns { get; } = Prop.Variants("cinder/columns", radius: 70);
    public static Prop[] Stacks { get; } = Prop.Variants("cinder/stack", radius: 46);
    public static Prop[] Boulders { get; } = Prop.Variants("cinder/boulder", radius: 34);
    public static Prop[] Slag { get; } = Prop.Variants("cinder/slag", radius: 28);
    public static Prop[] Snags { get; } = Prop.Variants("cinder/snag", radius: 14);
    /// <summary>
    /// The sets that lie flat pass no radius, and those with a radius do not lie flat. Scrub has
    /// neither and only sways.
    /// </summary>
    public static Prop[] FireLilies { get; } = Prop.Variants("cinder/fire-lily", sway: 0.08f, liesFlat: true);
    public static Prop[] Crust { get; } = Prop.Variants("cinder/crust", sway: 0.3f, liesFlat: true);
    public static Prop[] Trees { get; } = Prop.Variants("cinder/tree", radius: 20, sway: 0.012f);
    public static Prop[] Cacti { get; } = Prop.Variants("cinder/cactus", radius: 20);
    public static Prop[] Scrub { get; } = Prop.Variants("cinder/scrub", sway: 0.04f);
    public static Prop[] Tufts { get; } = Prop.Variants("cinder/tuft", sway: 0.14f, liesFlat: true);
    public static Prop[] Flowers { get; } = Prop.Variants("cinder/flowers", sway: 0.08f, liesFlat: true);
    public static Prop[] Reef { get; } = Prop.Variants("cinder/reef", sway: 0.08f, liesFlat: true);
}
