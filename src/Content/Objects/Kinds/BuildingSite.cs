using Content.Behaviours;
using Content.Effects;
using Content.Powers;
using Content.Puzzles;
using Content.Sounds;
using Content.Villagers;
using Marrowfen;
using Marrowfen.Behaviours.World;
using Marrowfen.Effects;
using Marrowfen.GameWorld;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Orvane.Data;

namespace Content.Objects.Kinds;

/// <summary>Something built, mended or cleared in steps. Its stages run from untouched to finished.</summary>
public sealed class BuildingSite(string id) : Workplace(id)
{
    /// <summary>No builder has made a start, so nothing has been paid and the site cannot be lifted.</summary>
    public const string Unbegun = nameof(Unbegun);
    public const string Unbuilt = nameof(Unbuilt);
    public const string Built = nameof(Built);

    /// <summary>A beginner does about five in a minute, and fifteen in an hour away.</summary>
    public required int StepCount { get; init; }

    /// <summary>Paid with the first step.</summary>
    public int Wood { get; init; }

    /// <inheritdoc cref="Wood"/>
    public int Stone { get; init; }

    /// <summary>
    /// Room for this many more villagers once built. List its <see cref="Extender"/> in the village's definition.
    /// </summary>
    public int Residents { get; init; }

    /// <summary>Builders with nothing else to do keep their hand in at the finished building.</summary>
    public bool IsMaintained { get; init; }

    /// <summary>While these hold no attempt fails.</summary>
    public Conditions? SureWhile { get; init; }

    /// <summary>The name of its step variable.</summary>
    public string StepName { get; init; } = "RepairStep";

    /// <summary>The term of its progress line, with the share done at "{0}".</summary>
    public string ProgressTerm { get; init; } = "Objects/Building";

    /// <summary>Its look when the last step is done; by default its last. Its wants show those beyond.</summary>
    public int? BuiltStage { get; init; }

    /// <summary>Adds to the state <see cref="Built"/>.</summary>
    public Action<ObjectState>? WhenBuilt { get; init; }

    public IntData Step => Variables.Steps(Key, StepName);

    public IntData TotalSteps => Variables.Constant(Key, "TotalRepairSteps", StepCount);

    public Fact IsBuilt => new(Step, StepCount);

    public MaxPopulationExtender Extender => new(ID, Step, TotalSteps, Residents);

    /// <summary>How the other villages tell whether it stands.</summary>
    public BuildingInfo Info => new(ID, Step, TotalSteps);

    protected override Skills.Type Skill => Skills.Type.Construction;

    protected override VillageTechResearch.Type Tech => VillageTechResearch.Type.Construction;

    protected override IEnumerable<BaseData> OwnVariables => [Step, TotalSteps, ResourcesSpent];

    private BoolData ResourcesSpent => Variables.Flag(Key, "ResourcesSpent");

    private PeepBehaviour Maintain => Behaviour.ForVillager($"Maintain-{Key}", steps => steps
        .WalkTo(this)
        .Then((Labour.Building with { Thoughts = "Maintaining" }).At(this))
        .Attempt(Skill, success: null, failure: miss => miss.Fumble("FumbleBuilding")));

    protected override void AddWork(SceneObject root, ObjectGroup stages)
    {
        ResourceRequirement[] costs =
        [
            new(VillageResourceType.Wood, ComparisonType.GE, Wood), new(VillageResourceType.Stone, ComparisonType.GE, Stone),
        ];
        root.Add(new Repairable
        {
            ResourceRequirements = [.. costs.Where(cost => cost.Value > 0)],
            StepVariable = Step,
            TotalStepsVariable = TotalSteps,
            ResourcesSpentVariable = ResourcesSpent,
            IsRepairableConditions = Gate,
            CanBeMaintainedAfterRepair = IsMaintained,
            RepairString = ProgressTerm,
            CompleteSound = SoundBank.Bucket(Sfx.Built),
        });
        root.Add(new ProgressStages { Stages = stages, IntData = Step, FullAmount = StepCount, LastStage = BuiltStage });
        if (Residents > 0)
        {
            root.Add(new MaxPopulationModifier());
        }
    }

    protected override void AddStates(ObjectGraph graph) => graph
        // Built first: a load goes straight to the state its steps describe, one hop at most.
        .State(
            Unbegun,
            state => state.Offer(Work).NothingToLift()
                .When(Is.AtLeast(Step, TotalSteps), Built)
                .When(Is.AtLeast(Step, 1), Unbuilt))
        .State(Unbuilt, state => state.Offer(Work).Rises(this).When(Is.AtLeast(Step, TotalSteps), Built))
        .State(
            Built,
            state => state.Remembered(false).Offer(IsMaintained ? Maintain : null).Effect(EffectPool.Sparkle, 80, scale: 2))
        .State(Built, WhenBuilt);

    protected override void JoinWants(ObjectGraph graph, string? opening) =>
        graph.State(Built, state => state.When(Is.All(), Choosing));

    protected override void DescribeWork(Steps steps) => steps.WalkTo(this).Loop(round => round
        .If(Step, ComparisonType.GE, StepCount, done => done.Play(Clips.Cheer, 3, "Finished", about: this).End())
        .Branch(
            new CheckRepairableAction { TargetObjectDefinition = this },
            repaired => repaired.End(),
            null,
            tooPoor => tooPoor.Refuse(Stone == 0 ? "NeedWood" : Wood == 0 ? "NeedStone" : "NeedMaterials", this),
            tooSoon => tooSoon.Refuse("CannotBuild", this),
            unfit => unfit.Refuse("CannotBuild", this))
        .Then((Labour ?? Labour.Building).At(this))
        .Attempt(
            Skill,
            success: step => step.Branch(new RepairAction { ObjectDefinition = this })
                .If(Step, ComparisonType.LT, StepCount, MaybeRest),
            failure: miss => miss.Fumble("FumbleBuilding"),
            SureWhile));
}
