using Engine.Graphics;

namespace Game.Tests.Screens;

/// <summary>
/// What screens hand to the waits for their art. Headless, nobody waits for art, so the waits are only listed: a screen waits
/// out its frames and opens anyway.
/// </summary>
internal static class ArtWaits
{
    public static void Watch()
    {
        RenderWorld.Current.ShowsPixels = true;
        RenderWorld.Current.Readying.Clear();
    }

    public static HashSet<Sprite> Handed => [.. RenderWorld.Current.Readying.SelectMany(wait => wait.Sprites)];
}
