using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Holds an object's wish for a torch, until its state graph withdraws it.</summary>
public sealed class InteractibleWithTorch : Component
{
    private TorchRequest? _torchRequest;

    public TorchRequest? GetTorchRequest() => _torchRequest;

    public void SetTorchRequest(PeepBehaviour? behaviour) => _torchRequest = new TorchRequest(behaviour);

    public void ClearTorchRequest() => _torchRequest = null;

    public sealed record TorchRequest(PeepBehaviour? Behavior);
}
