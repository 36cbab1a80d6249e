using Content.Skin;
using Marrowfen.Effects;
using Marrowfen.Features;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Orvane.Data;
using Orvane.Localization;

namespace Content.Objects;

/// <summary>
/// Describes a thing that stands in a village; by itself, a puzzle piece whose <see cref="Wants"/> say everything. A
/// description is cheap and holds nothing of a running game, so keep one in a static <c>=&gt;</c> property.
/// </summary>
public partial class PlacedObject(string id)
{
    public string ID => id;

    /// <summary>Give it on the outer islands: it keeps apart the assets and variables of objects that share an ID.</summary>
    public string? Island { get; init; }

    public required Vector2 At { get; init; }

    /// <summary>
    /// A sprite, or the stem of numbered ones ("props/hut-1" for "props/hut-1-0" and on), which are its stages.
    /// </summary>
    public string? Art { get; init; }

    /// <summary>The name is the term "Objects/{Term}" and the caption, if there is one, "Objects/{Term}_desc".</summary>
    public string Term { get => field ?? Key; init; }

    /// <summary>Width and depth of the oval that it blocks; none for something that is walked over.</summary>
    public Vector2? Footprint { get; init; }

    /// <summary>Drawn on the ground, under everyone.</summary>
    public bool IsFlat { get; init; }

    /// <summary>By default, four about its front.</summary>
    public IReadOnlyList<StandPoint>? StandPoints { get; init; }

    /// <summary>Where presses and drops hit it, from its position; by default most of its picture.</summary>
    public Rect? Reach { get; init; }

    /// <summary>Selecting it opens this feature, once that is available.</summary>
    public FeatureType? Launches { get; init; }

    /// <summary>Variables saved with it, besides those of its kind.</summary>
    public IReadOnlyList<BaseData> Saves { get; init; } = [];

    /// <summary>Adds to the look of each stage, by number: a fire, a light, smoke.</summary>
    public Action<SceneObject, int>? Dress { get; init; }

    /// <summary>Adds further components or children to the finished object.</summary>
    public Action<SceneObject>? Extras { get; init; }

    /// <summary>Adds states to its graph, or tasks and transitions to those of its kind.</summary>
    public Action<ObjectGraph>? States { get; init; }

    public InteractiveObjectDefinition Definition => Assets.Shared(Key, () => new InteractiveObjectDefinition
    {
        ID = id,
        DisplayName = "Objects/" + Term,
        DisplayNameColor = Palette.ObjectName,
        SkillType = Skill,
    });

    /// <summary>What its assets and variables are named after.</summary>
    public string Key => Island is null ? id : $"{Island}.{id}";

    /// <summary>With a skill it is a work place, which a villager who is dropped on it remembers.</summary>
    protected virtual Skills.Type Skill => Skills.Type.None;

    protected virtual IEnumerable<BaseData> OwnVariables => [];

    public static implicit operator InteractiveObjectDefinition(PlacedObject placed) => placed.Definition;

    public SceneObject Build()
    {
        var root = new SceneObject(id).At(At).With(
            new InteractiveObject { Definition = Definition },
            new InteractiveObjectPersistence
            {
                DataVariables = [.. OwnVariables, .. Wants.SelectMany(want => want.Saves(this)), .. Saves],
            },
            NewInteraction(),
            new Caption { Text = Terms.Has($"Objects/{Term}_desc") ? new LocalizedString($"Objects/{Term}_desc") : null });
        var stages = AddLook(root);
        AddGround(root);
        AddWork(root, stages);
        if (Launches is { } feature)
        {
            root.Add(new FeatureLauncher { FeatureType = feature });
        }

        Extras?.Invoke(root);
        var graph = new ObjectGraph(root, stages);
        AddStates(graph);
        if (Wants.Count > 0)
        {
            AddWants(graph);
        }

        States?.Invoke(graph);
        graph.Install();
        return root;
    }

    protected virtual InteractableWithPeep NewInteraction() =>
        new() { ShouldPeepsRememberInteraction = Skill != Skills.Type.None };

    protected virtual void AddWork(SceneObject root, ObjectGroup stages)
    {
    }

    protected virtual void AddStates(ObjectGraph graph)
    {
    }
}
