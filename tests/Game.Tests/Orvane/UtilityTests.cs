/*
 * Checks helpers for chance, weighted and unique picks, durations, localised text, number formats
 * and compass directions. Random results are made exact by queuing the draws in ScriptedDice, and
 * terms come from small tables added by the test that needs them.
 */
using Corvel.Extensions;
using Orvane.Localization;
using Orvane.Utilities;

namespace Game.Tests.Orvane;

public sealed class UtilityTests : StageTest
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(30, 30, true)]
    [InlineData(30, 31, false)]
    [InlineData(-1, 0, false)]
    public void AChanceSucceedsAtOrBelowItsPercent(int percent, int draw, bool succeeds)
    {
        // The comparison includes the percent itself, so a draw of 0 succeeds even at 0 percent; a
        // negative percent is needed to fail it.
        ScriptedDice.Roll(draw);
        Assert.Equal(succeeds, RandomUtils.Chance(percent));
    }

    [Fact]
    public void WeightedPicksGiveEachItemItsShareOfTheDraws()
    {
        // Five draws for each of the two methods. With weights 2, 0 and 3 the draws 0 and 1 fall
        // to the first item, 2 to 4 to the third, and none to the second.
        ScriptedDice.Roll(0, 1, 2, 3, 4, 0, 1, 2, 3, 4);
        Weighted[] items = [new(2), new(0), new(3)];

        Assert.Equal(
            "aaccc",
            string.Concat(Enumerable.Range(0, 5).Select(_ => RandomUtils.GetRandomWeighted(['a', 'b', 'c'], [2, 0, 3]))));
        Assert.Equal([0, 0, 2, 2, 2], Enumerable.Range(0, 5).Select(_ => items.GetRandomWeightedIndex()));
        // When all weights are zero the index version answers -1, but the version with a separate
        // weight list gives the first item. Lists of unequal length give null and an error.
        Assert.Equal(-1, new Weighted[] { new(0) }.GetRandomWeightedIndex());
        Assert.Equal("first", RandomUtils.GetRandomWeighted(["first", "second"], [0f, 0f]));
        Assert.Null(RandomUtils.GetRandomWeighted(["only"], [1, 2]));
        Game.ExpectError("Bad weight list given!");
    }

    [Fact]
    public void UniquePicksNeverRepeatOrExceedTheSupply()
    {
        Assert.Equal([0, 1, 2], RandomUtils.GetRandomUniqueNumbers(3, 5).Order());
        // Asking for 50 out of 40 gives all 40, and a negative count gives none.
        Assert.Equal(40, RandomUtils.GetRandomUniqueNumbers(50, 40).Distinct().Count());
        Assert.Empty(RandomUtils.GetRandomUniqueNumbers(-2, 5));
        Assert.Equal([3, 4], Enumerable.Range(0, 50).Select(_ => RandomUtils.GetInt(3, 5)).Distinct().Order());
    }

    [Theory]
    [InlineData(-5, "m 0:00")]
    [InlineData(59, "m 0:59")]
    [InlineData(3600, "h 1:00:00")]
    [InlineData(86399, "h 23:59:59")]
    [InlineData(90061, "d 1:01:01:01")]
    public void ADurationUsesTheTermOfItsLargestUnit(int seconds, string text)
    {
        // Placeholders count up from the seconds: [0] seconds, [1] minutes, [2] hours, [3] days.
        // 90061 seconds is one of each, with two digits for all but the largest unit, and a
        // negative time shows as zero.
        Terms.AddSource("Term,English\nTimer_Minutes,m [1]:[0]\nTimer_Hours,h [2]:[1]:[0]\nTimer_Days,d [3]:[2]:[1]:[0]");
        Assert.Equal(text, Helper.SecondsToString(seconds));
    }

    [Fact]
    public void PlaceholdersAreFilledInTurnAndAnUnknownTermShowsItself()
    {
        Terms.AddSource("Term,English\nPair,[0] of [1]");

        // Filling in turn means an inserted text is searched again: [0] becomes "[1]", and then
        // both are replaced by b.
        Assert.Equal("b of b", "Pair".Localize("[1]", "b"));
        // With true as first argument, a backslash followed by n in the result becomes a real line
        // break.
        Assert.Equal("a\nb of 2", "Pair".Localize(true, "a\\nb", 2));
        Assert.Equal("Unknown", "Unknown".Localize());
    }

    [Fact]
    public void NumbersAndVersionsAreWrittenTheSameEverywhere()
    {
        Assert.Equal(
            ["0", "-1,500", "0", "1,235"],
            [Helper.NumberFormat(0), Helper.NumberFormat(-1500), Helper.NumberFormat(-0.3f), Helper.NumberFormat(1234.6f)]);
        // The parts are weighted 10000, 100 and 1, so 1.12.3 gives 11203. Without three parts the
        // result is 0, while an unreadable part merely counts as 0.
        Assert.Equal([11203, 0, 10007], new[] { "1.12.3", "2.5", "1.x.7" }.Select(Helper.GetVersionBundle));
        Assert.Equal((7, 23.5), (Maths.Mod(-1, 8), Maths.Repeat(-0.5, 24)));
        // Channels are clamped to the range 0 to 1 before conversion, and alpha is left out.
        Assert.Equal("<color=#FF0080>abc</color>", "abc".ColorTag(new Color(2, -1, 0.5f, 0)));
    }

    /// <summary>
    /// Both values lie outside the range of a 64-bit integer, about 9.22e18 either way, and the
    /// digits are those of the nearest float.
    /// </summary>
    [Theory]
    [InlineData(9.3e18f, "9,300,000,300,729,368,576")]
    [InlineData(-3.5e19f, "-34,999,999,382,016,753,664")]
    public void ANumberTooLargeForAnIntegerIsStillWrittenInFull(float value, string text) =>
        Assert.Equal(text, Helper.NumberFormat(value));

    [Fact]
    public void DirectionsTurnAndMirrorWithTheirVectors()
    {
        foreach (var direction in Enum.GetValues<Direction>())
        {
            var vector = direction.ToVector2();
            Assert.Equal(direction.GetMirror(), (-vector).ToDirection());
            // Angles grow anticlockwise, so a clockwise step subtracts 45 degrees.
            Assert.Equal(direction.GetNextClockwise(), Maths.Heading(vector.Angle() - 45).ToDirection());
            // West counts as northerly although its vector has no upward part; East does not.
            Assert.Equal(vector.Y > 0 || direction == Direction.West, direction.IsNortherly());
        }

        Assert.Equal(Direction.SouthWest, Vector2.Zero.ToDirection());
    }

    private sealed record Weighted(int Weight) : IWeightedRandom;
}
