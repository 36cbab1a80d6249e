using Content.Objects;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Villages;

public sealed class ObjectRegistryTests
{
    // An object placed during play holds the village back again; when its graph settles, each observer is told once, and
    // an observer registered again under its id takes the place of the first.
    [Fact]
    public void ObserversAreToldWhenTheLastGraphSettlesAndOneIdHoldsOneObserver()
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var objects = game.Village.Objects;
        var told = new List<string>();
        objects.RegisterStateInitObserver("hud", new Observer(() => told.Add("replaced")));
        objects.RegisterStateInitObserver("hud", new Observer(() => told.Add("hud")));
        objects.RegisterStateInitObserver("music", new Observer(() => told.Add("music")));

        Scenes.Spawn(new PlacedObject("Late")
        {
            At = default,
            Art = "props/crate",
            States = graph => graph.State("Closed", state => state.When(Is.All(), "Open")).State("Open"),
        }.Build());
        game.Step(2);
        Assert.Equal((false, 0), (objects.AreStatesStable, told.Count));

        game.Step(4);
        Assert.True(objects.AreStatesStable);
        Assert.Equal(["hud", "music"], told);
    }

    // A graph that would take a hundred frames to settle counts as settled as soon as its object goes away.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnObjectThatGoesAwayBeforeItsGraphSettlesHoldsNothingBack(bool isDestroyed)
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var objects = game.Village.Objects;
        var told = 0;
        objects.RegisterStateInitObserver("hud", new Observer(() => told++));
        var restless = Scenes.Spawn(new PlacedObject("Restless")
        {
            At = default,
            Art = "props/crate",
            States = graph => Enumerable.Range(0, 101).ToList().ForEach(number =>
                graph.State($"{number}", state => _ = number < 100 ? state.When(Is.All(), $"{number + 1}") : state)),
        }.Build());
        game.Step(3);
        Assert.False(objects.AreStatesStable);

        if (isDestroyed)
        {
            restless.Destroy();
        }
        else
        {
            restless.IsActive = false;
        }

        game.Step();
        Assert.Equal((true, 1), (objects.AreStatesStable, told));
        restless.IsActive = !isDestroyed;
        game.Step(3);
        Assert.Equal((true, 1), (objects.AreStatesStable, told));

        // The graph is told of once: going away a second time tells nobody again.
        restless.IsActive = false;
        game.Step();
        Assert.Equal(1, told);
    }

    private sealed class Observer(Action told) : IStateInitObserver
    {
        public void OnStatesInitialized() => told();
    }
}
