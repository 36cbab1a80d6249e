/*
 * Checks the event bus: which listeners an event reaches, when subscription changes made during a
 * dispatch take effect, and how the singleton is found again after its owner is destroyed.
 * Listeners A and B append their letter to a shared string, so one string shows both who was
 * called and in what order.
 */
using Orvane.GameEvents;

namespace Game.Tests.Orvane;

public sealed class GameEventManagerTests : StageTest
{
    private readonly GameEventManager _bus;
    private string _heard = "";

    public GameEventManagerTests() => _bus = SpawnAlone(new GameEventManager());

    [Fact]
    public void ListenersAreKeyedByTheWrittenTypeAndMayRepeat()
    {
        _bus.Subscribe<Ping>(A);
        _bus.Subscribe<Ping>(B);
        _bus.Subscribe<Ping>(A);
        Assert.Equal("ABA", Raise());

        // Removal takes the earliest matching entry, so ABA becomes BA and not AB.
        _bus.Unsubscribe<Ping>(A);
        // The type argument is the key, not the object's own type: raised as GameEvent, this Ping
        // reaches no Ping listener and the text stays ABA.
        _bus.RaiseEvent<GameEvent>(new Ping());
        Assert.Equal("ABA", _heard);
        Assert.Equal("BA", Raise());
    }

    [Fact]
    public void ChangesDuringADispatchWaitForTheOutermostAndRemovalsGoFirst()
    {
        // Both nested Pings still reach A, since its removal waits for the Pong dispatch to end.
        // Removals are then applied before additions, so removing B finds nothing and the B added
        // afterwards stays.
        _bus.Subscribe<Pong>(_ =>
        {
            _bus.Subscribe<Ping>(B);
            _bus.Unsubscribe<Ping>(B);
            _bus.Unsubscribe<Ping>(A);
            _bus.RaiseEvent(new Ping());
            _bus.RaiseEvent(new Ping());
        });
        _bus.Subscribe<Ping>(A);

        _bus.RaiseEvent(new Pong());

        Assert.Equal("AA", _heard);
        Assert.Equal("B", Raise());
    }

    [Fact]
    public void AFailingListenerDoesNotFreezeTheSubscriptions()
    {
        _bus.Subscribe<Pong>(_ => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => _bus.RaiseEvent(new Pong()));

        // This takes effect at once only if the dispatch that threw was still marked as ended;
        // otherwise the subscription would be left waiting.
        _bus.Subscribe<Ping>(A);

        Assert.Equal("A", Raise());
    }

    [Fact]
    public void ASingletonFindsItsSuccessorAndComplainsOnlyWhenAskedForOutright()
    {
        Assert.Same(_bus, GameEventManager.Instance);
        _bus.Owner.DestroyNow();
        // IsNull looks without logging, whereas reading Instance with none present returns null
        // and logs the error claimed below.
        Assert.True(GameEventManager.IsNull());
        Assert.Empty(Game.Errors);
        Assert.Null(GameEventManager.Instance);
        Game.ExpectError($"An instance of {typeof(GameEventManager).FullName} is needed");

        Assert.Same(SpawnAlone(new GameEventManager()), GameEventManager.Instance);
    }

    private void A(Ping ping) => _heard += "A";

    private void B(Ping ping) => _heard += "B";

    private string Raise()
    {
        _heard = "";
        _bus.RaiseEvent(new Ping());
        return _heard;
    }

    private sealed record Ping() : GameEvent("Ping");

    private sealed record Pong() : GameEvent("Pong");
}
