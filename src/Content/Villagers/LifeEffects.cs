/*
 * Listens to the village's birth event and to one villager's health events, and answers each with
 * an effect through Show. The birth handler is attached in OnCreate and the health handlers in
 * OnStart; OnDestroy detaches all three.
 */
using Audio;
using Content.Effects;
using Content.Sounds;
using Marrowfen.Effects.Pooling;
using Marrowfen.Peeps;
using Marrowfen.Villages;

namespace Content.Villagers;

/// <summary>Marks a villager's birth, cure and curse with an effect, whatever brought it about.</summary>
internal sealed class LifeEffects : Component
{
    private static readonly Vector3 Chest = new(0, 40, 0);

    private Peep _peep = null!;
    private Village? _village;

    protected override void OnCreate()
    {
        (_peep, _village) = (Owner.Require<Peep>(), Village.Instance);
        // Without a village this line does nothing, and OnDestroy skips its removal in the same
        // way. The field keeps the same village for both.
        _village?.OnPeepBorn += HandleBirth;
    }

    protected override void OnStart()
    {
        _peep.HealthStatus.OnSicknessStateChanged += HandleSicknessChanged;
        _peep.HealthStatus.OnCurseStateChanged += HandleCurseChanged;
    }

    protected override void OnDestroy()
    {
        _village?.OnPeepBorn -= HandleBirth;
        _peep.HealthStatus.OnSicknessStateChanged -= HandleSicknessChanged;
        _peep.HealthStatus.OnCurseStateChanged -= HandleCurseChanged;
    }

    private void HandleBirth(Peep baby)
    {
        // The event reports births in the whole village, so each villager's component must pick
        // out its own.
        if (baby == _peep)
        {
            Show(EffectPool.Hearts);
            AudioManager.PlaySoundAtPosition(Sfx.Birth, _peep.WorldPosition);
        }
    }

    private void HandleSicknessChanged()
    {
        if (!_peep.HealthStatus.IsSick)
        {
            Show(EffectPool.Heal);
        }
    }

    /// <summary>
    /// Runs on both changes: being cursed shows Curse, being freed shows Sparkle.
    /// </summary>
    private void HandleCurseChanged() => Show(_peep.HealthStatus.IsCursed ? EffectPool.Curse : EffectPool.Sparkle);

    private void Show(string effect)
    {
        // A cure or a lifted curse on a dead villager shows nothing.
        if (_peep.HealthStatus.IsAlive())
        {
            EffectsController.Spawn(effect, _peep.WorldPosition + Chest);
        }
    }
}
