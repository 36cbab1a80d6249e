using Content.Rigs.Villagers;
using Content.Rigs.Villagers.Moves;
using Corvel.TextureTools;
using Engine.Graphics;
using Engine.Particles;
using Engine.Physics;
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;

namespace Content.Villagers;

/// <summary>Everything that is seen of one villager, and the components that drive it.</summary>
public sealed class VillagerBody
{
    /// <summary>From the neck to the middle of the face, for portraits.</summary>
    private const float FaceHeight = 20;

    /// <summary>The view in which a body stands when it is made.</summary>
    private const View FirstView = View.SW;

    public static readonly Color SickColor = new(0.74f, 1, 0.76f);
    public static readonly Vector2 BubbleAnchor = new(20, 104);

    private readonly Gender _gender;
    private readonly Wardrobe _wardrobe;
    private readonly SkeletonRenderer _skeleton;
    private readonly SceneObject _alive;
    private readonly SceneObject _shadow = Picture("Shadow", "shadow", order: -4);
    private readonly SceneObject _smoke = Wisps("PurpleSmoke", height: 14);
    private readonly SceneObject _curse = Wisps("Cursed", height: 50);
    private readonly SceneObject _halo = Picture("Enlightened", "halo", order: -2).At(0, 56);
    private readonly SceneObject _dead;
    private readonly SceneObject _effects;

    public VillagerBody(Gender gender)
    {
        _gender = gender;
        _wardrobe = gender == Gender.Male ? Wardrobe.Male : Wardrobe.Female;
        _skeleton = new SkeletonRenderer(RigOf(gender), Idles.Stand.ClipName(FirstView));
        _alive = new SceneObject("Alive").With(_skeleton, new PeepAppearance { SkinToneGradients = SkinTones });
        _dead = Picture("Dead", "shroud", order: 0).WithChildren(_smoke);
        _effects = new SceneObject("Effects").WithChildren(_halo, Thoughts.Owner.At(BubbleAnchor));
        _dead.IsActive = SelectionRing.IsActive = HoverRing.IsActive = false;
        Root = new SceneObject("Body")
            .WithChildren(WaterShadow, _shadow, SelectionRing, HoverRing, _alive, _dead, _curse, _effects);
    }

    /// <summary>
    /// What a villager of a saved skin wears as their body is made, before they have turned. The skin is dressed on first
    /// use, so asking on a worker spares the frame that spawns them.
    /// </summary>
    public static IEnumerable<Sprite> FirstLook(Rig rig, Gender gender, string skin) =>
        rig.FindSkin(PeepSkinManager.SkinNameOf(gender, skin)) is { } worn
            ? rig.Slots.Where(slot => slot.Name.EndsWith($"_{FirstView}", StringComparison.Ordinal))
                .Select(slot => worn[slot.Index]).OfType<Attachment>()
                .SelectMany(attachment => attachment.Layers.ToArray().Select(layer => layer.Sprite))
            : [];

    /// <summary>Every face and tool that a body of this rig may show before it has turned, as they follow the moment.</summary>
    public static IEnumerable<Sprite> FirstPictures(Rig rig) => rig.PicturesWith($"{FirstView}");

    /// <summary>A child for the villager's object. Offset it while dragging, and the villager hangs by the scruff.</summary>
    public SceneObject Root { get; }

    /// <summary>A filled golden glow: the selection, which stays until another is chosen.</summary>
    public SceneObject SelectionRing { get; } = Picture("SelectionRing", "selection-ring", order: -3);

    /// <summary>A broken white line, wider than the selection's, so that the two never read as one.</summary>
    public SceneObject HoverRing { get; } = Picture("HoverRing", "hover-ring", order: -3);

    /// <summary>The depth showing round a swimmer: the shadow of the land, spread wide.</summary>
    public SceneObject WaterShadow { get; } = new SceneObject("WaterShadow").With(
        new SpriteRenderer("villagers/shadow") { Order = -5, Size = new(230, 76) });

    public ObjectThoughts Thoughts { get; } = ThoughtBubble.Build();

    private static GradientSet SkinTones =>
        Assets.Shared("Villagers/SkinTones",
            () => new GradientSet([.. Wardrobe.Tones.Select(tone => new[] { Color.Rgb(tone), Color.White })]));

    public static Rig RigOf(Gender gender) => gender == Gender.Male ? VillagerRigs.Male : VillagerRigs.Female;

    /// <summary>The names, without their view, of the slots that show bare skin.</summary>
    public static string[] FleshOf(Gender gender) =>
        [.. Tailor.Flesh.Select(stem => $"{PeepSkinManager.GenderStrings[gender]}_{stem}")];

    /// <summary>For the villager's own object, after its entity and persistence.</summary>
    public Component[] Components() =>
    [
        new SortingGroup(),
        // A press lands on what is seen of the villager: the head above a hat, a hand swung wide, a foot mid-stride,
        // a child's small body, only the head of a swimmer.
        new DrawnCollider { Parts = [_skeleton, _dead.Require<SpriteRenderer>()], Offset = new Vector2(0, 52), PickPriority = 1 },
        new AnimationController
        {
            SkeletonAnimation = _skeleton,
            CarryAnimationDefinition = Clips.Carry,
            HeadSlotBones = [.. Enum.GetValues<View>().Select(HeadIn)],
        },
        new StatusAppearanceController
        {
            AliveRoot = _alive,
            DeadRoot = _dead,
            ShadowRoot = _shadow,
            CursedRoot = _curse,
            EffectsRoot = _effects,
            PurpleSmoke = _smoke,
            EnlightedRoot = _halo,
            ThoughtsRoot = Thoughts.Owner,
            SkinRoot = FleshOf(_gender),
            SickColor = SickColor,
            WaterColor = Color.Rgb(0x35c3d0),
            ConditionSwitches = (VillagerRigs.ElderSwitch, "pregnant", "sick", "swim"),
        },
        new PeepSkinController { SkinPossibilities = SkinCatalogues.For(_gender) },
        new PeepDragAnimationController
        {
            DraggingAnimationDefinition = Clips.Dragged,
            DroppedAnimationDefinition = Clips.Dropped,
            SickDraggingAnimationDefinition = Clips.DraggedSick,
            SickDroppedAnimationDefinition = Clips.DroppedSick,
        },
    ];

    private static SceneObject Picture(string name, string art, int order) =>
        new SceneObject(name).With(new SpriteRenderer($"villagers/{art}") { Order = order });

    private static SceneObject Wisps(string name, float height) => new SceneObject(name) { IsActive = false }.At(0, height).With(
        new ParticleSystem(new ParticleLook
        {
            Sprites = [Sprite.Load("villagers/wisp")],
            Lifetime = (1.2f, 2),
            Area = new Vector2(56, height * 1.6f),
            Speed = (14, 26),
            Sway = 6,
            Size = (14, 24),
            Spin = (-120, 120),
        })
        { RateOverTime = 5, Order = 2 });

    private AnimationController.SlotBone HeadIn(View view) =>
        new(_wardrobe.SlotName("head", view), Anatomy.HeadOf(view), FaceHeight);
}
