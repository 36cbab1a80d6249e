/*
 * Reshapes a linear progress value into eased, pulsing or springing ones. Smooth supplies the
 * S-curve behind the smooth and spring variants, and PingPong01 turns a one-way curve into one
 * that goes out and back.
 */
namespace Orvane.Utilities;

// Easing curves over t in [0, 1].
public static partial class Helper
{
    public static float Smooth01(float t) => Smooth((2 * t) - 1);

    /// <summary>A blend from linear (0) to fully smooth (1).</summary>
    public static float Smooth01(float t, float smoothness) => (Smooth01(t) * smoothness) + ((1 - smoothness) * t);

    /// <summary>
    /// A pinch above 1 puts the speed at the start: 0.5 with pinch 2 gives 0.75, where
    /// ReversePinch01 gives 0.25.
    /// </summary>
    public static float Pinch01(float t, float pinch) => Math.Clamp(1 - MathF.Pow(1 - t, pinch), 0, 1);

    public static float ReversePinch01(float t, float pinch) => Math.Clamp(MathF.Pow(t, pinch), 0, 1);

    public static float PingPong01(float t) => 1 - MathF.Abs(1 - (2 * t));

    public static float PingPongPinch01(float t, float pinch) => Pinch01(PingPong01(t), pinch);

    public static float PingPongSmooth01(float t) => Smooth01(PingPong01(t));

    public static float PingPongBounce01(float t) => MathF.Abs(MathF.Sin(MathF.PI * t));

    /// <summary>Overshoots before it settles.</summary>
    public static float Spring01(float t)
    {
        // The parabola peaks at 1.2 near t = 0.71, which Smooth01 turns into about 1.03 before the
        // curve settles close to 1.
        var u = 1.1f - (1.55f * t);
        return Smooth01(1.2f - (u * u));
    }

    /// <summary>Draws back before it sets off.</summary>
    public static float ReverseSpring01(float t)
    {
        var v = (1.55f * t) - 0.454f;
        return Smooth01((v * v) - 0.2f);
    }

    private static float Smooth(float x)
    {
        // Each half is a cubic that flattens towards its own end, -1 or 1. For x = -0.5 the offset
        // is 0.5, and the result 0.0625.
        var side = x >= 0 ? 1f : -1f;
        var offset = x - side;
        return (side + (offset * offset * offset) + 1) * 0.5f;
    }
}
