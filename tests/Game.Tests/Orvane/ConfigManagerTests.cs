/*
 * Checks how ConfigManager converts stored text on reading and merges groups on writing. Each test
 * gets its own manager, and Set writes to it through IConfigManagerEdit.
 */
using Orvane.Config;

namespace Game.Tests.Orvane;

public sealed class ConfigManagerTests : StageTest
{
    private readonly ConfigManager _config;

    public ConfigManagerTests() => _config = SpawnAlone(new ConfigManager());

    /// <summary>
    /// The fallback's type picks the conversion, after trimming. "1.5" and 99999999999, which is
    /// too large for an int, give back 7 with a warning, while "yes" read as a bool is false
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(" TRUE ", false, true, false)]
    [InlineData("yes", false, false, false)]
    [InlineData("12 ", 7, 12, false)]
    [InlineData("1.5", 7, 7, true)]
    [InlineData("99999999999", 7, 7, true)]
    [InlineData("0.25", 1f, 0.25f, false)]
    [InlineData(" text ", "", "text", false)]
    public void AParameterIsReadAsTheTypeOfItsDefault<T>(string text, T fallback, T expected, bool warns)
    {
        Set(new() { ["Key"] = text });

        Assert.Equal(expected, _config.GetParameter("Group", "Key", fallback));
        Assert.Equal(fallback, _config.GetParameter("Other", "Key", fallback));
        Assert.Equal(warns, Game.Logged.Any(entry => entry.Text.StartsWith("Failed to parse parameter 'Key'")));
    }

    [Fact]
    public void ALaterGroupIsMergedIntoTheOneThatReadersHold()
    {
        Set(new() { ["Kept"] = "1", ["Changed"] = "1" });
        // Taken before the second write: this same object must then show Changed as 2 and still
        // have Kept.
        var held = _config.GetGroup("Group")!;
        List<string> updated = [];
        // Added after the first write, so only the merge is recorded.
        _config.OnGroupUpdated += updated.Add;

        Set(new() { ["Changed"] = "2" });

        Assert.Equal((1, 2), (held.GetParameter("Kept", 0), held.GetParameter("Changed", 0)));
        Assert.Equal(["Group"], updated);
    }

    private void Set(Dictionary<string, string> parameters) =>
        ((IConfigManagerEdit)_config).SetGroup("Group", new ConfigGroup(parameters, "Test"));
}
