using Engine.Graphics;

namespace Game.Tests.Screens;

/// <summary>
/// What screens hand to the waits for their art. Headless, nothing makes the art, so no wait is ever done: each is only
/// listed, and a screen waits out its frames and opens anyway.
/// </summary>
internal static class ArtWaits
{
    public static void Watch()
    {
        RenderWorld.Current.ShowsPixels = true;
        RenderWorld.Current.Readying.Clear();
    }

    /// <summary>Ends the waits handed so far as if their art were made, so that a screen waits only for the rest.</summary>
    public static void Finish() => RenderWorld.Current.Readying.ForEach(static wait => wait.Done.TrySetResult());

    public static HashSet<Sprite> Handed => [.. RenderWorld.Current.Readying.SelectMany(wait => wait.Sprites)];
}
