/*
 * Names the builds that settings are written for, and lets a module pick its own entry from a list
 * by ModuleManager.CurrentPlatform.
 */
namespace Modules;

public enum BuildPlatformType
{
    MacOSPlayer,
    WindowsPlayer,
    Android_GP_SandboxBuild,
    Android_GP_StagingBuild,
    Android_GP_ReleaseBuild,
    iOS_SandboxBuild,
    iOS_StagingBuild,
    iOS_ReleaseBuild,
}

/// <summary>An authored entry of which each platform has its own.</summary>
public interface IPerPlatform
{
    BuildPlatformType Platform { get; }
}

public static class PerPlatformExtensions
{
    /// <summary>
    /// Null when no entry matches, which callers must handle; of two matches the earlier wins.
    /// </summary>
    public static T? ForCurrentPlatform<T>(this IEnumerable<T> entries)
        where T : class, IPerPlatform => entries.FirstOrDefault(entry => entry.Platform == ModuleManager.CurrentPlatform);
}
