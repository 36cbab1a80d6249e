namespace Marrowfen.Tutorials;

/// <summary>Watches one thing in the game. It fires on a change that passes its test, never on the state it finds.</summary>
public abstract class TutorialTriggerDefinition : Asset
{
    public event Action? OnTriggered;

    public abstract void Init();

    public abstract void Deinit();

    /// <summary>Whether the state that fired the trigger is still there when its card's turn comes.</summary>
    public virtual bool StillHolds() => true;

    /// <summary>Flags can only be equal or not; an ordering never holds.</summary>
    protected static bool CompareFlags(bool value, ComparisonType comparison, bool other) =>
        comparison == (value == other ? ComparisonType.EQ : ComparisonType.NE);

    protected void NotifyTriggered() => OnTriggered?.Invoke();

    protected void NotifyTriggeredIf(bool testHolds)
    {
        if (testHolds)
        {
            NotifyTriggered();
        }
    }
}
