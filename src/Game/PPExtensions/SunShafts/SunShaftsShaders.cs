/*
 * Holds the shader slots of the sun-shaft effect, which the feature initialises together and its
 * passes then read one by one for their materials.
 */
using PPExtensions.Common;
using PPExtensions.Outline;

namespace PPExtensions.SunShafts;

public sealed class SunShaftsShaders
{
    public ShaderSlot DepthNormals { get; init; } = new("Shader Graphs/DepthNormalsShader");

    public ShaderSlot BuildDepthNormals { get; init; } = new("Shader Graphs/BuildDepthNormalsForBlurShader");

    public ShaderSlot BuildDepth { get; init; } = new("Shader Graphs/BuildDepthForBlurShader");

    public ShaderSlot Outline { get; init; } = new(OutlineInput.ShaderName);

    public ShaderSlot BuildSky { get; init; } = new("Shader Graphs/BuildSkyForBlurShader");

    public ShaderSlot MixSkyDepth { get; init; } = new("Shader Graphs/MixSkyDepthShader");

    public ShaderSlot Blur { get; init; } = new("Shader Graphs/DirectionalBlurShader");

    public ShaderSlot FinalBlend { get; init; } = new("Shader Graphs/FinalBlendShader");

    /// <summary>
    /// The feature initialises materials by walking this list, so a slot added above must be added
    /// here as well or it is passed over there.
    /// </summary>
    public ShaderSlot[] All => [DepthNormals, BuildDepthNormals, BuildDepth, Outline, BuildSky, MixSkyDepth, Blur, FinalBlend];
}
