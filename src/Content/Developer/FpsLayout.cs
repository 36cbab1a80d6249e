/*
 * Adds an FPSTracker to the booted game and hands it fixed rectangles: a backdrop, six text lines
 * from Line and three graphs from Graph. The line counts also decide where the memory block
 * starts.
 */
using DevPanels;

namespace Content.Developer;

/// <summary>The frame rate and memory figures at the top left, with their three graphs below them.</summary>
internal static class FpsLayout
{
    private const float Left = 10;
    private const float Width = 500;
    private const float GraphHeight = 100;
    private const float LineHeight = 34;
    private const int FpsLines = 4;
    private const int MemoryLines = 2;
    private const float GapBeforeMemory = 20;

    public static IEnumerable<SceneObject> Build() =>
    [
        .. Boot.BootScenes.Boot(),
        new SceneObject("FPSTracker").With(new FPSTracker
        {
            Backdrop = new(Left, 10, Width, 180 + (3 * GraphHeight)),
            Lines = [.. Enumerable.Range(0, FpsLines + MemoryLines).Select(Line)],
            FpsGraph = Graph(top: 300),
            LongTermGraph = Graph(top: 410),
            MemoryGraph = Graph(top: 520),
        }),
    ];

    /// <summary>
    /// The first four lines are spaced evenly and the rest are pushed down by the gap: index 3
    /// starts at 20 + 102 = 122, index 4 at 20 + 136 + 20 = 176.
    /// </summary>
    private static Rect Line(int index) =>
        new(20, 20 + (index * LineHeight) + (index < FpsLines ? 0 : GapBeforeMemory), Width, LineHeight);

    private static Rect Graph(float top) => new(Left, top, Width, GraphHeight);
}
