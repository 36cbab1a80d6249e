/*
 * Scales colours by multiplication; both MultiplyRGB forms keep the alpha of the colour they are
 * called on and ignore the factor's.
 */
namespace Corvel.Extensions;

public static class ColorExtensions
{
    public static Color MultiplyRGB(this Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color MultiplyRGB(this Color color, Color factor) =>
        new(color.R * factor.R, color.G * factor.G, color.B * factor.B, color.A);

    public static Color MultiplyA(this Color color, float factor) => color.WithAlpha(color.A * factor);
}
