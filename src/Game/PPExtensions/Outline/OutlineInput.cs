using PPExtensions.Common;

namespace PPExtensions.Outline;

public sealed class OutlineInput
{
    public const string ShaderName = "Shader Graphs/OutlineShader";

    /// <summary>The temporary to outline; empty for the camera's picture.</summary>
    public string SourceTextureName { get; init; } = "";

    public ShaderSlot Outline { get; init; } = new(ShaderName);

    /// <summary>In pixels.</summary>
    public float Thickness { get; init; } = 1;

    public float Multiplier { get; init; } = 3;

    public float Bias { get; init; } = 5;
}
