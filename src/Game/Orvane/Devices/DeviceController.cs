namespace Orvane.Devices;

/// <summary>Keeps and applies the frame rate, and whether the screen may sleep.</summary>
public sealed class DeviceController : Singleton<DeviceController>
{
    public const string FrameRateKey = "FrameRateSetting";
    public const string SleepSettingKey = "SleepSetting";

    public int DefaultFrameRate { get; init; } = 60;

    public int EfficientFrameRate { get; init; } = 30;

    public bool CanSleepByDefault { get; init; }

    public void SetFrameRate(int frameRate)
    {
        Store(FrameRateKey, frameRate);
        Device.TargetFrameRate = frameRate;
    }

    public void SetDefaultFrameRate() => SetFrameRate(DefaultFrameRate);

    public void SetEfficientFrameRate() => SetFrameRate(EfficientFrameRate);

    public void SetDeviceSleep(bool canSleep)
    {
        Store(SleepSettingKey, canSleep ? 1 : 0);
        Device.KeepsScreenAwake = !canSleep;
    }

    protected override void OnCreate()
    {
        SetFrameRate(Prefs.GetInt(FrameRateKey, DefaultFrameRate));
        SetDeviceSleep(Prefs.GetInt(SleepSettingKey, CanSleepByDefault ? 1 : 0) == 1);
    }

    // Every run begins awake, whatever was stored; only a later choice lets the screen sleep.
    protected override void OnStart() => Device.KeepsScreenAwake = true;

    private static void Store(string key, int value)
    {
        if (!Prefs.Has(key) || Prefs.GetInt(key) != value)
        {
            Prefs.SetInt(key, value);
            Prefs.Flush();
        }
    }
}
