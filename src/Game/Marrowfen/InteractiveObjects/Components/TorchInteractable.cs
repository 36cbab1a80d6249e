using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>A source of torches: it sends the villager to the first object that is asking for one.</summary>
public sealed class TorchInteractable : InteractableWithPeep
{
    /// <summary>For when nothing asks for a torch.</summary>
    public PeepBehaviour? Default { get; init; }

    public override PeepBehaviour? Behaviour => GetTorchRequestBehaviour();

    public PeepBehaviour? GetTorchRequestBehaviour()
    {
        Log.Info("<color=orange>GetTorchRequestBehaviour</color>");
        var requests = Village.Instance?.Objects.GetInteractibleWithTorch().Select(target => target.GetTorchRequest());
        return requests?.FirstOrDefault(request => request is not null) is { } pending ? pending.Behavior : Default;
    }
}
