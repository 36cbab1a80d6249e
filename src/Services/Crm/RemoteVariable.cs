using Newtonsoft.Json.Linq;

namespace Services.Crm;

public sealed class RemoteVariable
{
    private readonly object _default;

    internal RemoteVariable(object defaultValue) => Value = _default = defaultValue;

    /// <summary>Always of the default's type.</summary>
    public object Value { get; private set; }

    /// <summary>
    /// Takes a fetched value, or the default for none. False when the value is of another type and was skipped.
    /// </summary>
    internal bool TryTake(JToken? fetched)
    {
        object? value = (_default, fetched) switch
        {
            (_, null) => _default,
            (bool, JValue { Value: bool flag }) => flag,
            (int, JValue { Value: long number and >= int.MinValue and <= int.MaxValue }) => (int)number,
            (string, JValue { Value: string text }) => text,
            (string, JContainer json) => json.ToString(Newtonsoft.Json.Formatting.None),
            _ => null,
        };
        Value = value ?? _default;
        return value is not null;
    }
}
