/*
 * Edits a Vector2, Vector3 or Vector4 through one text field per component. The type's place in
 * SupportedTypes gives the number of components, which limits the fields that are shown, read and
 * parsed. Reflection reads the components by name and builds the new vector.
 */
using System.Globalization;
using Engine.UI;

namespace CheatsMenu.Fields;

/// <summary>An input for each component of a vector; all of them must be filled.</summary>
public sealed class VectorCheatField : AbstractCheatField
{
    private static readonly Type[] SupportedTypes = [typeof(Vector2), typeof(Vector3), typeof(Vector4)];
    /// <summary>
    /// These must match the vector types' public field names exactly, because Show looks them up by
    /// reflection.
    /// </summary>
    private static readonly string[] ComponentNames = ["X", "Y", "Z", "W"];

    /// <summary>Four; those that the vector lacks are hidden.</summary>
    public required IReadOnlyList<TextField> ComponentFields { get; init; }

    public required Button Button { get; init; }

    /// <summary>
    /// Vector2 sits at index 0 and gives 2, Vector4 at index 2 gives 4, so SupportedTypes must stay
    /// in order of size.
    /// </summary>
    private int Dimensions => 2 + Array.IndexOf(SupportedTypes, Command.ValueType);

    public override bool IsType(Type? type, CheatType cheatType) => cheatType != CheatType.None && SupportedTypes.Contains(type);

    protected override void Bind()
    {
        BindButton(Button, ApplyInputs);
        foreach (var (index, input) in ComponentFields.Index())
        {
            (input.Owner.IsActive, input.Interactable) = (index < Dimensions, Command.TakesInput);
        }
    }

    protected override void Show(object? value)
    {
        for (var i = 0; i < Dimensions; i++)
        {
            ComponentFields[i].Placeholder.Text = $"{Command.ValueType!.GetField(ComponentNames[i])!.GetValue(value)}";
        }
    }

    private void ApplyInputs()
    {
        var texts = ComponentFields.Take(Dimensions).Select(input => input.Text).ToList();
        if (!texts.Contains(""))
        {
            object[] components = [.. texts.Select(text => (object)float.Parse(text, CultureInfo.InvariantCulture))];
            Apply(Activator.CreateInstance(Command.ValueType!, components), ComponentFields);
        }
    }
}
