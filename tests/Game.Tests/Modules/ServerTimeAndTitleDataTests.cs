/*
 * Checks how server time and title data reach the rest of the game, during start-up and after it.
 * The time tests listen to PlayfabTimeModule.OnTimeReturned, a static event that outlives each
 * game, so they unsubscribe in a finally block.
 */
using Modules;
using Orvane.Config;
using Screens;

namespace Game.Tests.Modules;

public sealed class ServerTimeAndTitleDataTests
{
    [Fact]
    public void TwoTimeRequestsInFlightAreAnnouncedOnceEachInTheOrderTheyWereAnswered()
    {
        using var game = new Playtest().ToMainMenu();
        var time = game.Module<PlayfabTimeModule>();
        var heard = new List<DateTime>();
        game.Services.Faults.Latency = TimeSpan.FromSeconds(0.5);
        PlayfabTimeModule.OnTimeReturned += heard.Add;
        try
        {
            time.GetServerTime(duringLoad: false);
            // Moving the clock between the requests gives the two answers different times, so
            // their order can be told apart.
            game.Time.Advance(TimeSpan.FromSeconds(3));
            time.GetServerTime(duringLoad: false);
            game.RunFor(3);
        }
        finally
        {
            PlayfabTimeModule.OnTimeReturned -= heard.Add;
        }

        Assert.Equal(2, heard.Count);
        Assert.True(heard[0] < heard[1]);
        Assert.Equal(heard[1], time.LastServerTime);
        // Asking for the time after loading must neither undo the loaded state nor change the
        // screen.
        Assert.True(ModuleManager.Instance.AllLoaded);
        Assert.IsType<MainMenuScreen>(game.TopScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListenerThatThrowsOnTheStartUpTimeStopsNeitherTheOtherListenersNorStartUp(bool throwsFirst)
    {
        static void Throw(DateTime time) => throw new InvalidOperationException("a careless listener");
        var heard = new List<DateTime>();

        // Ahead of the time manager, which subscribes as the boot scene is made.
        Action<DateTime>[] listeners = throwsFirst ? [Throw, heard.Add] : [heard.Add, Throw];
        // Both orders are tried, because a throwing delegate would normally keep those after it in
        // the invocation list from running.
        Array.ForEach(listeners, listener => PlayfabTimeModule.OnTimeReturned += listener);
        try
        {
            using var game = new Playtest().ToMainMenu();
            game.ExpectError("a careless listener");
            // The healthy listener must have heard exactly one time, the one the module kept.
            Assert.Equal([game.Module<PlayfabTimeModule>().LastServerTime], heard);
        }
        finally
        {
            Array.ForEach(listeners, listener => PlayfabTimeModule.OnTimeReturned -= listener);
        }
    }

    [Fact]
    public void TitleDataWithoutKeysIsAnEmptyGroupWhoseReadsGiveTheirDefaults()
    {
        // Cleared at launch, before start-up asks for the title data.
        using var game = new Playtest(new() { OnLaunched = launched => launched.Services.Seed.TitleData.Clear() }).ToMainMenu();

        var group = ConfigManager.Instance.GetGroup(PlayfabTitleDataModule.GroupId);
        Assert.NotNull(group);
        // No keys still gives a registered group with zero parameters, not a null one.
        Assert.Equal(("Playfab", 0), (group.ConfigSource, group.Parameters.Count));
        Assert.Equal("none", group.GetParameter("islandEvent", "none"));
    }
}
