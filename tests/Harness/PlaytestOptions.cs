using Content;
using Services;

namespace Harness;

public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The fake clock's first reading: a Monday morning, in a time zone without offset.</summary>
    public DateTimeOffset Start { get; init; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public string Scene { get; init; } = GameContent.BootScene;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public bool AllowCheats { get; init; }

    /// <summary>Changes how the services are opened, at every launch.</summary>
    public Func<ServiceOptions, ServiceOptions> Services { get; init; } = options => options;

    /// <summary>Runs at every launch before the first frame: the moment to plan faults or attach a window.</summary>
    public Action<Playtest>? OnLaunched { get; init; }
}
