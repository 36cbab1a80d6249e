/*
 * Turns particle emission on or off for a system and those below it, and reads or sets its rate.
 * EnableEmission and SetEmit share Switch, but differ in whether inactive objects are reached.
 */
using Engine.Particles;

namespace Marrowfen.Effects;

public static class ParticleSystemExtension
{
    /// <summary>Also switches the systems below it, but only the active ones.</summary>
    public static void EnableEmission(this ParticleSystem system, bool enabled) =>
        Switch(system, enabled, includeInactive: false);

    /// <summary>Particles a second.</summary>
    public static float GetEmissionRate(this ParticleSystem system) => system.RateOverTime;

    public static void SetEmissionRate(this ParticleSystem system, float rate) => system.RateOverTime = rate;

    public static void SetEmit(this ParticleSystem system, bool emit, bool includeChildren)
    {
        system.EmissionEnabled = emit;
        if (includeChildren)
        {
            // Inactive systems are included, so one activated later already has the chosen
            // setting.
            Switch(system, emit, includeInactive: true);
        }
    }

    private static void Switch(ParticleSystem system, bool emit, bool includeInactive)
    {
        // Set directly, so the given system is switched whatever the search below returns.
        system.EmissionEnabled = emit;
        foreach (var below in system.Owner.GetAllInChildren<ParticleSystem>(includeInactive))
        {
            below.EmissionEnabled = emit;
        }
    }
}
