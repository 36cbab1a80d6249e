using Marrowfen.Effects.Pooling;

namespace Marrowfen.Effects.Lightning;

/// <summary>Calls bolts down from the sky around its object, starting when it is enabled.</summary>
public sealed class LightningStrikes : Component
{
    public required BoltSettings Bolt { get; init; }

    /// <summary>From the point struck to where its bolt starts.</summary>
    public required Vector2 SourceOffset { get; init; }

    /// <summary>Half the width and height of the ellipse in which bolts land.</summary>
    public Vector2 Scatter { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>Seconds from one strike to the next.</summary>
    public float Interval { get; init; } = 0.6f;

    /// <summary>The pooled effect shown where a bolt lands, if any.</summary>
    public string? ImpactKey { get; init; }

    protected override void OnEnable() => StartRoutine(Strike());

    private IEnumerable<Wait> Strike()
    {
        // Whoever made the object may still be placing it.
        yield return Wait.Frame;
        for (var i = 0; i < Count; i++)
        {
            var target = Owner.Position + (Rng.InUnitDisc() * Scatter).WithZ(0);
            EffectsController.SpawnLightning(target + SourceOffset.WithZ(0), target, Bolt);
            if (ImpactKey is not null)
            {
                EffectsController.Spawn(ImpactKey, target);
            }

            yield return Wait.Seconds(Interval);
        }
    }
}
