/*
 * Activates one child of an object group when the state is entered, then ends at once.
 */
using Engine.StateGraphs;
using Marrowfen.Effects;

namespace Marrowfen.GraphTasks.Actions;

public sealed class ActivateObjectGroupChild : ActionTask
{
    public required Parameter<ObjectGroup> Group { get; init; }

    public required Parameter<SceneObject> Child { get; init; }

    public override string Info => $"Activate object '{Child}' in group '{Group}'";

    protected override void OnEnter()
    {
        // The group is touched only once both parameters have given a value; otherwise the task
        // fails and changes nothing.
        if (Read(Group) is { } group && Read(Child) is { } child)
        {
            group.ActivateChild(child);
            End();
        }
        else
        {
            End(success: false);
        }
    }
}
