namespace Game.Tests;

/// <summary>
/// Hands out the given whole-number draws in turn, and after them always the highest, which fails every chance.
/// </summary>
public sealed class ScriptedDice : Random
{
    private readonly Queue<int> _draws;

    private ScriptedDice(int[] draws)
        : base(Seed: 0) => _draws = new(draws);

    public static void Roll(params int[] draws) => Rng.Use(new ScriptedDice(draws));

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) =>
        _draws.TryDequeue(out var draw) ? draw : Math.Max(minValue, maxValue - 1);
}
