/*
 * Checks what a launch does with the stored sleep choice and frame rate. Each case puts the device
 * in the opposite state, writes or deletes the stored choice, relaunches the game and reads back
 * both the device and the preferences.
 */
using Orvane.Devices;

namespace Game.Tests.Orvane;

public sealed class DeviceSettingsTests : IDisposable
{
    private readonly Playtest _game = new Playtest().ToMainMenu();

    public void Dispose() => _game.Dispose();

    /// <param name="stored">The sleep choice found at launch, if any.</param>
    /// <param name="kept">What the launch stores in its place: 1 only where the screen may sleep.</param>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void OnlyAStoredOneLetsTheScreenSleepAndEveryLaunchBeginsAwakeAtTheDefaultRate(int? stored, int kept)
    {
        var device = DeviceController.Instance;
        // These calls move the device away from the expected result first, so the values asserted
        // after the relaunch must come from the launch itself.
        device.SetEfficientFrameRate();
        device.SetDeviceSleep(canSleep: true);
        Assert.False(Device.KeepsScreenAwake);
        Prefs.Delete(DeviceController.FrameRateKey);
        if (stored is { } choice)
        {
            Prefs.SetInt(DeviceController.SleepSettingKey, choice);
        }
        else
        {
            Prefs.Delete(DeviceController.SleepSettingKey);
        }

        _game.Relaunch();

        // The fallback of -1 tells a preference that was never written from a stored 0.
        Assert.Equal(
            (60, 60, true, kept),
            (Device.TargetFrameRate, Prefs.GetInt(DeviceController.FrameRateKey, -1), Device.KeepsScreenAwake,
                Prefs.GetInt(DeviceController.SleepSettingKey, -1)));
    }
}
