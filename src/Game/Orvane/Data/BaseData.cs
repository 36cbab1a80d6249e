namespace Orvane.Data;

/// <summary>A named variable shared between objects, graphs and conditions. Its name is its key in saved records.</summary>
public abstract class BaseData : Asset
{
    /// <summary>Raised with the variable's name and its new value.</summary>
    public event Action<string, object?>? OnModified;

    public DataFlags Flags { get; init; }

    public bool HasFlag(DataFlags flag) => Flags.HasFlag(flag);

    public void NotifyModified(object? newValue) => OnModified?.Invoke(Name, newValue);

    /// <summary>Takes the default value silently, even when read-only.</summary>
    public abstract void ResetToDefault();

    public abstract object? GetValueAsObject();

    /// <summary>Whether it holds its default value: one flagged <see cref="DataFlags.SavedWhileSet"/> is then unsaved.</summary>
    public virtual bool IsAtDefault => false;

    /// <summary>Whether a saved record leaves it out as it stands.</summary>
    public bool IsLeftUnsaved => HasFlag(DataFlags.SavedWhileSet) && IsAtDefault;

    public abstract void SetValueFromObject(object? value);

    /// <summary>Whether a saved value can be taken as it is, rather than refused.</summary>
    public virtual bool Accepts(object? value) => true;

    /// <summary>Whether "current value, operation, <paramref name="value"/>" holds.</summary>
    public abstract bool Compare(object? value, Operation operation);

    /// <summary>Reads an authored constant as this variable's type.</summary>
    /// <exception cref="FormatException">The text is not of that type.</exception>
    public abstract object Parse(string text);
}
