/*
 * Links a trigger to one variable: Init listens to Watched, each change runs the subclass's Test,
 * and a pass raises OnTriggered. Deinit must follow Init to stop listening.
 */
namespace Marrowfen.Tutorials;

/// <summary>A trigger that is tested whenever one variable changes.</summary>
public abstract class TutorialVariableTrigger : TutorialTriggerDefinition
{
    public ComparisonType ComparisonType { get; init; }

    protected abstract BaseData Watched { get; }

    public override void Init() => Watched.OnModified += HandleModified;

    public override void Deinit() => Watched.OnModified -= HandleModified;

    protected abstract bool Test();

    private void HandleModified(string name, object? value) => NotifyTriggeredIf(Test());
}
