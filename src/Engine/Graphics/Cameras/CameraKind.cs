namespace Engine.Graphics;

/// <summary>What a camera is for; effects leave all but game cameras alone.</summary>
public enum CameraKind
{
    Game,
    Preview,
    Reflection,
}
