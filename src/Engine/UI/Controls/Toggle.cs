/*
 * Holds an on/off state that a click or the game changes, and switches off the rest of its group
 * when it goes on. Changes end in Switch, which ignores an equal value and raises Changed last,
 * after the others have gone off. Setting Group moves the toggle between member lists, and
 * destruction takes it out.
 */
using Engine.Input;

namespace Engine.UI;

public sealed class Toggle(bool isOn = false) : Control, IClickHandler
{
    private bool _isOn = isOn;

    /// <summary>Raised on every change, whether the player or the game made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool value) => Switch(value, notify: false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (CanInteract && !(IsOn && Group is { AllowsNone: false }))
        {
            NoteUse();
            IsOn = !IsOn;
        }
    }

    protected override void OnDestroy() => Group = null;

    private void Switch(bool value, bool notify)
    {
        if (value == _isOn)
        {
            return;
        }

        // This one is already on when the others report going off.
        _isOn = value;
        if (value && Group is not null)
        {
            // FindAll copies, so a Changed handler may alter Members during the loop. The
            // recursion stops there, as going off leaves the group alone.
            Group.Members.FindAll(other => other != this).ForEach(other => other.Switch(false, notify));
        }

        if (notify)
        {
            Changed?.Invoke(value);
        }
    }
}
