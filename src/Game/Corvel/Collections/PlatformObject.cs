namespace Corvel.Collections;

/// <summary>Chooses a template by platform.</summary>
public sealed class PlatformObject : TinyDictionary<PlatformEnumFlags, Template>
{
    public static PlatformEnumFlags GetCurrentPlatform() =>
        OperatingSystem.IsWindows() ? PlatformEnumFlags.Windows
        : OperatingSystem.IsMacOS() ? PlatformEnumFlags.OSX
        : PlatformEnumFlags.Linux;

    /// <summary>The first template whose key shares a flag with <paramref name="platform"/>.</summary>
    public Template? GetForPlatform(PlatformEnumFlags platform, Template? defaultObject) =>
        this.FirstOrDefault(pair => (pair.Key & platform) != 0).Value ?? defaultObject;
}
