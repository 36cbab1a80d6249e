/*
 * Adds random picks, removal by position and small sequence helpers to collections. The random
 * picks answer an empty list with default, whereas Pop needs an existing index and throws without
 * one.
 */
namespace Corvel.Extensions;

public static class EnumerableExtensions
{
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static T Pop<T>(this IList<T> list) => list.Pop(list.Count - 1);

    public static T Pop<T>(this IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static T? RandomPop<T>(this IList<T> list) => list.Count == 0 ? default : list.Pop(Rng.Range(0, list.Count));

    /// <summary>A weighted index, or -1 when nothing has any weight.</summary>
    public static int GetRandomWeightedIndex<T>(this IReadOnlyList<T> items) where T : IWeightedRandom
    {
        var total = items.Sum(item => item.Weight);
        var roll = total > 0 ? Rng.Range(0, total) : 0;
        for (var index = 0; index < items.Count; index++)
        {
            // With weights 2, 0 and 3 the total is 5. A roll of 3 passes the first entry and
            // becomes 1, passes the second because 1 is not below 0, and lands on the third. An
            // entry of weight 0 is never chosen.
            if (roll < items[index].Weight)
            {
                return index;
            }

            roll -= items[index].Weight;
        }

        return -1;
    }

    public static T? GetRandomWeighted<T>(this IReadOnlyList<T> items) where T : IWeightedRandom
    {
        var index = items.GetRandomWeightedIndex();
        return index < 0 ? default : items[index];
    }

    public static IEnumerable<(int Index, T Item)> Enumerate<T>(this IEnumerable<T> sequence) => sequence.Index();

    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);
}
