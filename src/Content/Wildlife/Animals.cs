using Content.Behaviours;
using Content.Islands;
using Content.Objects;
using Content.Rigs.Creatures;
using Content.Sounds;
using Content.Villagers;
using Engine.Graphics;
using Engine.Physics;
using Engine.Skeletons;
using Marrowfen.Behaviours.World;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Wildlife;

namespace Content.Wildlife;

/// <summary>The wild animals, for any island.</summary>
public static class Animals
{
    /// <summary>The shadow that villagers and creatures cast.</summary>
    public const string ShadowArt = "villagers/shadow";

    private const string CrabIdle = "idle";

    private static readonly Vector2 PerchTop = new(0, 88);

    private static PeepBehaviour CatchFrog => Pickups.Fetch("CatchFrog", "FrogGone", steps => steps
        .Do(new FleeingFrogAction()).Do(new RemoveFrogAction()).Sound(Sfx.Frog)
        .Play(Clips.Cheer, 1.5f, "FrogCaught"));

    /// <summary>One of the village's features. Further north, frogs would land behind the trees where nobody sees them.</summary>
    public static FrogManager Frogs() => new() { FrogTemplate = new Template("Frog", Frog), SpawnReach = new(1000, 550) };

    /// <summary>The heron as it stands on its perch when its isle opens.</summary>
    public static IEnumerable<Sprite> HeronLook => Standing(HeronRig.Rig, HeronEntity.Anim.Idle);

    /// <summary>A hermit crab as it sits when its isle opens.</summary>
    public static IEnumerable<Sprite> HermitCrabLook => Standing(HermitCrabRig.Rig, CrabIdle);

    /// <param name="perch">A placed object with the art "props/perch".</param>
    public static SceneObject Heron(PlacedObject perch)
    {
        var shadow = Shadow(44);
        var body = Body(HeronRig.Rig, HeronEntity.Anim.Idle);
        body.Owner.AddChild(shadow);

        // It sorts as if it stood at the foot of its perch.
        return new SceneObject("Heron").At(perch.At + PerchTop).WithChildren(body.Owner).With(
            new SortingGroup { SortOffset = -PerchTop.Y - 1 },
            new HeronEntity
            {
                Body = body,
                Shadow = shadow.Require<SpriteRenderer>(),
                HomePerchDefinition = perch,
                HomePerchOffset = PerchTop,
            });
    }

    /// <param name="chance">That it is there on a visit, from 0 to 1.</param>
    public static SceneObject HermitCrab(Vector2 position, float chance = 0.75f)
    {
        var body = Body(HermitCrabRig.Rig, CrabIdle);
        return new SceneObject("HermitCrab").At(position).WithChildren(Shadow(40), body.Owner).With(
            new SortingGroup(),
            new CapsuleCollider { Offset = new Vector2(0, 14), Size = new Vector2(58, 46), PickPriority = 1 },
            new RandomSpawn { ChanceOfSpawning = chance },
            new HermitCrabEntity
            {
                Body = body,
                Ground = GroundTiles.OnFoot,
                Clips = new Dictionary<HermitCrabEntity.State, string>
                {
                    [HermitCrabEntity.State.Idle] = CrabIdle,
                    [HermitCrabEntity.State.Walking] = "walk",
                    [HermitCrabEntity.State.Tapped] = "hide",
                    [HermitCrabEntity.State.Dancing] = "dance",
                },
            });
    }

    /// <summary>A swarm that comes out on most nights.</summary>
    public static SceneObject GlowBugs(Vector2 position, int count = 4)
    {
        var swarm = new SceneObject("Swarm").WithChildren(Enumerable.Range(0, count).Select(index =>
        {
            var body = new SkeletonRenderer(GlowBugRig.Rig, "fly") { SortingLayer = SortingLayer.Unlit };
            body.Skeleton.Advance(index * 0.7f);
            return new SceneObject("GlowBug").At(Maths.Heading(index * 137) * new Vector2(40 + (index * 22), 24 + (index * 12)))
                .With(body, new GlowBugEntity { Body = body });
        }));
        return new SceneObject("GlowBugs").At(position).WithChildren(swarm)
            .With(new RandomSpawn { ControlObject = swarm, ChanceOfSpawning = 0.8f, CheckDaytime = true });
    }

    /// <summary>What a creature's body shows at the start of the clip it first plays, and the shadow at its feet.</summary>
    internal static IEnumerable<Sprite> Standing(Rig rig, string clip) =>
        rig.PicturesAtStartOf(clip, rig.DefaultSkin).Append(Sprite.Load(ShadowArt));

    internal static SkeletonRenderer Body(Rig rig, string clip) => new SceneObject("Body").Add(new SkeletonRenderer(rig, clip));

    internal static SceneObject Shadow(float width) => new SceneObject("Shadow")
        .With(new SpriteRenderer(ShadowArt) { Order = -1, Size = new Vector2(width, width * 0.4f) });

    internal static SceneObject Ring(float width) => new SceneObject("Selected").With(new SpriteRenderer("props/object-ring")
    {
        SortingLayer = SortingLayer.Ground,
        Order = 5,
        Size = new Vector2(width + 14, (width + 14) * 0.48f),
    });

    private static SceneObject Frog()
    {
        var (body, shadow) = (Body(FrogRig.Rig, "idle"), Shadow(38));
        var frog = Pickups.Pickup("Frog", new Rect(-30, -16, 60, 56), CatchFrog);
        frog.Require<Selectable>().OnSelected += () => Audio.AudioManager.PlaySoundAtPosition(Sfx.Frog, frog.Position);
        return frog.WithChildren(new SceneObject("Look").With(new SortingGroup()).WithChildren(shadow, body.Owner))
            .With(new FrogEntity
            {
                Body = body,
                Shadow = shadow,
                Ground = GroundTiles.DryLand,
                IdleClip = "idle",
                HopClip = "hop",
            });
    }
}
