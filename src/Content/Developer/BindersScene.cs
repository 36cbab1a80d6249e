/*
 * Shows a grid of samples, each tied to shared variables in its own way, with one state graph
 * changing those variables round and round. Build makes one instance, whose fields are the
 * variables, and Roots lays out the camera and the samples. Conductor writes the count, flag, tide
 * and word. Binders holds components that read a variable directly, Tasks holds graph actions
 * switched by the flag through Follow, and Checks holds comparisons that make a crate solid or
 * faint through SolidWhile. The samples must get the very same variable objects as the conductor,
 * or they would not move.
 */
using Content.Effects;
using Content.Objects;
using Content.Rigs.Creatures;
using Content.Skin;
using Engine.Animation;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.StateGraphs;
using Engine.Text;
using Marrowfen.Effects;
using Marrowfen.Effects.Binders;
using Marrowfen.GraphTasks.Actions;
using Marrowfen.GraphTasks.Checks;
using Orvane.Data;

namespace Content.Developer;

/// <summary>
/// Ways in which scenery can follow variables, while a count runs to three and then a flag is raised, a tide rises and
/// the word "high" is said.
/// </summary>
internal sealed class BindersScene
{
    private const int Columns = 6;
    /// <summary>
    /// Where the count ends. The solid crate, the smoke and the number of bush pictures depend on
    /// it too, so raising it also needs more berry-bush sprites.
    /// </summary>
    private const int Full = 3;

    /// <summary>
    /// Both the tide and its mark are set from this constant, so the test for equal doubles
    /// compares identical values and needs no tolerance.
    /// </summary>
    private const double HighTide = 1.5;
    private const string High = "high";

    private readonly IntData _count = new();
    private readonly BoolData _flag = new();
    private readonly DoubleData _tide = new();
    private readonly StringData _word = new();
    /// <summary>
    /// This and the two fields below are fixed marks that the checks compare with. The conductor
    /// does not write to them.
    /// </summary>
    private readonly DoubleData _tideMark = new() { Value = HighTide };
    private readonly StringData _wordToSay = new() { Value = High };
    private readonly BoolData _raisedMark = new() { Value = true };

    /// <summary>
    /// Every call makes a new instance with its own variables, so two builds do not influence each
    /// other.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => new BindersScene().Roots();

    private static SceneObject Crate(string caption) => new SceneObject(caption).With(new SpriteRenderer("props/crate"));

    /// <summary>
    /// Places a sample by its position in the joined list, row by row from the top left. Index 7 is
    /// column 7 % 6 = 1 and row 7 / 6 = 1, so it lands at -500 + 200 = -300 and 190 - 230 = -40.
    /// The caption is the sample's object name, so a sample has to be named for its reader.
    /// </summary>
    private static SceneObject Cell(SceneObject sample, int index) => new SceneObject("Cell")
        .At(-500 + (index % Columns * 200), 190 - (index / Columns * 230))
        .WithChildren(sample)
        .WithChildren(new SceneObject("Caption").At(0, -48).With(new WorldText(TextStyles.Outlined) { Text = sample.Name }));

    /// <summary>
    /// Gathers tasks and ways out into a new state, keeping the order in which they are given.
    /// </summary>
    private static GraphState State(string name, ActionTask[] tasks, params StateTransition[] ways)
    {
        var state = new GraphState(name);
        state.Tasks.AddRange(tasks);
        state.Transitions.AddRange(ways);
        return state;
    }

    /// <summary>
    /// The three lists are joined before Select numbers them, so the index runs on from one to the
    /// next: 8 binders, 5 tasks and 5 checks fill three rows of six. The conductor sits on their
    /// parent.
    /// </summary>
    private IEnumerable<SceneObject> Roots() =>
    [
        new SceneObject("Camera").With(
            new Camera { OrthographicSize = 360, Background = Color.Rgb(0x79b947) },
            new Light2D { IsGlobal = true, Intensity = 0.85f }),
        new SceneObject("Samples").With(Conductor()).WithChildren(Binders().Concat(Tasks()).Concat(Checks()).Select(Cell)),
    ];

    /// <summary>
    /// Empty resets the variables. Counting adds 1 on entry and leads back to itself after a wait
    /// of 1, so three entries take the count from 0 to 3. The check for 3 then holds before that
    /// wait is over, which ends the counting. Raised sets the flag, tide and word together and
    /// returns to Empty after 3. It names no NewValue for the flag and so relies on the default,
    /// while Empty names false outright.
    /// </summary>
    private StateGraphOwner Conductor() => new()
    {
        States =
        [
            State(
                "Empty",
                [
                    new SetIntData { Variable = _count },
                    new SetBoolData { Variable = _flag, NewValue = false },
                    new SetDoubleData { Variable = _tide },
                    new SetStringData { Variable = _word, NewValue = "low" },
                ],
                new StateTransition("Counting", Is.After(2))),
            State(
                "Counting",
                [new ModifyIntData { Variable = _count, Modifier = 1 }],
                new("Raised", Is.AtLeast(_count, Full)),
                new("Counting", Is.After(1))),
            State(
                "Raised",
                [
                    new SetBoolData { Variable = _flag },
                    new SetDoubleData { Variable = _tide, NewValue = HighTide },
                    new SetStringData { Variable = _word, NewValue = High },
                ],
                new StateTransition("Empty", Is.After(3))),
        ],
    };

    private IEnumerable<SceneObject> Binders()
    {
        // Made ahead of the list because two places need the same group: it is a component of the
        // bush object, and the updater beside it has to point to it. The bush has Full + 1 = 4
        // children, one for each count from 0 to 3.
        var stages = new ObjectGroup();
        return
        [
            Crate("Shown by flag").With(new SetVisibilityFromBoolData { BoolData = _flag }),
            Crate("Shown from 2").With(new SetVisibilityFromIntData { IntData = _count, MinValueToBeVisible = 2 }),
            Crate("Faded by flag").With(new FadeVisibilityFromBoolData { BoolData = _flag }),
            Crate("Faded from 2").With(new FadeVisibilityFromIntData { IntData = _count, MinValueToBeVisible = 2 }),
            Crate("Solid by 3")
                .With(new SetOpacityFromIntData { StepData = _count, FinalData = new IntData { Value = Full } }),
            new SceneObject("Stage by count")
                .WithChildren(Enumerable.Range(0, Full + 1)
                    .Select(stage => new SceneObject("Stage").With(new SpriteRenderer($"props/berry-bush-{stage}"))))
                .With(stages, new UpdateObjectGroupFromIntData { ObjectGroup = stages, IntData = _count }),
            Particles.Smoke().Named("Emits at 3").With(new EmitParticlesOnIntDataValue
            {
                IntData = _count,
                ValueToEmitParticles = Full,
                UpdateOnlyOnValueChange = false,
            }),
            Particles.Fire().Named("Stopped by flag")
                .With(new StopParticlesOnConditions { Conditions = Conditions.All(Condition.Is(_flag)) }),
        ];
    }

    private IEnumerable<SceneObject> Tasks()
    {
        // The components are held in locals because the tasks that change them must be given the
        // same instances that are put on the scene objects.
        var lantern = new SpriteRenderer();
        var (digger, fidget) = (new SkeletonRenderer(LemurRig.Rig), new SkeletonRenderer(LemurRig.Rig));
        // The name "Pop" ties this mapping to the animator event below. If one is renamed without
        // the other, the event no longer matches its gift.
        var spawner = new AnimationEventObjectSpawner { EventMappings = [new("Pop", new Template("Gift", Gift), new(0, 40, 0))] };
        // The trigger leads from Shut to Open, which lasts 0.5, calls for a gift at 0.2 and goes
        // back to Shut at its end. The graph sets the trigger on entering Up, so there is one gift
        // each time the flag is raised.
        var animator = new Animator(new AnimatorLayer(
            new AnimatorState("Shut") { Transitions = [AnimatorTransition.OnTrigger("Open", "Open")] },
            new AnimatorState("Open", 0.5f)
            {
                Events = [(0.2f, () => spawner.SpawnObjectFromAnimationEvent("Pop"))],
                Transitions = [AnimatorTransition.AtEnd("Shut")],
            }));
        return
        [
            new SceneObject("Sprite and light").With(lantern, new Light2D { Radius = 130 }, Follow(isUp =>
            [
                new SetSprite { SpriteRenderer = lantern, Sprite = Sprite.Load($"puzzles/lantern-{(isUp ? 1 : 0)}") },
                new SetLight2DEnabled { IsEnabled = isUp },
            ])),
            Crate("Opacity").With(Follow(isUp => [new SetSpriteOpacity { Opacity = isUp ? 1 : 0.3f }])),
            Crate("Animator event").With(animator, spawner)
                .With(Follow(isUp => isUp ? [new SetAnimatorTrigger { Animator = animator, Key = "Open" }] : [])),
            new SceneObject("One clip").With(digger, Follow(isUp =>
            [
                isUp
                    ? new SetSkeletonAnimation { SkeletonAnimation = digger, AnimationName = "dig", Loop = true }
                    : new ClearSkeletonAnimation { SkeletonAnimation = digger },
            ])),
            new SceneObject("Random clips").With(
                fidget,
                new RandomSkeletonAnimator { SkeletonAnimation = fidget, Animations = ["cheer", "dig"] },
                Follow(isUp => [new ActivateRandomSkeletonAnimator { Enabled = isUp }])),
        ];

        // The gift grows and shrinks along half a sine wave: scale 0 at the start, 1 at half time
        // and 0 again at the end. The destroy event comes at 2, the full length of the state, when
        // nothing is left to see. The object is made before its animator because the pose function
        // refers to it.
        static SceneObject Gift()
        {
            var destroyer = new AnimationEventDestroyer();
            var gift = new SceneObject("Gift").With(new SpriteRenderer("icons/gift") { Order = 1 }, destroyer);
            return gift.With(new Animator(new AnimatorLayer(new AnimatorState("Rise", 2)
            {
                Pose = progress => gift.LocalScale = new Vector2(MathF.Sin(progress * MathF.PI)),
                Events = [(2, destroyer.DestroySceneObject)],
            })));
        }
    }

    /// <summary>Crates that are solid while a condition holds, each comparing another kind of variable.</summary>
    private IEnumerable<SceneObject> Checks() =>
    [
        Crate("Tide at 1.5").With(SolidWhile(() => new CheckDoubleDataAgainstDouble
        {
            ValueA = _tide,
            CheckType = CompareMethod.GreaterOrEqualTo,
            ValueB = HighTide,
        })),
        Crate("Tide at mark").With(SolidWhile(() => new CheckDoubleDataAgainstDoubleData
        {
            ValueA = _tide,
            CheckType = CompareMethod.EqualTo,
            ValueB = _tideMark,
        })),
        Crate("Word is high").With(SolidWhile(() => new CheckStringDataAgainstString { ValueA = _word, ValueB = High })),
        Crate("Word as said").With(SolidWhile(() => new CheckStringDataAgainstStringData
        {
            ValueA = _word,
            ValueB = _wordToSay,
        })),
        Crate("Flag as mark").With(SolidWhile(() => new CheckBoolDataAgainstBoolData
        {
            ValueA = _flag,
            ValueB = _raisedMark,
        })),
    ];

    /// <summary>A condition cannot be shared by two transitions, as negating it changes it.</summary>
    private static StateGraphOwner SolidWhile(Func<ConditionTask> holds) => new()
    {
        States =
        [
            State("Faint", [new SetSpriteOpacity { Opacity = 0.3f }], new StateTransition("Solid", holds())),
            State("Solid", [new SetSpriteOpacity { Opacity = 1 }], new StateTransition("Faint", Is.Not(holds()))),
        ],
    };

    /// <summary>
    /// Calls the function twice while building, once with false and once with true, so the two
    /// states get separate task objects. A function may return no tasks for one side, as the
    /// animator sample does when the flag is down.
    /// </summary>
    private StateGraphOwner Follow(Func<bool, ActionTask[]> tasksWhileUp) => new()
    {
        States =
        [
            State("Down", tasksWhileUp(false), new StateTransition("Up", Is.True(_flag))),
            State("Up", tasksWhileUp(true), new StateTransition("Down", Is.Not(Is.True(_flag)))),
        ],
    };
}
