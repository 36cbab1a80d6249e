namespace Engine;

public sealed record RuntimeOptions
{
    /// <summary>The folder for the game's own wipeable files, the preferences among them.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public string AppVersion { get; init; } = "1.0.0";

    public IDeviceHost Device { get; init; } = new HeadlessDevice();

    /// <summary>Waits for worker jobs every frame, so that a seed and a fake clock repeat a run exactly.</summary>
    public bool IsRepeatable { get; init; }
}
