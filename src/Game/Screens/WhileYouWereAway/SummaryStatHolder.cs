/*
 * Plays a row on unscaled time through a wait, a count and the rest of the last pulse. Setup hands
 * over the delay, duration and target and fills in the texts and icons; OnUpdate then moves the
 * timers on and derives both number and size from them. Setup has to come before the first update,
 * which divides by the duration, and it does not rewind the elapsed time, so it suits a freshly
 * made row.
 */
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Cracks;

namespace Screens.WhileYouWereAway;

/// <summary>A row of the away summary, whose number waits its turn and then counts up, pulsing once a second.</summary>
public sealed class SummaryStatHolder : Component
{
    private const float PulseDepth = 0.05f;

    private int _destination;
    private float _animateIn;
    private float _animationTime;
    private float _animationTotalTime;
    private float _animationScale;

    public required Label StatCount { get; init; }

    public required Label StatName { get; init; }

    public required Image StatIcon { get; init; }

    /// <summary>The picture that goes with a counter's term.</summary>
    public required Func<string, Sprite> IconOf { get; init; }

    public required IReadOnlyList<StatSourceIcon> StatSourceIcons { get; init; }

    public void Setup(float animateIn, float animationTime, StatDefinition stat)
    {
        (_animateIn, _animationTotalTime, _destination) = (animateIn, animationTime, stat.Count);
        StatCount.Text = "0";
        StatName.Text = stat.Name.Localize();
        StatIcon.Sprite = IconOf(stat.Name);
        foreach (var icon in StatSourceIcons)
        {
            icon.RootObject.IsActive = icon.StatSource == stat.StatSource;
        }
    }

    /// <summary>Skips the counting, though not the wait before it.</summary>
    public void FinishAnimation() => (_animationScale, _animationTime) = (0, _animationTotalTime);

    protected override void OnUpdate()
    {
        var delta = Clock.UnscaledDelta;
        if (_animateIn > 0)
        {
            _animateIn -= delta;
            return;
        }

        if (_animationTime < _animationTotalTime)
        {
            // Capping the time makes the last step land exactly on the target instead of beyond
            // it.
            _animationTime = MathF.Min(_animationTime + delta, _animationTotalTime);
            _animationScale = (_animationScale + delta) % 1;
        }
        else if (_animationScale > 0)
        {
            // Once the count is over the phase no longer wraps: it runs on to 1 and rests at 0,
            // where the sine is 0 and the size is normal.
            _animationScale = _animationScale + delta < 1 ? _animationScale + delta : 0;
        }

        // With a target of 40 over 3 seconds, 1.5 seconds give 20.
        StatCount.Text = Maths.RoundToInt(_animationTime / _animationTotalTime * _destination).ToString("N0");
        StatCount.Owner.LocalScale = new Vector2(1 + (PulseDepth * MathF.Sin(MathF.Tau * _animationScale)));
    }

    public sealed record StatSourceIcon(CrackExploringPetType StatSource, SceneObject RootObject);
}
