using Content.Objects;
using Engine.StateGraphs;
using Marrowfen;
using Marrowfen.Puzzles;
using Orvane.Data;

namespace Content.Puzzles;

/// <summary>Something that stays true once it is: one wording for puzzles, state graphs and behaviours.</summary>
/// <param name="Variable">A flag that is set, or a count that has reached <paramref name="Value"/>.</param>
/// <param name="Value">The end of the count.</param>
/// <param name="Comparison">GE for a count that rises, LE for one that falls.</param>
public sealed record Fact(BaseData Variable, int Value = 1, ComparisonType Comparison = ComparisonType.GE)
{
    public Condition Condition => Variable is IntData count
        ? Condition.Of(count, IsRising ? Operation.GreaterThanOrEqual : Operation.LessThanOrEqual, Value)
        : Condition.Is((BoolData)Variable);

    public ConditionTask Check => Variable is IntData count
        ? IsRising ? Is.AtLeast(count, Value) : Is.Not(Is.AtLeast(count, Value + 1))
        : Is.True((BoolData)Variable);

    public LogicStatement Statement =>
        new() { Data = Variable, Comparison = Variable is IntData ? Comparison : ComparisonType.EQ, IntegerValue = Value };

    private bool IsRising => Comparison == ComparisonType.GE;

    public static implicit operator Condition(Fact fact) => fact.Condition;

    public bool Evaluate() => Condition.Evaluate();
}
