namespace Corvel.Collections;

/// <summary>A dictionary whose indexer stores and yields a default for a missing key, so a tally needs no first case.</summary>
public sealed class DefaultDictionary<TKey, TValue>(Func<TValue> defaultSelector) : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public new TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : base[key] = defaultSelector();
        set => base[key] = value;
    }
}
