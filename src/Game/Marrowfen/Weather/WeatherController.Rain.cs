using Engine.Particles;
using Marrowfen.Effects;

namespace Marrowfen.Weather;

// Spells of weather follow one another on the world clock, and are saved with the village.
public sealed partial class WeatherController
{
    private const float DropsPerSecond = 100;

    // Spells are timed in default day cycles, whatever the tuning makes of a day.
    private const float PlayerSecondsPerCycle = 1200;

    private float _rainCheckTime;

    /// <summary>Whatever falls in a spell of rain; on a cold island it looks like snow.</summary>
    public ParticleSystem? RainSystem { get; init; }

    /// <summary>Multiplies the number of drops.</summary>
    public float RainIntensity { get; init; } = 1;

    /// <summary>From 0 (dry) to 1 (a storm); refreshed once a second.</summary>
    public float RainAmount { get; private set; }

    private static void TriggerRain(Village village)
    {
        var types = village.GameSettings.Island.WeatherTypes;
        var type = types.SkipLast(1).FirstOrDefault(type => Rng.Range(0, 100) < type.ChanceOf) ?? types[^1];
        StartSpell(village, type.Intensity + Rng.Range(0, type.IntensityRand), type.Duration + Rng.Range(0, type.DurationRand));
    }

    private static void StartSpell(Village village, float intensity, float cycles)
    {
        var cycleLength = (float)village.GameSettings.Time.SimTimeMultiplier * PlayerSecondsPerCycle;
        village.StatisticsManager.SetRain(intensity, cycles * cycleLength, village.TimeManager.GetTime());
    }

    private void CheckRain(float delta)
    {
        _rainCheckTime -= delta;
        if (_rainCheckTime <= 0)
        {
            _rainCheckTime = 1;
            SetRainAmount(IsLoveshackUnlocked() ? GetRainOfCurrentSpell(Village.Current) : 1);
        }
    }

    private void SetRainAmount(float amount)
    {
        SkyMaterial.RainAmount = RainAmount = amount;
        RainSystem?.SetEmissionRate(amount * DropsPerSecond * RainIntensity);
    }

    // A spell swells from four fifths of its intensity to all of it at half time, and ebbs again.
    private static float GetRainOfCurrentSpell(Village village)
    {
        var spell = village.StatisticsManager;
        if (spell.GetRainStartTimer() <= 0 || spell.GetRainTimer() <= Elapsed())
        {
            TriggerRain(village);
        }

        var progress = spell.GetRainTimer() > 0 ? Elapsed() / spell.GetRainTimer() : 0;
        return Math.Max(0, spell.GetRainIntensity()) * (0.8f + (0.2f * MathF.Sin(progress * MathF.PI)));

        float Elapsed() => (float)(village.TimeManager.GetTime() - spell.GetRainStartTimer());
    }
}
