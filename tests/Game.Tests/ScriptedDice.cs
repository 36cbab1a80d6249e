namespace Game.Tests;

/// <summary>
/// Hands out the given whole-number draws in turn, and after them always the highest, which fails every chance. A draw that
/// the asked range cannot give throws, so that a range with a wrong end is caught.
/// </summary>
public sealed class ScriptedDice : Random
{
    private readonly Queue<int> _draws;

    private ScriptedDice(int[] draws)
        : base(Seed: 0) => _draws = new(draws);

    public static void Roll(params int[] draws) => Rng.Use(new ScriptedDice(draws));

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        if (!_draws.TryDequeue(out var draw))
        {
            return Math.Max(minValue, maxValue - 1);
        }

        return draw >= minValue && (draw < maxValue || draw == minValue)
            ? draw
            : throw new ArgumentOutOfRangeException(
                nameof(maxValue), $"{draw} was scripted for a draw from [{minValue}, {maxValue}).");
    }
}
