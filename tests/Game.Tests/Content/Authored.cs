/*
 * Walks the graph of objects that content has built, starting from some roots, so that tests can
 * look for things of a given type wherever they are nested. In keeps a stack of what is still to
 * be visited, and PartsOf decides for each object where to go from there. Of then narrows the
 * result to one type.
 */
using System.Collections;
using System.Reflection;
using BehaviourSystem;
using Content.Behaviours;
using Engine.StateGraphs;
using Marrowfen.Villages;

namespace Game.Tests.Content;

/// <summary>Finds everything that content has written into some objects, by following their authored properties.</summary>
internal static class Authored
{
    /// <summary>Each thing once, with the name of the nearest asset or scene object that leads to it.</summary>
    public static List<(object Thing, string Owner)> In(IEnumerable<object> roots, Func<object, bool>? stopAt = null)
    {
        List<(object Thing, string Owner)> found = [];
        // Compares by reference, so two equal objects are both found, while cycles such as states
        // that lead to each other come to an end.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<(object? Thing, string Owner)> pending = new(roots.Select(root => ((object?)root, "")));
        while (pending.TryPop(out var next))
        {
            // An object at which stopAt returns true is neither listed nor followed, and it is not
            // asked about again.
            if (next.Thing is { } thing and not string && !thing.GetType().IsPrimitive && seen.Add(thing)
                && stopAt?.Invoke(thing) != true)
            {
                // An asset without a name passes on the owner above it.
                var owner = thing is SceneObject or Asset { Name.Length: > 0 } ? $"{thing}" : next.Owner;
                found.Add((thing, owner));
                foreach (var part in PartsOf(thing))
                {
                    pending.Push((part, owner));
                }
            }
        }

        return found;
    }

    public static IEnumerable<(T Thing, string Owner)> Of<T>(this IEnumerable<(object Thing, string Owner)> found) =>
        found.Where(entry => entry.Thing is T).Select(entry => ((T)entry.Thing, entry.Owner));

    /// <summary>
    /// A public setter marks what content can assign. Indexers are left out because they cannot be
    /// read without arguments.
    /// </summary>
    public static IEnumerable<object?> PropertiesOf(object thing) => thing.GetType()
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property is { SetMethod.IsPublic: true, CanRead: true } && property.GetIndexParameters().Length == 0)
        .Select(property => property.GetValue(thing));

    /// <summary>
    /// The first match wins, so the order matters: a dictionary is also enumerable, but only its
    /// values are to be followed. Types that match no case and come from neither the game's nor the
    /// content's assembly end the walk.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object thing) => thing switch
    {
        SceneObject sceneObject => [.. sceneObject.Components, .. sceneObject.Children],
        Template template => [template.Build()],
        BaseBehaviour behaviour => [.. behaviour.Actions, .. PropertiesOf(behaviour)],
        GraphState state => [.. state.Tasks, .. state.Transitions],
        ConditionList list => list.Conditions,
        IDictionary dictionary => dictionary.Values.Cast<object?>(),
        IEnumerable items => items.Cast<object?>(),
        StateGraphOwner or StateTransition => PropertiesOf(thing),
        _ when thing.GetType().Assembly == typeof(Village).Assembly || thing.GetType().Assembly == typeof(Steps).Assembly =>
            PropertiesOf(thing),
        _ => [],
    };
}
