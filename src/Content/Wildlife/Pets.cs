/*
 * Assembles the lemur and the dolphin, and the trinkets by the lemur's door. Lemur and Dolphin
 * each make a skeleton body and an entity holding the behaviours for roaming and going home, then
 * pass both to Pet. Pet adds what the two have in common: selection, collider, animation and
 * navigation. The body reaches the tree only through the entity's AliveRoot, so that root must
 * contain it before Pet is called.
 */
using Audio;
using BehaviourSystem;
using Content.Behaviours;
using Content.Effects;
using Content.Islands;
using Content.Objects;
using Content.Rigs.Creatures;
using Content.Sounds;
using Engine.Graphics;
using Engine.Particles;
using Engine.Pathfinding;
using Engine.Physics;
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Players;
using Marrowfen.Wildlife;

namespace Content.Wildlife;

/// <summary>The animals that explore cracks. What they do at one is the crack's own pet behaviour.</summary>
public static class Pets
{
    private const string Idle = "idle";

    /// <summary>
    /// Two separate draws: the lemur first dashes or strolls, then digs or sits, so either move can
    /// be followed by either pause.
    /// </summary>
    private static BaseBehaviour LemurRoams => Behaviour.ForEntity("Lemur-Wander", steps => steps
        .Maybe(
            25,
            dash => dash.Wander(420, "LemurDashes", MoveType.Run, GroundTiles.DryLand, PetClips.LemurMoves),
            stroll => stroll.Wander(260, "LemurRoams", MoveType.Walk, GroundTiles.DryLand, PetClips.LemurMoves))
        .Maybe(
            25,
            dig => dig.Play(PetClips.LemurDig, 2.7f, "LemurDigs"),
            sit => sit.Play(PetClips.Idle, 3, "LemurSits", extra: 5)));

    /// <summary>
    /// Confined to deep water tiles, which is why the dolphin's home has to lie in deep water as
    /// well.
    /// </summary>
    private static BaseBehaviour DolphinRoams => Behaviour.ForEntity("Dolphin-Wander", steps => steps
        .Wander(380, "DolphinSwims", MoveType.Walk, GroundTiles.DeepWaterOnly, PetClips.DolphinMoves)
        .Play(PetClips.Idle, 2, "DolphinFloats", extra: 4));

    private static BaseBehaviour DolphinLeaps => Behaviour.ForEntity(
        "Dolphin-Trick", steps => steps.Sound(Sfx.Dolphin).Play(PetClips.DolphinTrick, 2.2f, "DolphinLeaps"));

    /// <summary>The lemur as it stands by its hut when its isle opens.</summary>
    public static IEnumerable<Sprite> LemurLook => Animals.Standing(LemurRig.Rig, Idle);

    /// <summary>The dolphin as it swims at home when its isle opens, with no shadow.</summary>
    public static IEnumerable<Sprite> DolphinLook => DolphinRig.Rig.PicturesAtStartOf(Idle, DolphinRig.Rig.DefaultSkin);

    /// <param name="hut">Where it starts and sometimes naps.</param>
    public static SceneObject Lemur(PlacedObject hut)
    {
        var body = Animals.Body(LemurRig.Rig, Idle);
        // Starts beside the hut, not on it: a hut at (100, 200) puts the lemur at (170, 180). The
        // hut's key is part of the behaviour's name, which keeps the names for different huts
        // apart.
        return Pet(hut.At + new Vector2(70, -20), body, Sfx.Lemur, new LemurEntity
        {
            AliveRoot = new SceneObject("Alive").WithChildren(Animals.Shadow(46), body.Owner),
            TutorialRoot = Marker(),
            WanderBehaviour = LemurRoams,
            GoHomeBehaviour = Behaviour.ForEntity($"Lemur-GoHome-{hut.Key}", steps => steps
                .WalkTo(hut, "LemurGoesHome", MoveType.Run, PetClips.LemurMoves)
                .Think("LemurNaps").Do(new HidePetAction { Duration = 25 })),
        });
    }

    /// <param name="home">In deep water: where it starts and sometimes dives.</param>
    public static SceneObject Dolphin(Vector2 home)
    {
        var body = Animals.Body(DolphinRig.Rig, Idle);
        // Stays still until the skeleton raises its "splash" event, then throws 16 drops in one
        // burst. As a child of the body, it goes wherever the dolphin goes.
        var splash = new ParticleSystem(Looks.Drops) { PlayOnAwake = false, Looping = false, Duration = 0, Burst = 16 };
        body.Owner.WithChildren(new SceneObject("Splash").With(splash))
            .With(new StartParticlesOnSkeletalEvent { SkeletonAnimation = body, ParticleSystem = splash, EventName = "splash" })
            .With(new SetSkeletonOpacity { Opacity = 0.92f });

        // The dive clip plays before HidePetAction, so the dolphin is seen going under before it
        // vanishes. With no placed object to take a key from, the behaviour is named after the
        // home position.
        return Pet(home, body, Sfx.Dolphin, new DolphinEntity
        {
            AliveRoot = new SceneObject("Alive").WithChildren(body.Owner),
            TutorialRoot = Marker(),
            WanderBehaviour = DolphinRoams,
            SurfaceTrickBehaviour = DolphinLeaps,
            GoHomeBehaviour = Behaviour.ForEntity($"Dolphin-GoHome-{home}", steps => steps
                .WalkToSpot([home], "DolphinSwims", MoveType.Run, PetClips.DolphinMoves)
                .Play(PetClips.DolphinDive, 1.2f, "DolphinDives").Do(new HidePetAction { Duration = 20 })),
        });
    }

    /// <summary>What the lemur has left lying about its door, different at every visit.</summary>
    public static SceneObject Hoard()
    {
        Vector2[] spots = [new(-52, -8), new(-30, -30), new(8, -36), new(44, -26), new(58, 4)];
        string[] trinkets = ["icons/shell", "icons/star", "icons/food", "icons/stone"];
        // Each of the five spots gets all four trinkets at the same point, 20 sprites in total.
        // Nothing here is random, so the difference between visits rests on TrimController.
        return new SceneObject("Hoard").With(new TrimController())
            .WithChildren(spots.Select(spot => new SceneObject("Spot").At(spot).WithChildren(trinkets.Select(Trinket))));

        static SceneObject Trinket(string art) => new SceneObject(art).With(new SpriteRenderer(art) { Size = new Vector2(18) });
    }

    /// <summary>
    /// Expects an entity whose AliveRoot and TutorialRoot are already set, since it extends the
    /// first and hangs both below the new object.
    /// </summary>
    private static SceneObject Pet(Vector2 position, SkeletonRenderer body, string call, PetEntity entity)
    {
        var ring = Animals.Ring(60);
        var selectable = new Selectable { SelectionIndicatorParent = ring };
        // The handler reads the entity's position when the pet is selected, so the call sounds
        // from where the animal has wandered to, not from where it was built.
        selectable.OnSelected += () =>
        {
            AudioManager.PlaySoundAtPosition(call, entity.WorldPosition);
            entity.TriggerTutorial();
            Player.Instance.Tutorials.ShowTutorial(entity.ID, showEvenIfAlreadyCompleted: false);
        };

        // The circle is raised to cover the body and not the feet alone: it reaches from y = -8 to
        // y = 56.
        entity.AliveRoot.With(new SortingGroup(), new CircleCollider { Offset = new Vector2(0, 24), Radius = 32 });
        return new SceneObject(entity.ID).At(position).WithChildren(entity.AliveRoot, entity.TutorialRoot, ring).With(
            new BehaviourRunner(),
            entity,
            new AnimationController { SkeletonAnimation = body },
            selectable,
            new PathSeeker(),
            new Navigation());
    }

    /// <summary>
    /// Sits at y = 84, clear of the top of the pet's collider at 56.
    /// </summary>
    private static SceneObject Marker() => new SceneObject("Marker").At(0, 84)
        .With(new SpriteRenderer("icons/heart") { SortingLayer = SortingLayer.Interface, Size = new Vector2(26) });
}
