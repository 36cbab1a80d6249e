/*
 * Checks the order in which objects and their components are created, enabled, updated and
 * destroyed, across scene loads and changes of parent or activity. Probed builds an object whose
 * Probe writes each callback into a shared trace. Heard returns that trace and empties it, so each
 * assertion covers only what came after the last call. A probe's react delegate lets a test change
 * the scene from inside a callback.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void ASceneIsWhollyCreatedThenWhollyStartedBeforeItsFirstFrame()
    {
        Assets.Catalog.AddScene("one", () => [Probed("a").WithChildren(Probed("child")), Probed("b")]);
        Assets.Catalog.AddScene("two", () => []);
        // Load only asks for the scene; nothing is created until the next Step.
        Scenes.Load("one");
        Assert.Equal("", Heard());

        Step();
        Assert.Equal(
            "a.create a.enable child.create child.enable b.create b.enable a.resume child.resume b.resume "
            + "a.start child.start b.start a.update child.update b.update a.late child.late b.late",
            Heard());

        // The new scene is empty, so only the teardown is heard: all are disabled before the first
        // is destroyed.
        Scenes.Load("two");
        Step();
        Assert.Equal("a.disable child.disable b.disable a.destroy child.destroy b.destroy", Heard());
    }

    [Fact]
    public void ASceneIsNotAddedToScenesThatAreAboutToBeReplaced()
    {
        Assets.Catalog.AddScene("next", () => []);
        Assets.Catalog.AddScene("annex", () => [Probed("annex")]);
        Scenes.Load("next");
        // The pending Load will replace whatever is loaded, so this task is cancelled. The same
        // call works once the switch is done.
        var tooLate = Scenes.LoadAdditive("annex");
        Step();
        Assert.Equal((true, ""), (tooLate.IsCanceled, Heard()));

        Scenes.LoadAdditive("annex").Forget();
        Step();
        Assert.Equal(["next", "annex"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void AnInactiveObjectHearsNothingAndOneThatHidesItselfIsNotEnabled()
    {
        var sleeper = Probed("sleeper");
        sleeper.IsActive = false;
        // Never active, so it hears nothing at all, not even create or destroy.
        Scenes.Spawn(sleeper).Destroy();
        // The &= turns the object off during create and leaves its state alone in the other
        // callbacks.
        var shy = Scenes.Spawn(Probed("shy", (probe, callback) => probe.Owner.IsActive &= callback != "create"));
        Step();
        Assert.Equal("shy.create shy.resume", Heard());

        // Enable and disable are heard at once on each change, while start waits for the frame and
        // comes only once.
        shy.IsActive = true;
        shy.IsActive = false;
        shy.IsActive = true;
        Step();
        Assert.Equal("shy.enable shy.disable shy.enable shy.start shy.update shy.late", Heard());
    }

    [Fact]
    public void AChildThatItsParentHidesWhileBeingDisabledIsDisabledToo()
    {
        var child = Probed("child");
        // The child is already switched off when its turn comes, but it was enabled before and is
        // still owed its one disable.
        var parent = Scenes.Spawn(Probed("parent", (_, callback) => child.IsActive &= callback != "disable").WithChildren(child));
        Step();
        // Called only to drop the entries from setting up.
        Heard();

        parent.IsActive = false;
        Step();
        Assert.Equal("parent.disable child.disable", Heard());
    }

    [Fact]
    public void AChildThatItsParentHandsOnWhileBeingCreatedIsStillCreated()
    {
        var (shelf, child) = (Scenes.Spawn(new SceneObject("shelf")), Probed("child"));
        // The delegate ignores which callback it gets, so the child moves to the shelf at the
        // parent's create, before its own turn. It must be neither skipped nor created twice.
        Scenes.Spawn(Probed("parent", (_, _) => child.SetParent(shelf)).WithChildren(child));

        Assert.Equal("parent.create parent.enable child.create child.enable parent.resume child.resume", Heard());
    }

    [Fact]
    public void ADestroyedObjectLastsOutTheFrameAndThenTestsAsAbsent()
    {
        var parent = Scenes.Spawn(new SceneObject("parent").WithChildren(Probed("a"), new SceneObject("b")));
        var probe = Scenes.Find<Probe>()!;
        probe.Owner.Destroy();
        // Destroy takes effect at the end of the frame, which is why update and late are still
        // heard below.
        Assert.True(probe.IsAlive());

        Step();
        Assert.Null(probe.OrNull());
        Assert.Null(Scenes.Find<Probe>());
        Assert.Equal(["b"], parent.Children.Select(child => child.Name));
        Assert.EndsWith("a.update a.late a.disable a.destroy", Heard());
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        Scenes.Spawn(Probed("bad", (_, callback) => throw new InvalidOperationException($"broken {callback}")));
        var good = Scenes.Spawn(Probed("good"));
        Step();
        // The probe throws in each callback, including update, and still gets late; an exception
        // costs neither it nor its neighbour the rest of the frame.
        Assert.Contains("good.update bad.late good.late", Heard());

        good.Scene!.Roots[0].DestroyNow();
        ExpectError("broken");
    }

    [Fact]
    public void MinimisingPausesInPairsAndRunsNoFrames()
    {
        Scenes.Spawn(Probed("a"));
        Step();
        Heard();

        // Already in the foreground, so nothing is heard; the repeated true below is ignored in
        // the same way.
        Runtime.SetBackground(false);
        Runtime.SetBackground(true);
        Runtime.SetBackground(true);
        Step(5);
        Runtime.SetBackground(false);
        Assert.Equal("a.blur a.pause a.resume a.focus", Heard());
    }

    [Fact]
    public void PlacementFollowsTheParentAndCanBeKeptWhenReparenting()
    {
        var child = new SceneObject("child").At(10, 0, 1);
        var parent = Scenes.Spawn(new SceneObject("parent") { LocalScale = new(2), LocalRotation = 90 }.WithChildren(child));
        // The local (10, 0) doubles to (20, 0) and turns by 90 degrees into (0, 20). Depth is
        // added, neither scaled nor turned.
        AssertNear(new(0, 20, 1), child.Position);

        parent.At(100, 0, -5);
        AssertNear(new(100, 20, -4), child.Position);

        child.SetParent(null, keepWorldPlacement: true);
        // With no parent, local and world placement are the same, so the child takes over the
        // parent's scale and rotation as its own.
        AssertNear(new(100, 20, -4), child.LocalPosition);
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.LocalScale));
        Assert.Same(child, Scenes.FindByName("child"));

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
    }

    private SceneObject Probed(string name, Action<Probe, string>? react = null) =>
        new SceneObject(name).With(new Probe(name, _trace) { React = react });

    private string Heard()
    {
        var heard = string.Join(' ', _trace);
        _trace.Clear();
        return heard;
    }
}
