using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvane.Persistence;

/// <summary>
/// Refuses what JSON can say but the declared types do not allow: a null for a member or a list's item that is never null, or a
/// number that is no member of its enumeration. The text then counts as unreadable and is kept, instead of breaking the game
/// later.
/// </summary>
internal sealed class StrictContracts : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        var context = new NullabilityInfoContext();
        var declared = member is PropertyInfo info ? context.Create(info) : context.Create((FieldInfo)member);
        if (property.ValueProvider is { } access && declared.ReadState == NullabilityState.NotNull)
        {
            // A lane drops its null records itself, which spares the sound ones beside them.
            var holdsNoNulls = declared.GenericTypeArguments is [{ ReadState: NullabilityState.NotNull } item]
                && !item.Type.IsAssignableTo(typeof(SavePoolRecord));
            property.ValueProvider = new Guarded(access, property.PropertyName, holdsNoNulls);
        }

        return property;
    }

    // A list may be filled in place, without being set, so its items are looked at once the whole object has been read.
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        foreach (var member in contract.Properties.Where(property => !property.Ignored && property.Readable))
        {
            if (member.ValueProvider is Guarded { HoldsNoNulls: true } list)
            {
                contract.OnDeserializedCallbacks.Add((target, _) => list.CheckItems(target));
            }
        }

        return contract;
    }

    private sealed record Guarded(IValueProvider Access, string? Name, bool HoldsNoNulls) : IValueProvider
    {
        public object? GetValue(object target) => Access.GetValue(target);

        public void SetValue(object target, object? value) => Access.SetValue(
            target,
            value is null || (value is Enum member && !Enum.IsDefined(member.GetType(), member))
                ? throw new JsonSerializationException($"\"{Name}\" cannot be {value ?? "null"}.")
                : value);

        public void CheckItems(object target)
        {
            if (GetValue(target) is IList items && items.Contains(null))
            {
                throw new JsonSerializationException($"\"{Name}\" cannot hold a null.");
            }
        }
    }
}
