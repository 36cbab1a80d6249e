/*
 * Checks what the village's statistics keep and which events they raise, in a village without
 * founders. The rain test sets one setting twice to the same value and counts OnModified. The
 * trigger test lets both events write to one list, so that their order can be read from it.
 */
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Villages;

public sealed class StatisticsTests
{
    // The weather and the island events each set only what they change; a setting is saved even when it stays the same.
    [Theory]
    [InlineData("start")]
    [InlineData("timer")]
    [InlineData("intensity")]
    public void EachRainSettingIsKeptAndSavedEveryTimeItIsSet(string setting)
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var statistics = game.Village.StatisticsManager;
        // The values from before are kept so that the two settings left alone can be compared with
        // what they were.
        var (before, changes) = ((statistics.GetRainStartTimer(), statistics.GetRainTimer(), statistics.GetRainIntensity()), 0);
        statistics.OnModified += () => changes++;

        // The second round sets the same value again and must still raise OnModified, hence the
        // two changes expected.
        for (var time = 0; time < 2; time++)
        {
            switch (setting)
            {
                case "start":
                    // 7e9 is beyond the range of an int, so a start time narrowed to one on the
                    // way would not come back the same.
                    statistics.SetRainStartTimer(7e9);
                    break;
                case "timer":
                    statistics.SetRainTimer(900);
                    break;
                default:
                    statistics.SetRainIntensity(0.25f);
                    break;
            }
        }

        Assert.Equal(2, changes);
        Assert.Equal(
            setting switch
            {
                "start" => (7e9, before.Item2, before.Item3),
                "timer" => (before.Item1, 900, before.Item3),
                _ => (before.Item1, before.Item2, 0.25f),
            },
            (statistics.GetRainStartTimer(), statistics.GetRainTimer(), statistics.GetRainIntensity()));
    }

    [Fact]
    public void ATriggerSetTwiceIsToldOfAndSavedOnceInThatOrder()
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var statistics = game.Village.StatisticsManager;
        var heard = new List<string>();
        statistics.OnTrigger += heard.Add;
        statistics.OnModified += () => heard.Add("saved");

        statistics.SetTrigger("Dawn");
        statistics.SetTrigger("Dawn");

        // The second call adds nothing, and listeners hear of the trigger before the change is
        // reported for saving.
        Assert.Equal(["Dawn", "saved"], heard);
        Assert.True(statistics.HasTrigger("Dawn"));
    }
}
