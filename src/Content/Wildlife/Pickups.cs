using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Skin;
using Content.Sounds;
using Content.Villagers;
using Engine.Graphics;
using Engine.Physics;
using Marrowfen.Behaviours;
using Marrowfen.Behaviours.World;
using Marrowfen.Effects;
using Marrowfen.Effects.Pooling;
using Marrowfen.Features.DailyRewards;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Marrowfen.Wildlife;
using Orvane.Utilities;

namespace Content.Wildlife;

/// <summary>Things that come and go. They have no saved record and no state graph, so they can be switched off freely.</summary>
public static class Pickups
{
    public const int FoodPerMushroom = 12;

    private static PeepBehaviour PickMushroom => Fetch("PickMushroom", "MushroomGone", steps => steps
        .Do(new CollectMushroomAction())
        .Do(new ModifyResourceAction { ResourceType = VillageResourceType.Food, Amount = FoodPerMushroom })
        .Sound(Sfx.Collect).Effect(EffectPool.Sparkle)
        .Attempt(Skills.Type.Gathering, success: null)
        .Play(Clips.Cheer, 1.5f, "MushroomPicked"));

    public static SceneObject Mushrooms(IEnumerable<Vector2> spots)
    {
        var mushroom = Pickup("Mushroom", new Rect(-30, -14, 60, 56), PickMushroom)
            .With(new SpriteRenderer("props/mushroom"), new EffectSpawner { Key = EffectPool.Leaves });
        return new SceneObject("Mushrooms").WithChildren(mushroom)
            .With(new MushroomManager { Mushroom = mushroom.Require<InteractiveObject>(), SpawnPoints = [.. spots] });
    }

    /// <summary>A click opens it, and so does a villager who is dropped on it.</summary>
    public static SceneObject DailyCrate(Vector2 position)
    {
        var open = Behaviour.ForEntity("DailyCrate-Open", steps => steps.Effect(EffectPool.Sparkle).Do(new OpenDailyRewards()));
        var runner = new BehaviourRunner();
        var priseOpen = Fetch("OpenCrate", "CrateGone", steps => steps.Do(new OpenDailyRewards()));
        var look = new SceneObject("Look")
            .With(new SpriteRenderer("props/crate"), new Wiggle { RotationAmount = 5, ScaleAmount = 1.06f });
        var crate = Pickup("DailyCrate", new Rect(-46, -18, 92, 88), priseOpen)
            .With(runner).WithChildren(look, Particles.Twinkle().At(0, 40));
        crate.Require<Selectable>().OnSelected += () => runner.SetCurrentBehaviour(open);
        return new SceneObject("Flotsam").At(position).With(new DailyRewardsCrate()).WithChildren(crate);
    }

    /// <summary>An object without a look, named by the terms "Objects/{id}" and "Objects/{id}_desc".</summary>
    /// <param name="reach">Where presses and drops hit it.</param>
    public static SceneObject Pickup(string id, Rect reach, PeepBehaviour onDrop)
    {
        var definition = Assets.Shared(id, () => new InteractiveObjectDefinition
        {
            ID = id,
            DisplayName = $"Objects/{id}",
            DisplayNameColor = Palette.ObjectName,
        });
        var interaction = new InteractableWithPeep();
        interaction.SetInteractionBehaviour(onDrop);
        var ring = Animals.Ring(reach.Width);
        var standPoints = new SceneObject("StandPoints").WithChildren(
            new StandPoint(reach.Left - 4, 2, Direction.SouthEast).Build(),
            new StandPoint(reach.Right + 4, 2, Direction.SouthWest).Build());

        return new SceneObject(id).WithChildren(ring, standPoints).With(
            new InteractiveObject { Definition = definition, ShouldRegisterWithVillage = false },
            interaction,
            new Caption { Text = $"Objects/{id}_desc" },

            // A frog may sit anywhere, also within the wide reach of a building.
            new CapsuleCollider { Offset = reach.Center, Size = reach.Size, IsHitFirst = true },
            new Selectable { SelectionIndicatorParent = ring },
            new DeselectWhenGone(),
            new InteractionPointManager { InteractionPointsRoot = standPoints });
    }

    /// <summary>Anyone who can walk bends down for it, which may be gone by then.</summary>
    /// <param name="id">Also the stem of the thoughts on the way.</param>
    public static PeepBehaviour Fetch(string id, string tooLateThoughts, Action<Steps> take) =>
        Behaviour.ForVillager(new PeepBehaviour { ID = id, MinAge = 0 }, steps => steps
            .WalkToDropTarget(id)
            .Play(Clips.PickUp, 0.9f, id)
            .Require(new IsWithinReachCheck(), otherwise: late => late.Play(Clips.Confused, 2, tooLateThoughts))
            .Then(take));
}
