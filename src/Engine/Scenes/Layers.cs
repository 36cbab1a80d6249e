namespace Engine;

/// <summary>An object is on one layer; cameras and queries take a mask of several.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,
    TransparentFX = 1 << 1,
    IgnoreRaycast = 1 << 2,
    Water = 1 << 4,
    UI = 1 << 5,
    Obstacles = 1 << 6,
    Sky = 1 << 7,
    All = ~0,
}
