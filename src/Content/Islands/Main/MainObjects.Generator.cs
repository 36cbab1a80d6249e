/*
 * Places the generator and joins its three parts: a VovevodurGenerator component, the variables
 * that component works on, and an animated look for the running stage. The state graph shows stage
 * 0 while deactivated and stage 1 once activated. The crystals hang under stage 1, and the
 * component receives their renderer along with the names of the two clips to play on it.
 */
using Content.Definitions;
using Content.Objects;
using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen.InteractiveObjects.Components;
using Orvane.Data;

namespace Content.Islands.Main;

public static partial class MainObjects
{
    /// <summary>
    /// Both names are used twice, for the clips in GeneratorRig and for the component that plays
    /// them, so keep them as shared constants.
    /// </summary>
    private const string GeneratorFilling = "filling";
    private const string GeneratorFull = "full";

    /// <summary>Dormant until it is bought in the store.</summary>
    public static PlacedObject Generator => new(VovevodurGenerator.ObjectId)
    {
        At = Sites.Generator,
        Art = "props/generator",
        Footprint = new(110, 40),
        Saves = [GeneratorActivatedAt, GeneratorCollectedAt, GeneratorCollects, GeneratorBalanceBeforeCollect],
        Extras = root => root.Add(new VovevodurGenerator
        {
            GeneratorSkeletonAnimation = RunningLook(root.FindChild("Look/Stage1")!),
            GeneratorFillingAnimation = GeneratorFilling,
            GeneratorFullAnimation = GeneratorFull,
            TimeActivatedDataVar = GeneratorActivatedAt,
            TimeLastCollectedDataVar = GeneratorCollectedAt,
            CollectCountDataVar = GeneratorCollects,
            BalanceBeforeCollectDataVar = GeneratorBalanceBeforeCollect,
            CatalogProductDefinition = StoreDefinitions.Generator,
        }),
        States = graph => graph
            .State(VovevodurGenerator.DeactivatedState, state => state.Show(0).Describe("VovevodurGenerator_desc"))
            .State(VovevodurGenerator.ActivatedState, state => state.Show(1).Describe("VovevodurGenerator_running")),
    };

    /// <summary>
    /// This and the three variables below appear twice in Generator: in Saves and on the component.
    /// A new one that must outlive the session belongs in both.
    /// </summary>
    private static DoubleData GeneratorActivatedAt =>
        Variables.Time(VovevodurGenerator.ObjectId, "TimeActivated", VovevodurGenerator.NeverActivated);

    private static DoubleData GeneratorCollectedAt => Variables.Time(VovevodurGenerator.ObjectId, "TimeLastCollected");

    private static IntData GeneratorCollects => Variables.Count(VovevodurGenerator.ObjectId, "CollectCount");

    /// <summary>
    /// NoCollectUnderWay stands for "no collect in progress", so a real balance, even zero, should
    /// not be confused with it.
    /// </summary>
    private static IntData GeneratorBalanceBeforeCollect => Variables.Count(
        VovevodurGenerator.ObjectId, "BalanceBeforeCollect", VovevodurGenerator.NoCollectUnderWay, DataFlags.SavedWhileSet);

    // The picture of the full generator lies over the filling one: a faint pulse of it while crystals grow, all of it when ripe.
    private static Rig GeneratorRig => Assets.Shared("Rigs/Generator", () =>
    {
        // The full picture's bounds size the whole rig. In the filling clip "ripe" rises to a
        // quarter at the midpoint and "gem" stays hidden. The full clip fades neither, so both
        // show. Keys begin and end on equal values, 0.6 to 0.7 to 0.6 for the gem, so a repeat
        // does not jump.
        var full = Sprite.Load("props/generator-2");
        return new RigBuilder("Generator", full.Bounds)
            .Piece("ripe", full)
            .Piece("gem", Sprite.Load("icons/vovevodur"), y: 170)
            .Clip(GeneratorFilling, 4, c => c.Fade("ripe", (0, 0), (0.5f, 0.25f), (1, 0)).Fade("gem", (0, 0), (1, 0)))
            .Clip(GeneratorFull, 1.6f, c => c.Wave("gem", Channel.Y, 7).Sway("gem", 8)
                .Grow("gem", (0, 0.6f), (0.5f, 0.7f), (1, 0.6f)))
            .Build();
    });

    /// <summary>
    /// Returns the renderer added to the new child, not the stage. Look/Stage1 must exist by the
    /// time Extras runs. Order 1 puts the crystals over the stage's picture, and the sorting group
    /// keeps that order within the stage.
    /// </summary>
    private static SkeletonRenderer RunningLook(SceneObject stage) => stage.With(new SortingGroup())
        .AddChild(new SceneObject("Crystals")).Add(new SkeletonRenderer(GeneratorRig, GeneratorFilling) { Order = 1 });
}
