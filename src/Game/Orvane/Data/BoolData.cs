/*
 * Boolean variable that rejects null and other types by throwing, without converting them.
 */
namespace Orvane.Data;

public sealed class BoolData() : TypedData<bool>("bool")
{
    public override void SetValueFromObject(object? value) =>
        Value = value as bool? ?? throw new InvalidCastException($"{Name} holds a bool, not '{value}'.");
}
