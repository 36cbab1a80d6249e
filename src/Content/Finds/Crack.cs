using BehaviourSystem;
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Rigs.Creatures;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Cracks;
using Marrowfen.Features;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Orvane.Data;

namespace Content.Finds;

/// <summary>
/// A crack in the ground that opens now and then. Stage 0 is closed and stage 1 open. List it in its island's
/// <see cref="IslandFinds"/>.
/// </summary>
public sealed class Crack : PlacedObject
{
    /// <summary>The village trigger that the first crack to open sets.</summary>
    public const string Opened = "CrackOpened";

    // Small children make the best explorers of small holes.
    private const int MinAge = 6;

    public Crack(string id)
        : base(id)
    {
        Art = "props/crack";
        Term = "Crack";
        IsFlat = true;
        Dress = (look, stage) => look.WithChildren(stage == 1 ? [Particles.Twinkle().At(0, 24), Flames.Glow(170, 0.45f)] : []);
    }

    /// <summary>Real minutes from closing to opening again.</summary>
    public required int RechargeMinutes { get; init; }

    /// <summary>Real minutes.</summary>
    public int OpenMinutes { get; init; } = 5;

    /// <summary>Percent, for every four hours away.</summary>
    public int ChanceWhileAway { get; init; } = 50;

    /// <summary>It lies unseen until this is set.</summary>
    public BoolData? AwakeWhen { get; init; }

    /// <summary>Where a dolphin dives for it; without one it is dug out by a lemur.</summary>
    public Vector2? DiveSpot { get; init; }

    /// <summary>The crack manager keeps it, and sets it again at every load.</summary>
    public BoolData IsOpen => Variables.Flag(Key, "Open", DataFlags.DoNotSave);

    public CrackDefinition Rules => Assets.Shared(Key, () => new CrackDefinition
    {
        Id = ID,
        Chance = ChanceWhileAway,
        Time = RechargeMinutes * 60,
        ActiveFor = OpenMinutes * 60,
        EntityBool = IsOpen,
        PetBehaviour = PetExplore,
    });

    private PeepBehaviour Explorers => new() { ID = $"Explore-{Key}", MinAge = MinAge };

    private PeepBehaviour Explore => Behaviour.ForVillager(Explorers, steps => steps
        .WalkTo(this)
        .If(IsOpen, null, otherwise: shut => shut.Play(Clips.LookAround, 3, "CrackShut").End())
        .Play(Clips.Explore, 5, "ExploringCrack")
        .Branch(
            new CrackExplored { CrackId = ID, OnlyWhile = IsOpen },
            found => found.Sound(Sfx.Collect).Attempt(Skills.Type.Exploration, success: null).Play(Clips.Cheer, 2, "CrackFind"),
            empty => empty.Attempt(Skills.Type.Exploration, success: null).Fumble("CrackEmpty")));

    private BaseBehaviour PetExplore => Behaviour.ForEntity($"PetExplore-{Key}", steps =>
    {
        var (search, celebrate) = DiveSpot is null
            ? (PetClips.LemurDig, PetClips.LemurCheer)
            : (PetClips.DolphinDive, PetClips.DolphinTrick);
        (DiveSpot is { } spot
                ? steps.WalkToSpot([spot], "PetToCrack", MoveType.Run, PetClips.DolphinMoves)
                : steps.WalkTo(this, "PetToCrack", MoveType.Run, PetClips.LemurMoves))
            .Play(search, 4, "PetInCrack")
            .Do(new LemurCrackExplored { CrackId = ID, OnlyWhile = IsOpen })
            .Play(celebrate, 2, "PetFind");
    });

    protected override void AddStates(ObjectGraph graph) => graph
        .State("Asleep", state => state.Visible(false).When(AwakeWhen is null ? Is.All() : Is.True(AwakeWhen), "Awake"))
        .State("Awake", state => state.Visible(true).Unlock(FeatureType.Collection).Offer(Explore).When(Is.All(), "Closed"))
        .State("Closed", state => state.Show(0).Describe("Crack_desc").When(IsOpen, "Open"))
        .State("Open", state => state
            .Show(1)
            .Describe("Crack_open_desc")
            .Sound(Sfx.StoneSlide)
            .Effect(EffectPool.Dust, height: 10, scale: 1.6f)
            .Trigger(Opened)
            .When(Is.Not(Is.True(IsOpen)), "Closed"));
}
