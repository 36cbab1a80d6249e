/*
 * Text variable that may be null; non-string objects fail the cast.
 */
namespace Orvane.Data;

public sealed class StringData() : TypedData<string?>("string")
{
    public override void SetValueFromObject(object? value) => Value = (string?)value;
}
