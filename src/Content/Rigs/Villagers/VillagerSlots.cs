/*
 * Lays out the slots and fixed pictures of a villager in drawing order, where whatever is added
 * later lies in front. Add runs once per rig and makes one instance per view; AddView then calls
 * the part methods in an order chosen for that view. Skins fill the slots made without a sprite,
 * through the names that Tailor also uses. Conditions are switches separated by spaces that must
 * all hold, with "!" for one that must be off. Each view's own name is among them, so the five
 * sets of slots can share a skeleton.
 */
using Engine.Graphics;
using Engine.Skeletons;

namespace Content.Rigs.Villagers;

/// <summary>The drawing order of one view, back to front, and the pictures that are the same for everybody.</summary>
internal sealed class VillagerSlots(RigBuilder rig, Wardrobe wardrobe, View view)
{
    /// <summary>
    /// Holds while no switch replaces the eyes. The pupils must vanish when any of these is on, or
    /// they would show through the closed or changed eyes.
    /// </summary>
    private const string EyesOpen = "!blink !shut !joy !wince !wide";

    private static readonly string[] HaftedTools = ["axe", "pick", "hoe", "rod", "broom", "hammer"];
    private static readonly string[] SmallTools = ["flask", "fruit", "herbs", "gourd"];
    private static readonly string[] Mouths = ["talk", "grin", "gasp", "grit", "frown"];
    private static readonly string[] Signs = ["snore", "heart", "sweat", "note", "spark"];

    private readonly string _head = Anatomy.HeadOf(view);

    public static void Add(RigBuilder rig, Wardrobe wardrobe)
    {
        // The ripple is added before every view and the wash after them all, so a swimmer's body
        // lies between the two.
        var signs = Art("signs");
        rig.Picture("wake/ripple", signs["ripple"], "swim");
        foreach (var view in Enum.GetValues<View>())
        {
            new VillagerSlots(rig, wardrobe, view).AddView();
        }

        rig.Picture("wake", signs["wash"], "swim");
        foreach (var sign in Signs)
        {
            rig.Picture("sign", signs[sign], sign);
        }
    }

    private static SpriteSheet Art(string name) => SpriteSheet.Load($"villagers/{name}");

    private void AddView()
    {
        // SW and NW alone list Hafts and Tools, so a move that uses a hoe or flask shows it in no
        // other view. The back views put BackHair and Plumes after the head, because there they
        // are nearer than the face.
        Action[] order = view switch
        {
            View.S => [Plumes, BackHair, Legs, UpperR, UpperL, Trunk, Head, Torch, LowerR, LowerL],
            View.SW => [Plumes, BackHair, UpperR, LowerR, Legs, Trunk, Head, Hafts, Torch, ReachingHand, Tools, UpperL, LowerL],
            View.W => [Plumes, BackHair, UpperR, LowerR, Legs, Trunk, Head, Torch, UpperL, LowerL],
            View.NW => [UpperR, LowerR, Hafts, Torch, LowerL, Tools, Legs, Trunk, UpperL, Head, BackHair, Plumes],
            _ => [Torch, LowerL, LowerR, UpperL, UpperR, Legs, Trunk, Head, BackHair, Plumes],
        };
        foreach (var add in order)
        {
            add();
        }

        // Added after the whole order, so the swimming hands lie in front of the rest of their
        // view.
        Slot("paddle_L", "wake/hand_L", "swim");
        Slot("paddle_R", "wake/hand_R", "swim");

        void UpperL() => UpperArm("L");
        void UpperR() => UpperArm("R");
        void LowerL() => LowerArm("L", "", "");
        // In SW the usual right arm lies behind the legs and trunk. With "reach" on, this one
        // hides and ReachingHand shows its copy in front, so exactly one of the two is drawn.
        void LowerR() => LowerArm("R", "", view == View.SW ? "!reach" : "");
        void ReachingHand() => LowerArm("R", "front_", "reach");
        void Torch() => rig.Picture("tool", Art("tools")["torch"], $"{view} torch");
        void Hafts() => AddTools(HaftedTools);
        void Tools() => AddTools(SmallTools);
    }

    /// <summary>
    /// Without a sprite the slot stays empty until a skin fills it. In SW, the stem "top" on the
    /// male rig becomes "male_top_SW".
    /// </summary>
    private void Slot(string stem, string bone, string when = "", Sprite? sprite = null) =>
        rig.Slot(wardrobe.SlotName(stem, view), bone, sprite is null ? null : new Attachment(sprite), $"{view} {when}");

    private void UpperArm(string side)
    {
        Slot($"arm_{side}", $"arm_{side}");
        Slot($"upper_sleeve_{side}", $"arm_{side}");
    }

    private void LowerArm(string side, string prefix, string when)
    {
        // The hand comes first so that the forearm covers the wrist.
        Slot($"{prefix}hand_{side}", $"hand_{side}", when);
        Slot($"{prefix}forearm_{side}", $"forearm_{side}", when);
    }

    private void Legs()
    {
        // The right leg goes first because it is the far one in the side views.
        foreach (var side in (string[])["R", "L"])
        {
            Slot($"leg_{side}", $"leg_{side}");
            Slot($"foot_{side}", $"foot_{side}");
            Slot($"shin_{side}", $"shin_{side}");
            Slot($"boot_{side}", $"foot_{side}");
            Slot($"boot_{side}_TopPiece", $"shin_{side}");
        }
    }

    private void Trunk()
    {
        // From behind, the belly must come before the torso to be hidden by it; from the front it
        // goes over torso, top, skirt and belt.
        if (!view.ShowsFace())
        {
            Slot("belly", "chest", "pregnant");
        }

        Slot("torso", "chest");
        Slot("top", "chest");
        Slot("skirt", "skirt");
        Slot("belt", "skirt");
        if (view.ShowsFace())
        {
            Slot("belly", "chest", "pregnant");
        }

        Slot("necklace", "chest");
    }

    private void Plumes() => Slot("hat_seperate", _head);

    private void BackHair() => Hair("hair_back", $"{_head}/locks", "!swim");

    private void Hair(string stem, string bone, string when = "")
    {
        // The four conditions cover each pairing of "elder" and "covered" once, so one variant
        // shows at a time. An elder in a woolly hat gets "tucked_grey_" and the stem.
        Slot(stem, bone, $"!elder !covered {when}");
        Slot($"grey_{stem}", bone, $"elder !covered {when}");
        Slot($"tucked_{stem}", bone, $"!elder covered {when}");
        Slot($"tucked_grey_{stem}", bone, $"elder covered {when}");
    }

    private void Head()
    {
        Slot("head", _head);
        if (view.ShowsFace())
        {
            Face($"{_head}/face");
        }

        Hair("hair", _head);
        if (view != View.N)
        {
            Slot("ear", _head);
            Slot("earring", _head);
        }

        Slot("hat", _head);
    }

    private void Face(string bone)
    {
        Slot("mask", bone);
        Slot("pupils", bone, EyesOpen);
        Slot("eyelids", bone, $"sick {EyesOpen}");
        Feature("eyes", "wrinkles", "elder");
        // A blink closes only otherwise open eyes. With "blink" and "joy" both on, this fails and
        // the joyful eyes stay.
        Feature("eyes", "shut", "blink !shut !joy !wince !wide");
        foreach (var eyes in (string[])["shut", "joy", "wince", "wide"])
        {
            Feature("eyes", eyes, eyes);
        }

        Feature("eyes", wardrobe.IsMale ? "heavy" : "calm", "!worried !cross !sick");
        // A condition cannot say "or", so the worried brows are added twice: for sickness without
        // another mood, and for worry itself. Someone both sick and cross gets the cross brows
        // alone.
        Feature("eyes", "worried", "sick !worried !cross");
        Feature("eyes", "worried", "worried");
        Feature("eyes", "cross", "cross");

        // Becomes "!talk !grin !gasp !grit !frown", so the resting mouths give way to any of
        // these. A sick villager who talks shows the talking mouth, not the queasy one.
        var silent = string.Join(' ', Mouths.Select(mouth => $"!{mouth}"));
        Feature("mouth", "smile", $"{silent} !sick");
        Feature("mouth", "queasy", $"{silent} sick");
        Array.ForEach(Mouths, mouth => Feature("mouth", mouth, mouth));
        // The female rig gets the slot too, but empty, and never loads the beard sheet.
        Slot("beard", _head, "elder", wardrobe.IsMale ? Art("beard")[$"{view}"] : null);

        void Feature(string sheet, string piece, string when) =>
            rig.Picture(bone, Art(sheet)[$"{piece}-{view}"], $"{view} {when}");
    }

    private void AddTools(string[] tools)
    {
        var art = Art("tools");
        foreach (var tool in tools)
        {
            rig.Picture("tool", art[tool], $"{view} {tool} !carry");
        }

        // Compares the arrays by reference, so callers must pass the static field itself; a copy
        // with the same names would get the pour instead of the line.
        var (bone, piece, when) = tools == HaftedTools ? ("tool/tip", "line", "rod") : ("tool/spout", "pour", "pour");
        rig.Picture(bone, art[piece], $"{view} {when} !carry");
    }
}
