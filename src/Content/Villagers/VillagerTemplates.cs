/*
 * Builds the object tree of a villager, with one template for each gender. Male and Female both go
 * through Of, which names the shared template after the gender and gives it Build as its factory.
 * Build makes the body, the footstep trails and the stand points before anything else, because
 * components attached later hold references into them. The same objects are then hung below the
 * villager as children, so what the components refer to is part of the tree.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Sounds;
using Content.Villagers.Life;
using Engine.Particles;
using Engine.Pathfinding;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.TileTypes;
using Orvane.Utilities;

namespace Content.Villagers;

/// <summary>The scene objects from which a village makes its men and women.</summary>
public static class VillagerTemplates
{
    /// <summary>How far to the side of a villager a visitor stands.</summary>
    private const float ArmsLength = 58;

    public static Template<Peep> Male => Of(Gender.Male);

    public static Template<Peep> Female => Of(Gender.Female);

    /// <summary>
    /// The gender alone tells the two apart: Gender.Male gives the key "Villagers/Male" and the
    /// template name "MaleVillager". Build sits in a lambda, so asking for a template does not
    /// itself run it here.
    /// </summary>
    private static Template<Peep> Of(Gender gender) =>
        Assets.Shared($"Villagers/{gender}", () => new Template<Peep>($"{gender}Villager", () => Build(gender)));

    /// <remarks>
    /// The order counts: the entity is created first, and navigation hears of a drop before the interaction controller.
    /// </remarks>
    private static SceneObject Build(Gender gender)
    {
        var body = new VillagerBody(gender);
        var trails = Trails();
        // A visitor at x = -58 faces east and one at x = 58 faces west, so both look at the
        // villager between them. A change of sign needs a change of direction too.
        var standPoints = new SceneObject("StandPoints").WithChildren(
            StandPoint(-ArmsLength, Direction.East), StandPoint(ArmsLength, Direction.West));
        // Attached in a step of its own because the list below looks up the AnimationController on
        // this object, which must have arrived with the body's components by then.
        var villager = new SceneObject("Villager")
            .With(new Peep { Thoughts = body.Thoughts }, new PeepPersistence())
            .With(body.Components());

        // C# evaluates the whole argument list before With attaches any of it. An
        // AnimationController moved into this list would therefore come too late for the Require
        // call inside it.
        return villager
            .With(
                new BehaviourRunner { AssetLabel = VillagerBehaviours.Label },

                // A mouse hides nothing, so the villager dangles with its feet at the pointer and lands exactly there.
                new Draggable { DragOffset = Vector3.Zero },
                new Selectable { SelectionIndicatorParent = body.SelectionRing, ShouldSelectWhenDragged = true },
                new Carryable { CarriedItemDefinition = Carried.Body },
                new PathSeeker(),
                new SmoothPeepWalk { ObstacleLayerMask = Layers.Obstacles },
                new Navigation
                {
                    GroundEffects = trails.ToDictionary(trail => trail.Key, trail => trail.Value.Require<ParticleSystem>()),
                    DeepWaterShadow = body.WaterShadow,
                },
                new InteractionPointManager { InteractionPointsRoot = standPoints },
                new InteractionController { CursedInteractionBehaviours = [Reactions.CursedRefusal] },
                new ResourceCarryController(),
                new CraftingResourceCarryController(),
                new ObjectCarryController(),
                new DeadPeepCarryController(),
                new BabyCarryController { BabyCarryItemDefinition = Carried.Baby },
                new GodPowerInteractions { Reactions = PowerReactions.All },
                new MonitorAnimationForThoughts
                {
                    AnimationController = villager.Require<AnimationController>(),
                    ObjectThoughts = body.Thoughts,
                },
                new DraggingThoughts
                {
                    ObserveStrings = Thoughts.Of("HeldOverObject"),
                    ObservePeepStrings = Thoughts.Of("HeldOverPeep"),
                },
                new DropHint(),
                new HoverHint { Ring = body.HoverRing },
                new LifeEffects(),
                new VillagerSounds(),
                new PeepSelectSoundController
                {
                    ChildSelectSound = SoundBank.Bucket(Sfx.GreetChild),
                    FemaleSelectSound = SoundBank.Bucket(Sfx.GreetWoman),
                    MaleSelectSound = SoundBank.Bucket(Sfx.GreetMan),
                })
            .WithChildren([body.Root, standPoints, .. trails.Values]);
    }

    private static SceneObject StandPoint(float x, Direction facing) =>
        new SceneObject("StandPoint").At(x, 0).With(new InteractionPoint { Direction = facing });

    /// <summary>
    /// Build uses each entry twice, as a particle system for Navigation and as a child object, so a
    /// tile type added here reaches both. Its object must carry a ParticleSystem, which Build
    /// requires. Each call makes new objects, so no two villagers share a trail.
    /// </summary>
    private static Dictionary<CustomTileType, SceneObject> Trails() => new()
    {
        [CustomTileType.Sand] = Footsteps.Sand(),
        [CustomTileType.Grass] = Footsteps.Grass(),
        [CustomTileType.Water] = Footsteps.Water(),
        [CustomTileType.DeepWater] = Footsteps.DeepWater(),
        [CustomTileType.Stone] = Footsteps.Stone(),
        [CustomTileType.Ice] = Footsteps.Ice(),
    };
}
