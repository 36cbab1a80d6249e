/*
 * Plays one voice clip when the village's selection changes to this villager and it is alive.
 */
using Audio;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Components;

/// <summary>A living villager answers when it becomes the selection.</summary>
public sealed class PeepSelectSoundController : Component
{
    private Peep _peep = null!;
    private VillageSelectionManager? _selection;

    public required ClipBucket ChildSelectSound { get; init; }
    public required ClipBucket FemaleSelectSound { get; init; }
    public required ClipBucket MaleSelectSound { get; init; }

    protected override void OnCreate()
    {
        _peep = Owner.Require<Peep>();
        // Kept in a field so that OnDestroy detaches from the same manager that was subscribed to.
        // Without a village it stays null and the villager is silent.
        _selection = Village.Instance?.SelectionManager;
        _selection?.OnSelectionChanged += OnSelectionChanged;
    }

    protected override void OnDestroy() => _selection?.OnSelectionChanged -= OnSelectionChanged;

    private void OnSelectionChanged(IInteractiveObject? selected)
    {
        if (ReferenceEquals(selected, _peep) && _peep.HealthStatus.IsAlive())
        {
            // Age is tested before gender, so children share one bucket, and an adult of any
            // gender but Male gets the female one.
            var voice = !_peep.HealthStatus.IsAdult() ? ChildSelectSound
                : _peep.Identity.Gender == Gender.Male ? MaleSelectSound
                : FemaleSelectSound;
            voice.Play(loop: false);
        }
    }
}
