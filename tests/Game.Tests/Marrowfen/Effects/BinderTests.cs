/*
 * Tests the components that tie sprites, particles and object groups to data variables, along with
 * some small effects that move or spawn objects. The binder tests spawn a binder beside the
 * component it drives, change the variable and look at the result. Some reactions come within the
 * assignment itself and others need frames, so whether a step stands between change and check is
 * part of what is tested.
 */
using Engine.Graphics;
using Engine.Particles;
using Marrowfen.Effects;
using Marrowfen.Effects.Binders;
using Orvane.Data;

namespace Game.Tests.Marrowfen.Effects;

public sealed class BinderTests : StageTest
{
    /// <summary>
    /// The default is not the starting value: the count stays below 2 until it is assigned or
    /// ResetToDefault is called.
    /// </summary>
    private readonly IntData _count = new() { DefaultValue = 3 };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwitchCatchesUpWithASilentResetAndWithWhatItMissedWhileDisabled(bool invert)
    {
        var (renderer, binder) = (new SpriteRenderer(), new SetVisibilityFromIntData
        {
            IntData = _count,
            MinValueToBeVisible = 3,
            Invert = invert,
        });
        Spawn(renderer, binder);
        // The count is still below the minimum of 3, so the plain switch hides the sprite and the
        // inverted one shows it.
        Assert.Equal(invert, renderer.Enabled);

        // The reset announces no change, so the binder gets a few frames to notice that the count
        // is now 3.
        _count.ResetToDefault();
        Game.Step(3);
        Assert.Equal(!invert, renderer.Enabled);

        binder.Enabled = false;
        _count.Value = 2;
        Assert.Equal(!invert, renderer.Enabled);
        binder.Enabled = true;
        // No frame has run since the binder was enabled, so enabling must itself read the value it
        // missed.
        Assert.Equal(invert, renderer.Enabled);
    }

    [Fact]
    public void AFadeStartsHiddenWhateverTheValueAndShowsARestoredOne()
    {
        var (already, restored) = (new BoolData { Value = true }, new BoolData());
        var renderers = new[] { already, restored }
            .Select(flag => Spawn(new SpriteRenderer(), new FadeVisibilityFromBoolData { BoolData = flag }).Require<Renderer>())
            .ToList();

        // This flag turns true after its binder has started and so fades in; the other was true
        // beforehand and stays at opacity 0.
        restored.Value = true;
        Game.RunFor(1);

        Assert.Equal([0, 1], renderers.Select(renderer => renderer.Material.Color.A));
    }

    [Fact]
    public void ParticlesFollowTheirConditions()
    {
        var conditions = Conditions.All(Condition.Of(_count, Operation.LessThan, 2));
        Component[] binders =
        [
            new EnableParticlesOnConditions { Conditions = conditions, Invert = true },
            new StopParticlesOnConditions { Conditions = conditions },
            new EmitParticlesOnIntDataValue { IntData = _count, ValueToEmitParticles = 2 },
        ];
        var systems = binders.Select(binder => Spawn(new ParticleSystem(), binder).Require<ParticleSystem>()).ToList();
        Game.Step(3);
        // The count is below 2, so the condition already holds. The first binder applies it at the
        // start, whereas the other two leave their systems playing until the count changes.
        Assert.Equal([false, true, true], systems.Select(system => system.IsPlaying));

        _count.Value = 1;
        // No frames run between the assignments and these checks, so the binders have to react
        // within the setter.
        Assert.Equal([false, false, false], systems.Select(system => system.IsPlaying));
        _count.Value = 2;
        Assert.Equal([true, true, true], systems.Select(system => system.IsPlaying));
    }

    /// <summary>
    /// A request outside the three stages goes to the nearest one: 9 ends on stage 2 and -5 on
    /// stage 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9 }, 2)]
    [InlineData(new[] { 1, 2 }, 2)]
    [InlineData(new[] { 1, -5 }, 0)]
    [InlineData(new[] { 2, 1, 2 }, 2)]
    public void AGroupEndsOnItsLastRequestFullyVisibleHoweverTheFadesOverlap(int[] requests, int shown)
    {
        var group = new ObjectGroup();
        var root = Scenes.Spawn(new SceneObject("Group")
            .WithChildren(Enumerable.Range(0, 3).Select(_ => new SceneObject("Stage").With(new SpriteRenderer())))
            .With(group, new CrossfadeObjectGroupTransition(), new UpdateObjectGroupFromIntData
            {
                ObjectGroup = group,
                IntData = _count,
            }));
        Game.Step(3);

        foreach (var request in requests)
        {
            _count.Value = request;
            // Short enough for the next request to come in while the last fade is still running;
            // the full second after the loop lets the final one finish.
            Game.RunFor(0.4);
        }

        Game.RunFor(1);
        // A stage left active by an interrupted fade would make this fail.
        var active = Assert.Single(root.Children, child => child.IsActive);
        Assert.Equal((shown, 1), (active.SiblingIndex, active.Require<Renderer>().Material.Color.A));
    }

    [Fact]
    public void SilencingWithChildrenReachesSleepingSystemsAndSwitchingEmissionOnlyAwakeOnes()
    {
        var (system, asleep, awake) = (new ParticleSystem(), new ParticleSystem(), new ParticleSystem());
        Spawn(system)
            .WithChildren(new SceneObject("Asleep") { IsActive = false }.With(asleep), new SceneObject("Awake").With(awake));

        // The same family is switched twice: SetEmit with children also reaches the inactive
        // object, while EnableEmission passes it over and leaves it silent.
        system.SetEmit(false, includeChildren: true);
        Assert.Equal([false, false, false], new[] { system, asleep, awake }.Select(each => each.EmissionEnabled));
        system.EnableEmission(true);
        Assert.Equal([true, false, true], new[] { system, asleep, awake }.Select(each => each.EmissionEnabled));
    }

    [Fact]
    public void AWiggleSwingsBothWaysAndIsPutBackWhenDisabled()
    {
        var wiggle = new Wiggle();
        var thing = Spawn(wiggle);
        List<float> angles = [];
        Game.OnFrame += () => angles.Add(thing.Rotation);

        Game.Step(40);
        // The angles are collected on each frame because the swing is back and forth, and its two
        // extremes are never there together.
        Assert.Equal((-15, 15, 1.2f), (MathF.Round(angles.Min()), MathF.Round(angles.Max()), thing.LocalScale.X));
        wiggle.Enabled = false;
        Game.Step(5);

        Assert.Equal((0, Vector2.One), (thing.Rotation, thing.LocalScale));
    }

    [Fact]
    public void AnEventSpawnsItsCopyUnturnedBesideTheSpawnerAndAnUnmappedOneIsOnlyWarnedOf()
    {
        // The template is tilted by 30 and the box's parent by 20, so a rotation of 0 shows that
        // the copy takes neither. The offset is likewise added along the world's axes.
        var tilted = new Template("Gift", () => new SceneObject("Gift") { LocalRotation = 30 });
        var spawner = new AnimationEventObjectSpawner { EventMappings = [new("Pop", tilted, new(0, 40, 5)), new("Hush", null)] };
        var box = new SceneObject("Box").At(10, 10).With(spawner);
        Spawn().WithChildren(box).Rotation = 20;

        // An event's name is matched exactly, so "pop" is not "Pop".
        foreach (var eventName in new[] { "Pop", "Hush", "Clap", "pop" })
        {
            spawner.SpawnObjectFromAnimationEvent(eventName);
        }

        var gift = Assert.Single(Scenes.Active.Roots, root => root.Name == "Gift");
        Assert.Equal((box.Position + new Vector3(0, 40, 5), 0f), (gift.Position, gift.Rotation));
        var warnings = Game.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text).ToList();
        // The warnings come in the order of the calls: "Hush" is mapped but has no template, while
        // "Clap" and "pop" have no mapping.
        Assert.Equal(3, warnings.Count);
        Assert.True(warnings[0].Contains("'Hush'") && warnings[0].Contains("no template"), warnings[0]);
        Assert.All(warnings[1..], warning => Assert.Contains("not mapped", warning));
        Assert.Contains("'Clap'", warnings[1]);
        Assert.Contains("'pop'", warnings[2]);
    }

    [Fact]
    public void AFloaterKeepsNearHomeLeansItsWayAndJumpsBackWhenEnabledAgain()
    {
        var floater = new RandomFloatingMovement { Radius = 40, Speed = 30 };
        var thing = Spawn(floater).At(100, 50);
        Game.RunFor(0.3);
        // Something that has drifted right of its home at x = 100 has a negative rotation, and the
        // other way about. The short run before this gives it time to leave home, where the sign
        // would be 0.
        Assert.Equal(-Math.Sign(thing.Position.X - 100), Math.Sign(thing.Rotation));
        // Checked on each frame of the 30 seconds, with 0.01 allowed for rounding.
        Game.OnFrame += () => Assert.InRange(Vector2.Distance(thing.PositionXY, new Vector2(100, 50)), 0, 40.01f);

        Game.RunFor(30);
        floater.Enabled = false;
        floater.Enabled = true;

        Assert.Equal(new Vector3(100, 50, 0), thing.Position);
    }
}
