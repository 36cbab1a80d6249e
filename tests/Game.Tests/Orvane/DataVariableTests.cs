/*
 * Checks how a typed variable announces, resets, converts and refuses values, and how conditions
 * built on such variables are evaluated and watched. Variables are created directly with object
 * initialisers, and refusals show up as logged errors that the tests claim through Game, not as
 * exceptions.
 */
using Orvane.Data;

namespace Game.Tests.Orvane;

public sealed class DataVariableTests : StageTest
{
    [Fact]
    public void OnlyARealChangeIsAnnouncedAndAResetNever()
    {
        var count = new IntData { Name = "Count", DefaultValue = 3 };
        List<(string, object?)> heard = [];
        count.OnModified += (name, value) => heard.Add((name, value));

        // A new variable holds 0, not its DefaultValue of 3, so writing 0 is no change and goes
        // unheard. The write of 5 is the one entry; the reset to 3 then changes the value
        // silently.
        count.Value = 0;
        count.Value = 5;
        count.ResetToDefault();

        Assert.Equal([("Count", 5)], heard);
        Assert.Equal(3, count.Value);
    }

    [Fact]
    public void AReadOnlyVariableCanOnlyBeReset()
    {
        var total = new IntData { Name = "Total", DefaultValue = 3, Flags = DataFlags.ReadOnly };
        total.ResetToDefault();
        // The refused 9L leaves the 3 that the reset put there, and the error names the variable
        // by its Name.
        total.SetValueFromObject(9L);

        Assert.Equal(3, total.Value);
        Game.ExpectError("Cannot set value on read-only data: Total");
    }

    [Theory]
    [InlineData(7L, 7, 0)]
    [InlineData(2.5, 2, 0)]
    [InlineData("12", 12, 0)]
    [InlineData(null, 0, 0)]
    [InlineData("abc", 1, 1)]
    [InlineData(1e12, 1, 1)]
    public void ASavedValueIsConvertedOrRefused(object? saved, int expected, int errors)
    {
        // Starting from 1 tells a refusal, which keeps the 1, from a null, which is converted to
        // 0. A fraction is cut (2.5 gives 2), while 1e12 does not fit an int and is refused like
        // "abc".
        var count = new IntData { Value = 1 };
        count.SetValueFromObject(saved);
        Assert.Equal((expected, errors), (count.Value, Game.ForgiveErrors("Cannot set IntData")));
    }

    [Theory]
    [InlineData(Operation.Equals, "-+-")]
    [InlineData(Operation.NotEquals, "+-+")]
    [InlineData(Operation.GreaterThan, "--+")]
    [InlineData(Operation.LessThan, "+--")]
    [InlineData(Operation.GreaterThanOrEqual, "-++")]
    [InlineData(Operation.LessThanOrEqual, "++-")]
    public void AConditionComparesTheVariableWithItsConstant(Operation operation, string belowAtAndAbove)
    {
        // Each sign answers for one value in turn: 2.4 below the constant, 2.5 at it, 2.6 above
        // it.
        var results =
            new[] { 2.4, 2.5, 2.6 }.Select(value => Condition.Of(new DoubleData { Value = value }, operation, 2.5).Evaluate());
        Assert.Equal(belowAtAndAbove, string.Concat(results.Select(holds => holds ? '+' : '-')));
    }

    [Fact]
    public void AConstantOfTheWrongTypeMakesTheConditionFalse()
    {
        // NotEquals would be true if the unreadable constant merely counted as different; the
        // result is false, with one error from parsing and one from comparing.
        Assert.False(
            new Condition { DataVariable = new IntData(), Operation = Operation.NotEquals, ComparisonValue = "five" }.Evaluate());
        Game.ExpectError("Error parsing comparison value: five");
        Game.ExpectError("Cannot compare IntData with non-int value");
    }

    [Fact]
    public void ConditionsWatchOnlyTheTestedVariableAndOnlyWhileSomeoneListens()
    {
        var (steps, total, calls) = (new IntData(), new IntData(), 0);
        var conditions = Conditions.Any(Condition.Of(steps, Operation.GreaterThanOrEqual, total));
        Action listener = () => calls++;
        conditions.Subscribe(listener);
        conditions.Subscribe(listener);

        // The compared total is not watched, so this write calls nobody. The next one calls the
        // listener twice, once per subscription, and 1 >= 2 is still false.
        total.Value = 2;
        steps.Value = 1;
        Assert.Equal((2, false), (calls, conditions.Evaluate()));

        // One removal takes away one of the two subscriptions: the write of 2 brings the calls to
        // 3, and after the second removal the write of 3 adds none.
        conditions.Unsubscribe(listener);
        steps.Value = 2;
        conditions.Unsubscribe(listener);
        steps.Value = 3;
        Assert.Equal((3, true), (calls, conditions.Evaluate()));
        Assert.Equal((true, false), (Conditions.All().Evaluate(), Conditions.Any().Evaluate()));
    }
}
