/*
 * Checks the text form of a LogEntry: the level comes first in brackets, complete colour tags are
 * dropped, a stack follows on its own line when there is one, and an unfinished tag stays as plain
 * text.
 */
namespace Engine.Tests.Diagnostics;

public class LogEntryTests
{
    [Theory]
    [InlineData("<color=orange>No draggable component on this entity</color>", "", "[Warning] No draggable component on this entity")]
    [InlineData("Saved <color=#3f9d37>3</color> keys", "at Save()", "[Warning] Saved 3 keys\nat Save()")]
    [InlineData("1 < 2 <color=", "", "[Warning] 1 < 2 <color=")]
    public void ALineIsWrittenOutAsItReadsOnScreen(string text, string stack, string written) =>
        Assert.Equal(written, new LogEntry(LogLevel.Warning, text, stack).ToString());
}
