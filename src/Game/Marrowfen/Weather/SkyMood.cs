namespace Marrowfen.Weather;

/// <summary>The look of one end of the day, or of its middle.</summary>
/// <param name="Light">The colour of the global light and of the sun's.</param>
/// <param name="Shafts">The colour of the sun shafts.</param>
/// <param name="SkyThreshold">How bright the sky must be to cast shafts.</param>
public readonly record struct SkyMood(Color Light, Color Shafts, float SkyThreshold)
{
    public static SkyMood Lerp(SkyMood from, SkyMood to, float t) => new(
        Color.Lerp(from.Light, to.Light, t), Color.Lerp(from.Shafts, to.Shafts, t),
        Maths.Lerp(from.SkyThreshold, to.SkyThreshold, t));
}
