namespace Engine.Graphics;

/// <summary>
/// When a pass runs. Any number will do: the scene itself is drawn just before <see cref="AfterTransparents"/>.
/// </summary>
public enum RenderPassEvent
{
    BeforeRendering = 0,
    BeforePrePasses = 150,
    AfterTransparents = 500,
    AfterPostProcessing = 600,
}
