namespace Marrowfen.Wildlife;

/// <summary>Varies a decoration: each child is hidden half of the time, and otherwise shows one of its own children.</summary>
public sealed class TrimController : Component
{
    protected override void OnCreate()
    {
        foreach (var spot in Owner.Children)
        {
            if (Rng.Range(0, 100) < 50)
            {
                spot.IsActive = false;
                continue;
            }

            var chosen = spot.Children.Random();
            foreach (var variant in spot.Children)
            {
                variant.IsActive = variant == chosen;
            }
        }
    }
}
