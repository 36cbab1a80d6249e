using Engine.Graphics;

namespace Marrowfen.Scenery;

/// <summary>Turns the time of day and the rain into the mood weights that the sky and ocean shaders blend.</summary>
public sealed class SkyMaterialSet : Component
{
    private MeshRenderer? _renderer;
    private (float, float, float, float, float, float, float) _written;

    /// <summary>From 0 to 1.</summary>
    public float RainAmount { get; set; }

    /// <summary>0 and 1 are midnight, 0.5 is noon.</summary>
    public float TimeOfDay { get; set; }

    public float HorizontalOffset { get; set; }

    public float HorizontalSkew { get; set; }

    public float WaveCount { get; set; }

    public float WaveIntensity { get; set; }

    /// <summary>The phase of the waves, in radians.</summary>
    public float WaveOffset { get; set; }

    public int OrderInLayer { get; init; }

    public float Dawn { get; private set; }

    public float Morning { get; private set; }

    public float Noon { get; private set; }

    public float Sunset { get; private set; }

    public float Dusk { get; private set; }

    public float Night { get; private set; }

    private (float, float, float, float, float, float, float) Inputs =>
        (RainAmount, TimeOfDay, HorizontalOffset, HorizontalSkew, WaveCount, WaveIntensity, WaveOffset);

    public void UpdateMaterial()
    {
        _renderer ??= Owner.GetInChildren<MeshRenderer>();
        if (_renderer is null)
        {
            return;
        }

        (Dawn, Morning, Noon, Sunset, Dusk) = (DayMood(0), DayMood(1), DayMood(2), DayMood(3), DayMood(4));
        Night = Maths.Clamp01(MathF.Cos(MathF.Tau * TimeOfDay));
        _renderer.SharedMaterial?
            .SetFloat("_DawnAmount", Dawn)
            .SetFloat("_MorningAmount", Morning)
            .SetFloat("_NoonAmount", Noon)
            .SetFloat("_SunsetAmount", Sunset)
            .SetFloat("_DuskAmount", Dusk)
            .SetFloat("_NightAmount", Night)
            .SetFloat("_RainAmount", Maths.Clamp01(RainAmount - Night))
            .SetFloat("_HorizontalOffset", HorizontalOffset)
            .SetFloat("_HorizontalSkew", HorizontalSkew)
            .SetFloat("_WaveCount", WaveCount)
            .SetFloat("_WaveIntensity", WaveIntensity)
            .SetFloat("_WaveOffset", WaveOffset);
        _renderer.Order = OrderInLayer;
        _written = Inputs;
    }

    protected override void OnEnable() => UpdateMaterial();

    protected override void OnUpdate()
    {
        if (Inputs != _written)
        {
            UpdateMaterial();
        }
    }

    // A raised cosine half a day wide; the first peaks a quarter through the day, and each next one an eighth later.
    private float DayMood(int index) => (1 - MathF.Cos(Math.Clamp((4 * TimeOfDay) - (0.5f * index), 0, 2) * MathF.PI)) / 2;
}
