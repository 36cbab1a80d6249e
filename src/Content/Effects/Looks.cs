/*
 * Describes particles as plain values: a sprite, colours, and ranges for life, motion, size and
 * fading. Of makes the base from a sprite and colours, and a with expression or one of the helpers
 * Thrown and Rising lays the motion over it. The last setting wins: an outer with overrides what a
 * helper has set, but a helper overwrites those same settings on the look passed to it. No state
 * is kept, since reading a property builds a new look, which Particles hands to its particle
 * systems.
 */
using Engine.Graphics;
using Engine.Particles;

namespace Content.Effects;

/// <summary>The particles that effects are mixed from. Vary one with a <c>with</c> expression.</summary>
public static class Looks
{
    public static ParticleLook Dust => Of("puff", 0xf3e2bb, 0xe3c996) with
    {
        Lifetime = (0.5f, 0.9f),
        Area = new(36, 10),
        Direction = (-10, 190),
        Speed = (40, 110),
        Drag = 3.5f,
        Size = (18, 30),
        Growth = 1.7f,
        Spin = (-40, 40),
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Whatever is not set here comes from Dust: the puff sprite, the Spin of -40 to 40 and the
    /// FadeOut of 0.6. Changing one of those in Dust changes the smoke too.
    /// </summary>
    public static ParticleLook Smoke => Dust with
    {
        Colors = [Color.Rgb(0xe9e6ee, 0.6f), Color.Rgb(0xc9c5d2, 0.6f)],
        Lifetime = (2, 3),
        Area = new(12, 4),
        Direction = (80, 100),
        Speed = (30, 46),
        Acceleration = new(8, 0),
        Drag = 0.2f,
        Size = (12, 20),
        Growth = 3,
    };

    public static ParticleLook Drops => Thrown(Of("drop")) with { Size = (6, 11), Spin = 0, FacesMotion = true };

    public static ParticleLook WoodChips => Thrown(Of("chip"));

    public static ParticleLook Pebbles => Thrown(Of("pebble"));

    /// <summary>
    /// Thrown's pull of -620 is cut to -170 and its life lengthened to at most 1.4 seconds, so
    /// leaves float down where chips drop. Direction, speed and spin stay as Thrown sets them.
    /// </summary>
    public static ParticleLook Leaves => Thrown(Of("leaf", 0xffffff, 0xf5ffa8)) with
    {
        Lifetime = (0.9f, 1.4f),
        Acceleration = new(0, -170),
        Drag = 3,
        Sway = 8,
        Size = (15, 21),
    };

    public static ParticleLook Ripple => Of("ring") with { Lifetime = 0.8f, Size = 26, Growth = 3.4f, FadeOut = 0.7f };

    public static ParticleLook Glow =>
        Of("glow", 0xb08a48) with { Additive = true, Lifetime = 0.5f, Size = 90, Growth = 1.7f, FadeOut = 0.8f };

    public static ParticleLook Stars => Of("star", 0xffffff, 0xffe27a, 0xffc93d) with
    {
        Lifetime = (0.6f, 1.1f),
        Area = new(30, 30),
        Direction = (0, 360),
        Speed = (50, 170),
        Acceleration = new(0, 30),
        Drag = 3,
        Size = (16, 32),
        Growth = 0.4f,
        Spin = (-120, 120),
    };

    public static ParticleLook Hearts => Rising(Of("heart"));

    /// <summary>
    /// Undoes the sway of 6 and the tilt of up to 14 degrees that Rising has just set, so this with
    /// has to stay outside the call.
    /// </summary>
    public static ParticleLook Crosses => Rising(Of("cross")) with { Sway = 0, Rotation = 0 };

    public static ParticleLook Wisps => Rising(Of("wisp")) with { Sway = 11, Size = (20, 28) };

    public static ParticleLook Flames => Of("flame", 0xffe066, 0xffb52e) with
    {
        EndColor = Color.Rgb(0xe8401c),
        Lifetime = (0.5f, 0.8f),
        Area = new(26, 8),
        Direction = (84, 96),
        Speed = (24, 44),
        Acceleration = new(0, 80),
        Sway = 2,
        Size = (20, 30),
        Growth = 0.35f,
        FadeOut = 0.3f,
    };

    public static ParticleLook Embers => Of("glow", 0xffd257, 0xff8a30) with
    {
        Lifetime = (0.8f, 1.5f),
        Area = new(24, 8),
        Direction = (70, 110),
        Speed = (50, 90),
        Sway = 7,
        Size = (7, 11),
        Growth = 0.5f,
    };

    public static ParticleLook Footprints => Of("footprint") with { Lifetime = 2.5f, Size = 15, FadeIn = 0, FadeOut = 0.6f };

    /// <summary>A look with a sprite of <c>assets/art/particles</c>, tinted with some colours or with none.</summary>
    public static ParticleLook Of(string sprite, params uint[] colors) => new()
    {
        Sprites = [Sprite.Load($"particles/{sprite}")],
        Colors = colors.Length == 0 ? [Color.White] : [.. colors.Select(rgb => Color.Rgb(rgb))],
    };

    /// <summary>
    /// Swaps the whole colour list for a single colour, so a look that mixes several, such as
    /// Stars, loses its variety. EndColor is left alone: tinted Flames would still turn to
    /// 0xe8401c.
    /// </summary>
    public static ParticleLook Tinted(this ParticleLook look, uint rgb, float alpha = 1) =>
        look with { Colors = [Color.Rgb(rgb, alpha)] };

    /// <summary>
    /// Throws particles up and lets them fall within their life. At the top speed of 230 against a
    /// pull of 620, one going straight up turns after about 0.37 seconds, before even the shortest
    /// life of 0.5 is over.
    /// </summary>
    private static ParticleLook Thrown(ParticleLook look) => look with
    {
        Lifetime = (0.5f, 0.75f),
        Area = new(16, 6),
        Direction = (50, 130),
        Speed = (120, 230),
        Acceleration = new(0, -620),
        Size = (12, 19),
        Rotation = (0, 360),
        Spin = (-400, 400),
        FadeIn = 0,
        FadeOut = 0.25f,
    };

    private static ParticleLook Rising(ParticleLook look) => look with
    {
        Lifetime = (1.1f, 1.6f),
        Area = new(84, 30),
        Direction = (68, 112),
        Speed = (55, 90),
        Sway = 6,
        Size = (16, 25),
        Growth = 1.35f,
        Rotation = (-14, 14),
    };
}
