/*
 * Drives the test villagers under SkeletonAnimationsRoot from the dropdown, the age slider, the
 * keyboard and the right mouse button. OnStart hooks up the dropdown and the slider and plays the
 * first animation; OnUpdate polls keys and mouse. Each input ends in calls on all the villagers,
 * while Direction and _isCarrying hold what must last between inputs. Animations and load changes
 * are also added to an on-screen history, but turns and age changes are not.
 */
using Engine.Input;
using Engine.UI;
using Marrowfen.BaseInteractiveObjects;

namespace DevPanels;

/// <summary>
/// Has a row of test villagers play any animation, at any age and facing any way. A right click toggles a load.
/// </summary>
public sealed class AnimationTester : Component
{
    /// <summary>
    /// WASD and the arrows give the same four ways, and opposite ways sum to zero.
    /// </summary>
    private static readonly (Key Key, Vector2 Way)[] MoveKeys =
    [
        (Key.W, Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX),
        (Key.Up, Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Down, -Vector2.UnitY), (Key.Right, Vector2.UnitX),
    ];

    private readonly List<string> _animationHistory = [];
    /// <summary>
    /// Holds what the next right click does: true shows the load, false clears it.
    /// </summary>
    private bool _isCarrying;

    /// <summary>Its children are the test villagers.</summary>
    public required SceneObject SkeletonAnimationsRoot { get; init; }

    public required IReadOnlyList<AnimationDefinitionBase> AnimationDefinitions { get; init; }

    public required CarriedItemDefinition CarriedItemDefinition { get; init; }

    public required Label AnimationHistoryText { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Dropdown AnimationDropdown { get; init; }

    public required Slider AgeSlider { get; init; }

    public required Label AgeText { get; init; }

    public Direction Direction { get; private set; } = Direction.SouthWest;

    /// <summary>
    /// Searched for anew at each read, not kept.
    /// </summary>
    public List<AnimationTesterPeep> Peeps => SkeletonAnimationsRoot.GetAllInChildren<AnimationTesterPeep>();

    public void PlaySelectedAnimation(AnimationDefinitionBase definition)
    {
        foreach (var peep in Peeps)
        {
            peep.AnimationController.SetAnimation(definition);
            peep.AnimationController.SetDirection(Direction);
        }

        AddToHistory(definition.Name);
    }

    public void SetDirection(Direction direction)
    {
        if (direction != Direction)
        {
            Direction = direction;
            Peeps.ForEach(peep => peep.AnimationController.SetDirection(direction));
        }
    }

    public void PressedForceApplyAgeScaleButton() => Peeps.ForEach(peep => peep.ForceApplyAgeScale());

    protected override void OnStart()
    {
        AgeText.Text = $"{AgeSlider.Value}";
        AgeSlider.Changed += OnAgeSliderValueChanged;
        // Only the part after the last slash is shown, so "Walk/Slow" reads "Slow". The order must
        // stay that of AnimationDefinitions, since the chosen index is looked up there.
        AnimationDropdown.Options = [.. AnimationDefinitions.Select(definition => definition.Name.Split('/')[^1])];
        AnimationDropdown.Changed += index => PlaySelectedAnimation(AnimationDefinitions[index]);
        if (AnimationDefinitions is [var first, ..])
        {
            PlaySelectedAnimation(first);
        }
    }

    protected override void OnUpdate()
    {
        if (Controls.WasPressed(Key.RightMouse))
        {
            OnRightClick();
        }

        var move = MoveKeys.Where(each => Controls.IsHeld(each.Key)).Aggregate(Vector2.Zero, (sum, each) => sum + each.Way);
        // A turn needs a fresh press, but its way comes from all the held keys: holding W and then
        // pressing D gives (1, 1), a diagonal. Letting go of one key turns nobody.
        if (move != Vector2.Zero && MoveKeys.Any(each => Controls.WasPressed(each.Key)))
        {
            SetDirection(move.Normalized().ToDirection());
        }
    }

    private void OnAgeSliderValueChanged(float age)
    {
        AgeText.Text = $"{age}";
        Peeps.ForEach(peep => peep.SetAge(age));
    }

    // The first click clears a load that is not there yet; the second shows it.
    private void OnRightClick()
    {
        var picksUp = _isCarrying;
        _isCarrying = !_isCarrying;
        foreach (var controller in Peeps.Select(peep => peep.AnimationController))
        {
            if (picksUp)
            {
                controller.SetCarriedItem(CarriedItemDefinition);
            }
            else
            {
                controller.ClearCarriedItem();
            }
        }

        AddToHistory(picksUp ? "    Carrying Item" : "    Not Carrying Item");
    }

    private void AddToHistory(string entry)
    {
        _animationHistory.Add(entry);
        AnimationHistoryText.Text = string.Join('\n', _animationHistory);
        // The longer text has to be laid out first, or the scroll would go to the end of the old
        // layout.
        ScrollRect.Content.LayOutNow();
        ScrollRect.ScrollToEnd();
    }
}
