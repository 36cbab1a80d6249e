using Engine.UI;

namespace CheatsMenu.Fields;

/// <summary>A button for a method that takes nothing; the name label is its caption.</summary>
public sealed class VoidCheatField : AbstractCheatField
{
    public required Button Button { get; init; }

    public override bool IsType(Type? type, CheatType cheatType) => !cheatType.HasFlag(CheatType.Property) && type is null;

    protected override void Bind() => BindButton(Button, () => Command.Apply());
}
