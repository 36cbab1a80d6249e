/*
 * Lets layout code pick a vector's X or Y by axis; the enum's order is the element index.
 */
namespace Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AxisExtensions
{
    public static float On(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
