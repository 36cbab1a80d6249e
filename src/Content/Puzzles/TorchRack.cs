using Content.Behaviours;
using Content.Objects;
using Content.Villagers;
using Marrowfen.InteractiveObjects.Components;

namespace Content.Puzzles;

/// <summary>Where a villager is dropped to take fire to whatever wants a <see cref="Wants.Flame"/>.</summary>
public sealed class TorchRack() : PlacedObject("TorchRack")
{
    protected override InteractableWithPeep NewInteraction() => new TorchInteractable
    {
        Default = Behaviour.ForVillager(
            "NothingToLight", steps => steps.WalkToDropTarget().Play(Clips.LookAround, 5, "NothingToLight")),
    };
}
