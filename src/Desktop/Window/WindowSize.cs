/*
 * Holds a window size in pixels and checks sizes written as text against the smallest and largest
 * allowed.
 */
namespace Desktop.Window;

public readonly record struct WindowSize(int Width, int Height)
{
    private const int LargestSide = 8192;

    public static WindowSize Default { get; } = new(1280, 720);

    public static WindowSize Smallest { get; } = new(640, 360);

    public static string Rule => $"A size is written WIDTHxHEIGHT, from {Smallest} to {LargestSide}x{LargestSide}.";

    /// <summary>
    /// Both limits are inclusive: "640x360" and "800X600" pass, while "640x359", "800" and "1x2x3"
    /// give null.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && width >= Smallest.Width && width <= LargestSide
        && int.TryParse(second, out var height) && height >= Smallest.Height && height <= LargestSide
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
