/*
 * Starts a ModuleManager in a scene of its own and checks in which frame each module is entered
 * and stepped. Launch builds the scene from scripted modules: Probe reports success on entry or in
 * a chosen step, while Faulty reports failure or throws. The probes and the manager's static
 * events write to one shared journal together with the frame number, and the tests compare that
 * list in order. The constructor subscribes before any launch, because start-up can already be
 * over when Launch returns.
 */
using System.Text.RegularExpressions;
using Content.Layouts.Boot;
using Modules;
using Orvane.Time;
using Screens;

namespace Game.Tests.Modules;

/// <summary>The order of start-up, frame by frame, on a list of modules that answer when they are told to.</summary>
public sealed class ModuleManagerTests : IDisposable
{
    private readonly List<(string What, long Frame)> _journal = [];
    private readonly List<float> _progress = [];
    private Playtest? _game;

    /// <summary>What happened up to the announcement that all modules have started.</summary>
    private IEnumerable<(string What, long Frame)> StartUp =>
        _journal.TakeWhile(entry => entry.What != "all").Append(_journal.Single(entry => entry.What == "all"));

    public ModuleManagerTests()
    {
        ModuleManager.OnModulesCreated += Created;
        ModuleManager.OnNewModuleInitialized += Initialized;
        ModuleManager.OnAllModulesInitialized += AllInitialized;
    }

    /// <summary>
    /// The events and the pause flag are static and outlive the test. A handler left behind would
    /// keep writing to this journal, and a test that failed while paused would leave the next one
    /// paused.
    /// </summary>
    public void Dispose()
    {
        ModuleManager.OnModulesCreated -= Created;
        ModuleManager.OnNewModuleInitialized -= Initialized;
        ModuleManager.OnAllModulesInitialized -= AllInitialized;
        TimeManager.IsPausedOrRestarting = false;
        _game?.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ModulesThatAnswerAsTheyAreEnteredAreAllStartedInTheFirstFrame(int count)
    {
        Launch([.. Enumerable.Range(1, count).Select(number => new Probe($"M{number}", _journal))]);

        // The assertion on the names below requires this first entry to be "created", so its frame
        // is the one start-up began in.
        var frame = _journal[0].Frame;
        Assert.All(StartUp, entry => Assert.Equal(frame, entry.Frame));
        Assert.Equal(
            ["created", .. Enumerable.Range(1, count).Select(number => $"M{number} enter"), "all"],
            StartUp.Select(entry => entry.What));
        // With three modules the fractions are 1/3, 2/3 and 1; with none, both sides are empty.
        // The expected values come from a plain float division and are compared without tolerance.
        Assert.Equal(Enumerable.Range(1, count).Select(number => number / (float)count), _progress);
        Assert.Contains(_game!.Logged, line => line.Text == "MM: ALL PLUGINS LOADED");
    }

    [Fact]
    public void AModuleThatAnswersInItsThirdStepHoldsBackTheNextUntilTheFrameAfter()
    {
        Launch(new Probe("Slow", _journal, answerOnStep: 3), new Probe("Quick", _journal));
        _game!.Step(5);

        var frame = _journal[0].Frame;
        // Slow is stepped in the same frame it is entered, so its third step falls in frame 2.
        // Quick is entered one frame later and answers on entry, which puts the final announcement
        // in frame 3 as well.
        Assert.Equal(
            [
                ("created", 0), ("Slow enter", 0), ("Slow step", 0), ("Slow step", 1), ("Slow step", 2),
                ("Quick enter", 3), ("all", 3),
            ],
            StartUp.Select(entry => (entry.What, entry.Frame - frame)));
    }

    [Fact]
    public void AfterStartUpEveryModuleIsSteppedInListOrderButNotWhileTheGameIsPaused()
    {
        Launch(new Probe("First", _journal), new OtherProbe("Second", _journal));
        _game!.Step();

        // Drops the entries of start-up, so that anything found from here on was written by a
        // later step.
        _journal.Clear();
        TimeManager.IsPausedOrRestarting = true;
        _game.Step(3);
        Assert.Empty(_journal);

        TimeManager.IsPausedOrRestarting = false;
        _game.Step();
        Assert.Equal(["First step", "Second step"], _journal.Select(entry => entry.What));

        // A base class finds the first module derived from it; a class that is not in the list finds nothing, every time.
        Assert.Equal("First", ModuleManager.GetModule<Probe>()?.Name);
        Assert.Equal("Second", ModuleManager.GetModule<OtherProbe>()?.Name);
        Assert.Same(ModuleManager.GetModule<Probe>(), ModuleManager.GetModule<Probe>());
        Assert.Null(ModuleManager.GetModule<CurrencyModule>());
        Assert.Null(ModuleManager.GetModule<CurrencyModule>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModuleThatFailsOrThrowsInItsStepStopsStartUpForGood(bool throws)
    {
        Launch(new Probe("First", _journal), new Faulty(throws), new Probe("Third", _journal));
        _game!.Step(5);

        // A throw must be logged with its own message, in addition to the error that names the
        // module.
        if (throws)
        {
            _game.ExpectError("a faulty step");
        }

        _game.ExpectError(nameof(Faulty));
        Assert.IsType<GenericAlert>(_game.TopScreen);
        // Faulty writes nothing to the journal, so the point is that "Third enter" is missing
        // after five more frames.
        Assert.Equal(["created", "First enter"], _journal.Select(entry => entry.What));
        var initialized = _game.Logged.Where(line => line.Text.Contains("Initialized Plugin"));
        // The lazy pattern removes each markup tag by itself; a greedy one would also swallow the
        // text between two tags. Only First may appear, even though the throwing variant has
        // posted a success.
        Assert.Equal(["Initialized Plugin: First"], initialized.Select(line => Regex.Replace(line.Text, "<.*?>", "")));
        Assert.False(ModuleManager.Instance.AllLoaded);
    }

    /// <summary>
    /// The scene has to be added in OnLaunched under the same name that Scene asks for. The modules
    /// are listed under the current platform, so the manager picks them wherever the tests run.
    /// </summary>
    private void Launch(params ModuleBase[] modules) => _game = new Playtest(new()
    {
        Scene = "Modules only",
        OnLaunched = _ => Assets.Catalog.AddScene("Modules only", () =>
        [
            BootLayouts.ScreenCanvas(),
            new SceneObject("Modules").With(new ModuleManager { Platforms = [new(ModuleManager.CurrentPlatform, modules)] }),
        ]),
    });

    private void Created() => _journal.Add(("created", Clock.Frame));

    private void Initialized(ModuleBase module, float fraction) => _progress.Add(fraction);

    private void AllInitialized() => _journal.Add(("all", Clock.Frame));

    /// <summary>Answers with success as it is entered, or in the given call of its step.</summary>
    private class Probe(string name, List<(string, long)> journal, int answerOnStep = 0) : ModuleBase
    {
        private ModuleManager? _manager;
        private int _steps;

        public override string Name => name;

        public override void Enter(ModuleManager manager)
        {
            journal.Add(($"{name} enter", Clock.Frame));
            _manager = manager;
            // Zero means an answer on entry. Update cannot answer a second time then, since its
            // counter is already 1 at the first comparison.
            if (answerOnStep == 0)
            {
                manager.ReportSuccess();
            }
        }

        public override void Update()
        {
            journal.Add(($"{name} step", Clock.Frame));
            // With answerOnStep 3 the first two calls only write to the journal, the third
            // reports, and later calls no longer match.
            if (++_steps == answerOnStep)
            {
                _manager!.ReportSuccess();
            }
        }
    }

    /// <summary>
    /// Behaves exactly like Probe; it exists so that a lookup by type can tell a derived class from
    /// its base.
    /// </summary>
    private sealed class OtherProbe(string name, List<(string, long)> journal) : Probe(name, journal);

    /// <summary>
    /// Reports failure in its first step, or throws there after asking for a success that arrives in the next frame.
    /// </summary>
    private sealed class Faulty(bool throws) : ModuleBase
    {
        private ModuleManager? _manager;

        public override void Enter(ModuleManager manager) => _manager = manager;

        public override void Update()
        {
            if (!throws)
            {
                _manager!.ReportFailure();
                return;
            }

            // Posted ahead of the throw, because nothing after the throw would run. The late
            // success then arrives at a manager whose start-up has stopped and must not revive it.
            MainThread.Post(_manager!.ReportSuccess);
            throw new InvalidOperationException("a faulty step");
        }
    }
}
