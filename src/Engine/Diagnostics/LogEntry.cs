using Engine.Text;

namespace Engine;

public readonly record struct LogEntry(LogLevel Level, string Text, string Stack)
{
    public bool IsError => Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;

    /// <summary>The line for a terminal or a file, where colour mark-up would show as it is written.</summary>
    public override string ToString() =>
        Stack.Length == 0 ? $"[{Level}] {RichText.Strip(Text)}" : $"[{Level}] {RichText.Strip(Text)}\n{Stack}";
}
