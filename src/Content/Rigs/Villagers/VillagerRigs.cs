using Content.Rigs.Villagers.Moves;
using Engine.Skeletons;

namespace Content.Rigs.Villagers;

/// <summary>The two villager rigs. They share bones and moves, and differ in slot names, faces and wardrobe.</summary>
public static class VillagerRigs
{
    /// <summary>Every public field of these classes is a move.</summary>
    private static readonly Type[] MoveGroups =
    [
        typeof(Idles), typeof(Gaits), typeof(Handling), typeof(Labours), typeof(Crafts), typeof(Pastimes), typeof(Company),
        typeof(Moods),
    ];

    /// <summary>The switch that greys the hair, lines the face and grows a man's beard.</summary>
    public const string ElderSwitch = "elder";

    public static Rig Male => Assets.Shared("Rigs/Male", () => Build(Wardrobe.Male));

    public static Rig Female => Assets.Shared("Rigs/Female", () => Build(Wardrobe.Female));

    public static IEnumerable<Move> Moves =>
        MoveGroups.SelectMany(group => group.GetFields()).Select(move => (Move)move.GetValue(null)!);

    private static Rig Build(Wardrobe wardrobe)
    {
        var rig = new RigBuilder(wardrobe.Prefix, new Rect(-90, -40, 180, 220)) { DefaultMix = 0.2f, AmbientClip = "blink" };
        AddBones(rig);
        VillagerSlots.Add(rig, wardrobe);
        wardrobe.AddSkins(rig);
        rig.Clip("blink", 9, c => c.Switch("blink", 0.1f, 0.114f).Switch("blink", 0.5f, 0.514f).Switch("blink", 0.535f, 0.549f));
        foreach (var move in Moves)
        {
            foreach (var view in move.Views)
            {
                rig.Clip(move.ClipName(view), move.Seconds, c => MoveBaker.Bake(c, move, view));
            }
        }

        // Screens show these two facing east without mirroring the skeleton.
        foreach (var move in (Move[])[Idles.Stand, Pastimes.Dance])
        {
            rig.Clip($"{move.Name}_SE", move.Seconds, c => MoveBaker.Bake(c.Hold("mirror", Channel.ScaleX, -1), move, View.SW));
        }

        return rig.Build();
    }

    // Clips place nearly every bone themselves, since where a shoulder lies depends on the view.
    private static void AddBones(RigBuilder rig)
    {
        rig.Bone("mirror").Bone("sign", "mirror").Bone("figure", "mirror")
            .Bone("hips", "figure").Bone("skirt", "hips").Bone("chest", "hips").Bone("neck", "chest").Bone("ObjectCarry", "chest")
            .Bone("tool", "chest").Bone("tool/tip", "tool", -7, 56).Bone("tool/spout", "tool", 0, 18);
        foreach (var side in (string[])["L", "R"])
        {
            rig.Bone($"leg_{side}", "hips").Bone($"shin_{side}", $"leg_{side}").Bone($"foot_{side}", $"shin_{side}")
                .Bone($"arm_{side}", "chest").Bone($"forearm_{side}", $"arm_{side}").Bone($"hand_{side}", $"forearm_{side}");
        }

        foreach (var head in Anatomy.Heads)
        {
            rig.Bone(head, "neck").Bone($"{head}/face", head).Bone($"{head}/locks", head);
        }

        rig.Bone("wake", "head_SW").Bone("wake/ripple", "wake")
            .Bone("wake/hand_L", "wake", 27, 1, 140).Bone("wake/hand_R", "wake", -27, 1, -140);
    }
}
