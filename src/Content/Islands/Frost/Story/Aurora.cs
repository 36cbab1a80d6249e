/*
 * Draws lights in the night sky from seven additive sprites and one Light2D, all driven by a
 * single Brightness. Over builds the objects and hands them to the component. Each frame
 * OnLateUpdate works out a target from the hour and the IsKindled fact, moves Brightness towards
 * it, and applies it to the light and the curtains.
 */
using Content.Puzzles;
using Engine.Graphics;
using Marrowfen.Villages;

namespace Content.Islands.Frost.Story;

/// <summary>Curtains of light that ripple over the peaks after dark, and tint the snow below.</summary>
public sealed class Aurora : Component
{
    private const float SecondsToKindle = 3;

    public required Fact IsKindled { get; init; }

    public required IReadOnlyList<SpriteRenderer> Curtains { get; init; }

    public required Light2D Glow { get; init; }

    /// <summary>From 0, by day or before it is kindled, to 1.</summary>
    public float Brightness { get; private set; }

    /// <param name="horizon">The middle of the skyline, from the object that it is added to.</param>
    public static SceneObject Over(Vector2 horizon, Fact isKindled)
    {
        // Index 3 stands at x 0, so the row runs from -1680 to 1680, at uneven heights from 190 to
        // 296. ToList is needed: without it each enumeration would make new curtains, and the ones
        // animated would not be the ones in the scene.
        var curtains = Enumerable.Range(0, 7).Select(index => new SceneObject("Curtain")
            .At((index - 3) * 560, 190 + (index * 53 % 110))
            .Add(new SpriteRenderer($"frost/aurora-{(index % 2) + 1}") { SortingLayer = SortingLayer.Unlit, Additive = true }))
            .ToList();
        var glow = new Light2D { Color = Color.Rgb(0x50f0b0), Radius = 2600, Intensity = 0 };
        return new SceneObject(nameof(Aurora)).At(horizon)
            .WithChildren(curtains.Select(curtain => curtain.Owner))
            .With(glow, new Aurora { IsKindled = isKindled, Curtains = curtains, Glow = glow });
    }

    protected override void OnLateUpdate()
    {
        // With no village or weather the time counts as noon, which keeps the sky dark.
        var fromNoon = (float)Math.Abs((Village.Instance?.Weather?.DayTime ?? 0.5) - 0.5);
        // Rises from 0 at 0.19 away from noon to 1 at 0.25: a DayTime of 0.72 is 0.22 away and
        // gives 0.5.
        var wanted = IsKindled.Evaluate() ? Math.Clamp((fromNoon - 0.19f) / 0.06f, 0, 1) : 0;
        var step = Clock.Delta / SecondsToKindle;
        // The step is capped both ways, so a full change takes three seconds and stops on the
        // target without overshooting.
        Brightness += Math.Clamp(wanted - Brightness, -step, step);
        Glow.Intensity = 0.3f * Brightness;
        for (var index = 0; index < Curtains.Count; index++)
        {
            var curtain = Curtains[index];
            var swell = (float)Math.Sin((Clock.Time * 0.5) + (index * 2.1));
            var reach = (float)Math.Sin((Clock.Time * 0.8) + index);
            curtain.Owner.IsActive = Brightness > 0;
            // The swell keeps alpha between 0.42 and 0.82 of Brightness.
            curtain.Color = Color.White.WithAlpha(Brightness * (0.62f + (0.2f * swell)));
            curtain.Owner.LocalScale = new Vector2(1.7f + (0.1f * swell), 1.8f + (0.25f * reach));
        }
    }
}
