namespace Modules;

/// <summary>The modules of one platform in entering order. Each boot builds its own, so none is ever entered twice.</summary>
public sealed record PlatformModules(BuildPlatformType Platform, IReadOnlyList<ModuleBase> GameInitModules) : IPerPlatform;
