namespace Corvel.Collections;

/// <summary>A dictionary whose indexer stores and yields a default for a missing key, so a tally needs no first case.</summary>
/// <remarks>The interfaces are listed again so that a caller holding either one reaches the same indexer.</remarks>
public sealed class DefaultDictionary<TKey, TValue>(Func<TValue> defaultSelector)
    : Dictionary<TKey, TValue>, IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>A write to a missing key stores the default first, so the selector runs as it does for a read.</summary>
    public new TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : base[key] = defaultSelector();
        set
        {
            if (!ContainsKey(key))
            {
                base[key] = defaultSelector();
            }

            base[key] = value;
        }
    }
}
