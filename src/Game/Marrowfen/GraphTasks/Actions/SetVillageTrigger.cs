/*
 * Sets a named trigger in the open village's statistics, where CheckVillageTrigger looks it up,
 * and logs an error if no village is open.
 */
namespace Marrowfen.GraphTasks.Actions;

public sealed class SetVillageTrigger : InstantTask
{
    public required string Trigger { get; init; }

    public override string Info => $"Set village trigger '{Trigger}'";

    protected override void Run()
    {
        if (Village.Instance is { } village)
        {
            village.StatisticsManager.SetTrigger(Trigger);
        }
        else
        {
            Log.Error("Village instance is null");
        }
    }
}
