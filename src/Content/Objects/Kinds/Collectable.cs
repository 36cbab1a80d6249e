/*
 * Defines an object that villagers pick for a crafting item and that then regrows over real time.
 * Its graph goes round two states: Ready offers the Collect behaviour, and Regrowing lasts until
 * the regrowth check no longer holds. Collect asks whether the object is ripe before the labour,
 * and the collecting action can still refuse after it, since another villager may have picked it
 * in the meantime. The Regenerative component is given the popup template, and it is the popup
 * that carries the item and the amount. Patch is a shorthand that fills in a whole Collectable
 * from its item.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Powers;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Skin;
using Content.Sounds;
using Content.Villagers;
using Engine.Graphics;
using Engine.Text;
using Marrowfen.Behaviours.World;
using Marrowfen.Effects;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Data;
using Orvane.Data;

namespace Content.Objects.Kinds;

/// <summary>A crafting item that is picked and grows back. Stage 0 is picked and stage 1 ready.</summary>
public sealed class Collectable(string id) : PlacedObject(id)
{
    /// <summary>
    /// The state names are public so that a definition can add to a state from outside, as Patch
    /// does when it gives Ready its description.
    /// </summary>
    public const string Ready = nameof(Ready);
    public const string Regrowing = nameof(Regrowing);

    public required CraftingItemDefinition Item { get; init; }

    /// <summary>Real minutes.</summary>
    public required double RegrowMinutes { get; init; }

    /// <summary>
    /// Reaches the player only through the popup, which awards this many of the item.
    /// </summary>
    public int Amount { get; init; } = 1;

    /// <summary>
    /// The work the villager is seen to do; Labour.Picking when null.
    /// </summary>
    public Labour? Labour { get; init; }

    /// <summary>
    /// The variable behind regrowth. It is listed in OwnVariables and handed to Regenerative, so
    /// both must use this property and not a second key.
    /// </summary>
    public DoubleData RegrownAt => Variables.Time(Key, "RegenCompleteTime");

    protected override IEnumerable<BaseData> OwnVariables => [RegrownAt];

    // Without the crafting feature the item would be picked and lost.
    private PeepBehaviour Collect => Behaviour.ForVillager($"Collect-{Key}", steps => steps
        .WalkTo(this)
        .IfAvailable(FeatureType.Crafting, null, otherwise: early => early.Play(Clips.Think, 4, "NoUseYet", about: this).End())
        .Require(new IsRegeneratingCheck { TargetObjectDefinition = this }, otherwise: bare => bare.Refuse("NotRegrown", this))
        .Then((Labour ?? Labour.Picking).At(this))
        .Require(
            new CollectRegenerativeObjectAction { TargetObjectDefinition = this },
            otherwise: late => late.Refuse("NotRegrown", this))
        .Sound(Sfx.Collect)
        .Attempt(Skills.Type.Gathering, success: null)
        .Play(Clips.Cheer, 1.5f, "Collected", about: this));

    /// <summary>The place where an item grows, named after it: the object "ClayPatch" with the art "gather/clay".</summary>
    /// <param name="once">It is not there until this holds.</param>
    public static Collectable Patch(
        CraftingItemDefinition item,
        Vector2 at,
        double minutes,
        int amount = 1,
        Labour? labour = null,
        Fact? once = null,
        string? island = null) => new(PatchId(item))
        {
            Island = island,
            Term = PatchId(item),
            At = at,
            Art = "gather/" + item.Id,
            Item = item,
            RegrowMinutes = minutes,
            Amount = amount,
            Labour = labour,

            // Tells it from the scenery.
            Dress = (look, stage) => look.WithChildren(stage == 1 ? [Particles.Twinkle().At(0, 30)] : []),
            Wants = once is null ? [] : [Awaiting.Unseen(once)],
            States = graph => graph.State(Ready, state => state.Describe("Patch_desc")),
        };

    /// <summary>The icon and count that float up from a collect, and put the item in the stash.</summary>
    public static Template Popup(CraftingItemDefinition item, int amount = 1) => new("CollectablePopup", () =>
    {
        // The renderer and text are made inside the factory, so each run of it has its own pair.
        // The same instances are placed in the tree and given to the component, which can then
        // change what is on show.
        var icon = new SpriteRenderer { SortingLayer = SortingLayer.Interface, Size = new Vector2(56) };
        var text = new WorldText(TextStyles.Outlined) { SortingLayer = SortingLayer.Interface };
        return new SceneObject("CollectablePopup")
            .WithChildren(new SceneObject("Icon").With(icon), new SceneObject("Count").At(0, -42).With(text))
            .With(new RegenerativeCraftingCollectable
            {
                CraftingItemDefinition = item,
                AmountToAward = amount,
                SpriteRenderer = icon,
                Text = text,
                TargetScale = 1,
                InitialMoveHeight = 120,
                FinalMoveHeight = 190,
                HoldDuration = 1.4f,
            });
    });

    /// <summary>
    /// The component counts in seconds, so 90 minutes become 5400.
    /// </summary>
    protected override void AddWork(SceneObject root, ObjectGroup stages) => root.Add(new Regenerative
    {
        RegenCompleteTime = RegrownAt,
        RegenTimeInRealWorldSeconds = RegrowMinutes * 60,
        RegenerationString = "Objects/Regrowing",
        CollectableTemplate = Popup(Item, Amount),
    });

    /// <summary>
    /// The two transitions test opposite sides of the same check, so at any moment only one state
    /// can hold. Show picks the stage: 1 is ripe, 0 is picked.
    /// </summary>
    protected override void AddStates(ObjectGraph graph) => graph
        .State(Ready, state => state.Show(1).Offer(Collect).AlreadyRipe().When(Is.Regrowing(), Regrowing))
        .State(Regrowing, state => state.Show(0).Ripens(this).When(Is.Not(Is.Regrowing()), Ready));

    /// <summary>
    /// Raises only the first letter and leaves the rest, so "sea-shell" would give
    /// "Sea-shellPatch". The invariant form keeps ids the same in every system language. An empty
    /// id throws on the index.
    /// </summary>
    private static string PatchId(CraftingItemDefinition item) => $"{char.ToUpperInvariant(item.Id[0])}{item.Id[1..]}Patch";
}
