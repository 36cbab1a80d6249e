using System.Collections;

namespace Corvel.Collections;

/// <summary>A short authored list of pairs, searched in order. Misuse is logged, never thrown.</summary>
public class TinyDictionary<TKey, TItem> : IEnumerable<KeyValuePair<TKey, TItem>>
{
    private readonly List<Pair> _pairs;

    public TinyDictionary() => _pairs = [];

    /// <summary>The copy shares its pairs with the original, so an item written through one is seen through both.</summary>
    public TinyDictionary(TinyDictionary<TKey, TItem> other) => _pairs = [.. other._pairs];

    public int Count => _pairs.Count;

    /// <summary>Writing never adds a pair.</summary>
    public TItem? this[TKey key]
    {
        get => FindOrComplain(key) is { } pair ? pair.Item : default;
        set => FindOrComplain(key)?.Item = value!;
    }

    public bool ContainsKey(TKey key) => Find(key) is not null;

    public void Add(TKey key, TItem item)
    {
        if (ContainsKey(key))
        {
            Log.Error("Item already present!");
            return;
        }

        _pairs.Add(new Pair(key, item));
    }

    public void Remove(TItem item) => RemovePair(_pairs.Find(pair => EqualityComparer<TItem>.Default.Equals(pair.Item, item)));

    public void RemoveKey(TKey key) => RemovePair(Find(key));

    public List<TKey> Keys() => _pairs.ConvertAll(pair => pair.Key);

    public void Clear() => _pairs.Clear();

    public IEnumerator<KeyValuePair<TKey, TItem>> GetEnumerator() =>
        _pairs.Select(pair => KeyValuePair.Create(pair.Key, pair.Item)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Pair? Find(TKey key) => _pairs.Find(pair => EqualityComparer<TKey>.Default.Equals(pair.Key, key));

    private Pair? FindOrComplain(TKey key)
    {
        var pair = Find(key);
        if (pair is null)
        {
            Log.Error($"Key not present! {KeyText(key)}");
        }

        return pair;
    }

    // A combination of flags names no member, so it is written as its number.
    private static string? KeyText(TKey key) =>
        key is Enum flags && !Enum.IsDefined(flags.GetType(), flags) ? flags.ToString("D") : key?.ToString();

    private void RemovePair(Pair? pair)
    {
        if (pair is not null)
        {
            _pairs.Remove(pair);
        }
    }

    private sealed class Pair(TKey key, TItem item)
    {
        public TKey Key { get; } = key;

        public TItem Item { get; set; } = item;
    }
}
