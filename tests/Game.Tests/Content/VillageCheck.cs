/*
 * Searches an open village for authored data that points at nothing: terms, sounds, clips,
 * objects, saved variables, places to stand and graph states. The objects are gathered once, when
 * the check is created, so the village must be open by then. Problems runs the checks one after
 * another and returns a sentence for each fault. Most of them only read, but the graph check
 * overwrites saved variables and steps the game, so the village is not in its former state
 * afterwards.
 */
using BehaviourSystem.Actions;
using Content.Guide;
using Content.Rigs.Villagers;
using Content.Sounds;
using Engine.Pathfinding;
using Engine.Skeletons;
using Engine.StateGraphs;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Behaviours.Movement;
using Marrowfen.GameWorld;
using Marrowfen.GraphTasks.Actions;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Orvane.Data;
using Orvane.Localization;

namespace Game.Tests.Content;

/// <summary>What the compiler cannot prove of an open village. Every problem names its owner.</summary>
internal sealed class VillageCheck(Playtest game)
{
    /// <summary>
    /// How far from a stand point a route may end and still count as reaching it, in world units.
    /// </summary>
    private const float StandPointSlack = 24;

    /// <summary>
    /// Inactive objects count too, since they may be switched on later in play.
    /// </summary>
    private readonly List<SceneObject> _placed = [.. Scenes.FindAll<InteractiveObject>(includeInactive: true)
        .Where(placed => placed.ShouldRegisterWithVillage).Select(placed => placed.Owner)];

    /// <summary>
    /// The condition does not filter the result: the checks below draw terms, actions, controllers
    /// and variables from this same list.
    /// </summary>
    private readonly List<(object Thing, string Owner)> _all = Authored.In(
        game.Village.Owner.Scene!.Roots, thing => thing is VillageDefinition or InteractiveObjectDefinition { Placed: null });

    /// <summary>
    /// Spreading into a list runs all checks at once and in this order, however the caller reads
    /// the result. Graphs must stay last, because it disturbs the village that the others read.
    /// </summary>
    public IEnumerable<string> Problems() =>
        [.. Terms(), .. Sounds(), .. Clips(), .. Ids(), .. SavedVariables(), .. StandPoints(), .. Graphs()];

    /// <summary>
    /// Looks at the general clip name as well as those for single directions. An empty name means
    /// that none is set and is passed over.
    /// </summary>
    private static IEnumerable<string> MissingClips(IEnumerable<(object, string)> found, Rig rig) =>
        from entry in found.Of<AnimationProperties>()
        from clip in entry.Thing.DirectionalAnimations.Select(facing => facing.AnimationName).Append(entry.Thing.AnimationName)
        where clip.Length > 0 && rig.FindClip(clip) is null
        select $"{entry.Owner} names the clip '{clip}', which {rig.Name} lacks";

    /// <summary>
    /// Reports terms that have no text, then thoughts whose text wants the name of an object where
    /// the action has none to give.
    /// </summary>
    private IEnumerable<string> Terms()
    {
        var texts = _all.Of<LocalizedString>().Where(entry => entry.Thing.Term.Length > 0);
        foreach (var (text, owner) in texts.Where(entry => !Engine.Terms.Has(entry.Thing.Term)))
        {
            yield return $"{owner} names the missing term '{text}'";
        }

        foreach (var (action, owner) in _all.Of<AbstractBehaviourAction>())
        {
            // Only actions without an object yield thoughts here. A WaitAction that has one falls
            // through to the empty list, as do walks other than the two named.
            var aboutNothing = action switch
            {
                WaitAction { ObjectForThoughts: null } wait => wait.Thoughts,
                SetThoughtAction thought => thought.Thoughts,
                WanderAction or GoToRandomTransformAction => ((WalkAction)action).Thoughts,
                _ => [],
            };
            // The placeholder stands in the localised text and not in the term, so the text has to
            // be looked up first.
            foreach (var text in aboutNothing.Where(text => text.Localize().Contains("{1}")))
            {
                yield return $"{owner} has nothing to name at {{1}} of '{text}'";
            }
        }
    }

    /// <summary>
    /// Finds the property by its name, so any type with a SoundName is covered without sharing a
    /// base class. A type without one gives null and drops out.
    /// </summary>
    private IEnumerable<string> Sounds() =>
        from entry in _all
        let sound = entry.Thing.GetType().GetProperty("SoundName")?.GetValue(entry.Thing) as string
        where sound is not null && SoundBank.Recipes.All(recipe => recipe.Name != sound)
        select $"{entry.Owner} names the missing sound '{sound}'";

    private IEnumerable<string> Clips()
    {
        // Any villager may carry out these behaviours, so their clips are checked against both the
        // male and the female rig below.
        var ofVillagers = Authored.In(_all.Of<PeepBehaviour>().Select(entry => entry.Thing));
        // An object with a skeleton of its own is checked against that rig instead.
        var ofEntities =
            from entry in _all.Of<AnimationController>()
            where entry.Thing.SkeletonAnimation is not null
            from problem in MissingClips(
                Authored.In(entry.Thing.Owner.Components, thing => thing is PeepBehaviour or SceneObject),
                entry.Thing.SkeletonAnimation!.Rig)
            select problem;
        // A task names either a clip with another for its return, or a playlist; a further kind of
        // SkeletonTask would fail at the cast and needs a case here. The skeleton is read from the
        // graph's blackboard, and if none is found there the clip counts as missing.
        var ofGraphs =
            from graph in _all.Of<StateGraphOwner>()
            from task in graph.Thing.States.SelectMany(state => state.Tasks).OfType<SkeletonTask>()
            from clip in task is SetSkeletonAnimation single
                ? [single.AnimationName ?? "", single.AnimationNameOnReturn ?? ""]
                : ((SetSkeletonAnimationPlaylist)task).Animations
            where !string.IsNullOrEmpty(clip) && task.SkeletonAnimation.Read(graph.Thing.Blackboard)?.Rig.FindClip(clip) is null
            select $"{graph.Owner} names the missing clip '{clip}'";
        return
        [
            .. MissingClips(ofVillagers, VillagerRigs.Male), .. MissingClips(ofVillagers, VillagerRigs.Female),
            .. ofEntities, .. ofGraphs,
        ];
    }

    // The table that all islands share may name objects that one of them lacks, so only the objects' own graphs are followed.
    private IEnumerable<string> Ids() =>
        from entry in Authored.In(_placed, thing => thing is Template).Of<InteractiveObjectDefinition>()
        where entry.Thing.Placed is null
        select $"The object '{entry.Thing.ID}' is named but not placed";

    /// <summary>
    /// Holds two rules: no two objects save a variable of the same name, and every variable in use
    /// is saved by some object unless it is flagged DoNotSave.
    /// </summary>
    private IEnumerable<string> SavedVariables()
    {
        var owners = _all.Of<InteractiveObjectPersistence>()
            .SelectMany(entry => entry.Thing.DataVariables, (entry, variable) => (entry.Owner, Variable: variable)).ToList();
        foreach (var twins in owners.GroupBy(entry => entry.Variable.Name).Where(group => group.Count() > 1))
        {
            yield return $"'{twins.Key}' is saved by {string.Join(" and ", twins.Select(entry => entry.Owner))}";
        }

        // The huts' step variables are named by the village definition, so they are added to those
        // found on the objects.
        var used = _all.Of<BaseData>().Select(entry => entry.Thing)
            .Concat(game.Village.Definition.MaxPopulationExtenders.SelectMany(hut => new[]
            {
                hut.StepVariable,
                hut.TotalStepsVariable,
            }));

        // The powers button names a step of the guide on every isle, but only a village that runs the guide reads its flag.
        BaseData[] unread = game.Village.VillageId == VillageIds.MainIsland ? [] : [Milestones.PowerUsed.Flag];
        var unowned = used.Except(owners.Select(entry => entry.Variable)).Except(unread);
        foreach (var variable in unowned.Where(each => !each.HasFlag(DataFlags.DoNotSave)))
        {
            yield return $"'{variable.Name}' is used, but no object saves it";
        }
    }

    private IEnumerable<string> StandPoints()
    {
        // Routes start from walkable ground nearest the spawn point, as the point itself may not
        // be walkable.
        var start = Navigation.GetNearestWalkablePosition(game.Village.PeepMaker.PeepSpawnPoint!.Position).XY();
        foreach (var point in _placed.SelectMany(placed => placed.Get<InteractionPointManager>()?.Points ?? []))
        {
            // A fresh list for each point, so that the end of an earlier route is never measured.
            List<Vector3> route = [];
            // Finding a path is not enough, as it may stop short of the point. A route that ends
            // 20 away passes, one that ends 30 away is reported.
            if (!PathGrid.Active!.FindPath(start, point.Owner.PositionXY, PathTags.All, route)
                || Vector2.Distance(route[^1].XY(), point.Owner.PositionXY) > StandPointSlack)
            {
                yield return $"{point.Owner.Path} at {point.Owner.LocalPosition} cannot be walked to";
            }
        }
    }

    /// <summary>A graph that spins hangs the load, so each is also tried on saved values that play might never lead to.</summary>
    private IEnumerable<string> Graphs()
    {
        var graphs = _placed.Select(placed => placed.Get<StateGraphOwner>()).OfType<StateGraphOwner>().ToList();
        foreach (var graph in graphs)
        {
            var names = graph.States.Select(state => state.Name).ToList();
            // Except also drops repeats, so a missing state that several transitions lead to is
            // reported once for each graph.
            foreach (var target in graph.States.SelectMany(state => state.Transitions).Select(way => way.Target).Except(names))
            {
                yield return $"The graph of {graph.Owner} leads to the missing state '{target}'";
            }
        }

        // Each round draws new values, restarts every graph from its first state and lets it run
        // for 30 steps. One more step must then change nothing. The steps total only 0.03 seconds,
        // so a graph still moving is more likely chasing itself than waiting on a timer.
        for (var round = 0; round < 12; round++)
        {
            Scramble();
            graphs.ForEach(graph => graph.SwitchTo(graph.States[0].Name));
            game.Step(30, seconds: 0.001f);
            var states = graphs.ConvertAll(graph => graph.CurrentState);
            game.Step(1, seconds: 0.001f);
            foreach (var (graph, state) in graphs.Zip(states).Where(pair => pair.First.CurrentState != pair.Second))
            {
                yield return $"The graph of {graph.Owner} does not settle: it goes on from '{state}' to '{graph.CurrentState}'";
            }
        }
    }

    /// <summary>
    /// Gives the placed objects' saved variables random values. Read-only ones are spared, and
    /// those that are neither BoolData nor IntData keep what they hold, since both casts give null.
    /// </summary>
    private void Scramble()
    {
        var variables = _placed.SelectMany(placed => placed.Get<InteractiveObjectPersistence>()?.DataVariables ?? []);
        foreach (var variable in variables.Where(each => !each.HasFlag(DataFlags.ReadOnly)))
        {
            (variable as BoolData)?.Value = Rng.Value < 0.5f;
            (variable as IntData)?.Value = new[] { 0, 1, 2, 3, 9999 }[Rng.Range(0, 5)];
        }
    }
}
