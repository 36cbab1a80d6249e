namespace Engine;

public readonly record struct LogEntry(LogLevel Level, string Text, string Stack)
{
    public bool IsError => Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;

    public override string ToString() => Stack.Length == 0 ? $"[{Level}] {Text}" : $"[{Level}] {Text}\n{Stack}";
}
