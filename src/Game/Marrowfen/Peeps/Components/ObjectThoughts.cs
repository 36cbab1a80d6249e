using Engine.Animation;
using Engine.Graphics;

namespace Marrowfen.Peeps.Components;

/// <summary>A thought bubble that shows one of a few icons for a while.</summary>
public sealed class ObjectThoughts : Component
{
    public const string ShowParameter = "Show";

    /// <summary>Engine seconds; none while the bubble is closed.</summary>
    private double? _hideTime;

    public required Animator ThoughtAnimator { get; init; }

    public required SpriteRenderer ThoughtSprite { get; init; }

    public required IReadOnlyDictionary<ObjectThoughtType, Sprite> ThoughtSprites { get; init; }

    /// <summary>The thought shown last; it stays after the bubble has closed.</summary>
    public ObjectThoughtType CurrentThoughtType { get; private set; }

    public bool IsShowing => _hideTime is not null;

    /// <summary>A type without an icon, such as none, closes the bubble on the next frame.</summary>
    public void ShowThought(ObjectThoughtType thoughtType, float duration)
    {
        if (ThoughtSprites.TryGetValue(thoughtType, out var icon))
        {
            CurrentThoughtType = thoughtType;
            ThoughtSprite.Sprite = icon;
            ThoughtAnimator.SetBool(ShowParameter, true);
            _hideTime = Clock.Time + duration;
        }
        else if (IsShowing)
        {
            _hideTime = Clock.Time;
        }
    }

    protected override void OnUpdate()
    {
        if (IsShowing && Clock.Time >= _hideTime)
        {
            ThoughtAnimator.SetBool(ShowParameter, false);
            _hideTime = null;
        }
    }
}
