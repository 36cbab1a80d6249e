/*
 * Checks that preferences are kept on disk and that links are filtered by kind, using the engine
 * from EngineTest. Relaunch starts a second runtime on the same folder, so what the test then
 * reads was stored by the first; opened links are read back from the headless device.
 */
namespace Engine.Tests;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void PreferencesSurviveARelaunchWithTheirTypes()
    {
        Prefs.SetFloat("music", 1);
        Prefs.SetInt("rate", 30);
        Prefs.SetString("stamp", "2030-01-02T03:04:05Z");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        Relaunch();

        Assert.Equal((1f, 30, "2030-01-02T03:04:05Z"), (Prefs.GetFloat("music"), Prefs.GetInt("rate"), Prefs.GetString("stamp")));
        Assert.False(Prefs.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"rate\": 3")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesGiveTheDefaultsAndAWarning(string contents)
    {
        // Written before the first use of Prefs, which has to read the file after this point for
        // the warning to appear. The cut-off text holds a rate of 3, yet the default of 60 must
        // win.
        File.WriteAllText(Path.Combine(Device.DataFolder, "preferences.json"), contents);
        Assert.Equal(60, Prefs.GetInt("rate", 60));
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:help@example.com?subject=Hi%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailAddressesAreOpened(string address, bool opens)
    {
        Device.OpenLink(address);
        Assert.Equal(opens, ((HeadlessDevice)Runtime.Options.Device).OpenedLinks.Contains(address));
    }
}
