using Engine.Skeletons;
using Engine.StateGraphs;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Marrowfen.GodPowers;
using Marrowfen.GraphTasks.Actions;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Orvane.Data;

namespace Content.Objects;

/// <summary>Writes one state: what is done on entering it, in order, and when it is left.</summary>
public sealed class ObjectState(ObjectGraph graph, GraphState state)
{
    /// <summary>The first transition that holds is taken.</summary>
    public ObjectState When(ConditionTask condition, string goTo)
    {
        state.Transitions.Add(new StateTransition(goTo, condition));
        return this;
    }

    public ObjectState When(BoolData flag, string goTo) => When(Is.True(flag), goTo);

    public ObjectState Do(ActionTask task)
    {
        state.Tasks.Add(task);
        return this;
    }

    /// <summary>What a villager does when dropped on the object; none to offer nothing.</summary>
    public ObjectState Offer(PeepBehaviour? behaviour) => Do(new SetInteractionBehaviour { Behaviour = behaviour });

    /// <summary>Off, everyone who had it as their work place forgets it.</summary>
    public ObjectState Remembered(bool isRemembered) =>
        Do(new SetShouldPeepsRememberInteraction { ShouldPeepsRememberInteraction = isRemembered });

    public ObjectState Show(int stage) =>
        Do(new ActivateObjectGroupChild { Group = graph.Stages, Child = graph.Stages.Owner.Children[stage] });

    public ObjectState Rename(string term) => Do(new SetDisplayName { DisplayName = "Objects/" + term });

    /// <summary>The term "Objects/{term}" becomes what the status window says of it.</summary>
    public ObjectState Describe(string term) => Do(new SetCaption { Text = "Objects/" + term });

    /// <summary>Whether presses and drops hit it.</summary>
    public ObjectState Touchable(bool isTouchable) => Do(new SetColliderEnabled { IsEnabled = isTouchable });

    /// <summary>Hidden, it is neither seen nor hit nor in anyone's way, but its graph runs on.</summary>
    public ObjectState Visible(bool isVisible)
    {
        Touchable(isVisible).Do(new SetLookVisible { IsVisible = isVisible });
        if (graph.Root.Get<TilemapFootprint>() is not { } footprint)
        {
            return this;
        }

        var own = graph.Part<TilemapFootprint>();
        return (isVisible, footprint.TileToSet) switch
        {
            (false, _) => Do(new ClearSpecifiedFootprint { TilemapFootprint = own }),
            (true, { } tile) => Do(new StampSpecifiedFootprint { TilemapFootprint = own, TileToSet = tile }),
            _ => this,
        };
    }

    /// <summary>Plays clips on its skeleton, one after the other, and loops the last. A load shows only the last.</summary>
    public ObjectState Animate(params string[] clips) => Do(new SetSkeletonAnimationPlaylist
    {
        SkeletonAnimation = graph.Part<SkeletonRenderer>(),
        Animations = clips,
        LoopLastAnimation = true,
    });

    /// <summary>Not heard when a load passes through the state.</summary>
    public ObjectState Sound(string sound) => Do(new Marrowfen.GraphTasks.Actions.PlaySound { SoundName = sound });

    /// <summary>One of <see cref="EffectPool"/>. Not shown when a load passes through the state.</summary>
    public ObjectState Effect(string effect, float height = 50, float scale = 1) =>
        Do(new ShowEffect { Effect = effect, Height = height, Scale = scale });

    public ObjectState Set(BoolData flag, bool value = true) => Do(new SetBoolData { Variable = flag, NewValue = value });

    public ObjectState Set(IntData count, int value) => Do(new SetIntData { Variable = count, NewValue = value });

    public ObjectState Trigger(string villageTrigger) => Do(new SetVillageTrigger { Trigger = villageTrigger });

    public ObjectState Unlock(FeatureType feature) =>
        Do(new SetFeatureAvailability { FeatureType = feature, IsAvailable = true });

    /// <summary>No behaviour makes it deaf to the power again.</summary>
    public ObjectState OnGodPower(GodPowerType power, GodPowerBehaviour? behaviour)
    {
        graph.Need<GodPowerBehaviourRunner>();
        graph.Need<InteractableWithGodPower>();
        return Do(new SetGodPowerBehaviour { GodPowerType = power, Behaviour = behaviour });
    }

    /// <param name="bring">What a villager does who is then dropped on the village's source of torches.</param>
    public ObjectState WantTorch(PeepBehaviour bring) =>
        Do(new SetTorchRequest { Interactable = graph.Need<InteractibleWithTorch>(), Behavior = bring });

    public ObjectState WantNoTorch() => Do(new ClearTorchRequest { Interactable = graph.Need<InteractibleWithTorch>() });

    /// <summary>Requests add up, so enter the state only once in a visit.</summary>
    public ObjectState WantItems(CraftingItemDefinition item, int count, PeepBehaviour bring) =>
        Do(new SetCraftingResourceRequired
        {
            Interactable = graph.Need<InteractibleWithCraftingResource>(),
            CraftingResource = item,
            Count = count,
            Behavior = bring,
        });

    /// <summary>Asks for one item for each step that is left. Requests add up, so enter the state only once in a visit.</summary>
    public ObjectState WantItems(CraftingItemDefinition item, IntData delivered, IntData needed, PeepBehaviour bring) =>
        Do(new SetCraftingResourceRequiredFromIntDataDiff
        {
            Interactable = graph.Need<InteractibleWithCraftingResource>(),
            CraftingResource = item,
            StepsCompleteIntData = delivered,
            StepsRequiredIntData = needed,
            Behavior = bring,
        });
}
