using Engine.Graphics;
using Engine.Skeletons;

namespace Content.Rigs.Creatures;

/// <summary>What the animals' rigs have in common. All are drawn facing west with their feet at the origin.</summary>
internal static class CreatureRig
{
    /// <summary>A rig whose "blink" switch flickers by itself.</summary>
    public static RigBuilder Blinking(string name, Rect bounds) =>
        new RigBuilder(name, bounds) { AmbientClip = "blink" }.Clip("blink", 3.7f, c => c.Switch("blink", 0.5f, 0.54f));

    public static RigBuilder Eyes(this RigBuilder rig, string bone, SpriteSheet art, string piece) =>
        rig.Picture(bone, art[piece], "!blink").Picture(bone, art[$"{piece}-shut"], "blink");

    /// <summary>Draws every outline before any fill, so that a chain of pieces bends as one shape without seams.</summary>
    public static RigBuilder Seamless(this RigBuilder rig, SpriteSheet art, params (string Bone, string Piece)[] pieces)
    {
        Array.ForEach(pieces, part => rig.Picture(part.Bone, art[$"{part.Piece}-edge"]));
        Array.ForEach(pieces, part => rig.Picture(part.Bone, art[part.Piece]));
        return rig;
    }
}
