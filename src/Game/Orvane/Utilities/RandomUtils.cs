/*
 * Draws chances, numbers and list items from Rng. Picks of several items remove each one drawn
 * from a working copy, so no position comes up twice. Both weighted picks share PickWeighted,
 * which lays the weights end to end and returns the item whose stretch holds the roll.
 */
namespace Orvane.Utilities;

public static class RandomUtils
{
    /// <summary>Succeeds <paramref name="percent"/> + 1 times in 100. All tuning is balanced on that extra chance.</summary>
    public static bool Chance(int percent) => Rng.Range(0, 100) <= percent;

    public static int GetRandom(int max) => Rng.Range(0, max);

    /// <summary>An integer from the smaller argument (included) to the larger (excluded).</summary>
    public static int GetInt(int max, int min) => Rng.Range(Math.Min(max, min), Math.Max(max, min));

    /// <summary>A number between the two arguments, both included.</summary>
    public static float GetFloat(float max, float min) => Math.Min(max, min) + (Math.Abs(max - min) * Rng.Value);

    /// <summary>
    /// A negative maxNumber counts as 0 and gives an empty list. Asking for more than maxNumber
    /// numbers gives all of them once, in random order.
    /// </summary>
    public static List<int> GetRandomUniqueNumbers(int maxNumber, int itemCount) =>
        GetRandom(Enumerable.Range(0, Math.Max(0, maxNumber)).ToList(), itemCount);

    public static T? GetRandom<T>(IReadOnlyList<T>? list) => list is null ? default : list.Random();

    /// <summary>Up to <paramref name="itemCount"/> items from different positions, in the order drawn.</summary>
    public static List<T> GetRandom<T>(IReadOnlyList<T>? list, int itemCount)
    {
        // The copy keeps the caller's list intact while items are popped, and turns null into an
        // empty list.
        List<T> candidates = [.. list ?? []];
        List<T> picked = [];
        while (picked.Count < itemCount && candidates.Count > 0)
        {
            picked.Add(candidates.RandomPop()!);
        }

        return picked;
    }

    public static T? GetRandomWeighted<T>(IReadOnlyList<T> list, IReadOnlyList<float> weights) =>
        PickWeighted(list, weights, total => GetFloat(total, 0), includeLowerEdge: false);

    /// <summary>
    /// Integer rolls run from 0 to the total less one, so the lower edge has to count: weights 2
    /// and 3 give rolls 0 and 1 to the first item and 2 to 4 to the second.
    /// </summary>
    public static T? GetRandomWeighted<T>(IReadOnlyList<T> list, IReadOnlyList<int> weights) =>
        PickWeighted(list, weights, total => GetInt(total, 0), includeLowerEdge: true);

    private static T? PickWeighted<T, TWeight>(
        IReadOnlyList<T> list, IReadOnlyList<TWeight> weights, Func<TWeight, TWeight> rollUpTo, bool includeLowerEdge)
        where TWeight : INumber<TWeight>
    {
        if (list.Count != weights.Count)
        {
            Log.Error($"Bad weight list given! weights count: {weights.Count} expected size: {list.Count}");
            return default;
        }

        // Aggregate without a seed throws on an empty sequence, so an empty list has to leave
        // before it.
        if (list.Count == 0)
        {
            return default;
        }

        var roll = rollUpTo(weights.Aggregate((sum, weight) => sum + weight));
        var lower = TWeight.Zero;
        for (var index = 0; index < list.Count; index++)
        {
            // A weight of zero makes upper equal to lower, a stretch that no roll can fall into.
            var upper = lower + weights[index];
            if ((includeLowerEdge ? lower <= roll : lower < roll) && roll < upper)
            {
                return list[index];
            }

            lower = upper;
        }

        // Reached when no stretch holds the roll, for example when the float weights are all zero.
        // The caller then gets the first item.
        Log.Warning($"Couldn't calculate proper random weighted list. Bad weight list? r: {roll}");
        return list[0];
    }
}
