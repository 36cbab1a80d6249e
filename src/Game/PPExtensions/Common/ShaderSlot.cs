using Engine.Graphics;

namespace PPExtensions.Common;

/// <summary>A shader that may be assigned, and is otherwise found by name, with the material made from it.</summary>
public sealed class ShaderSlot(string defaultName)
{
    public Shader? Shader { get; set; }

    public Material? Material { get; private set; }

    public void InitMaterial()
    {
        Material = PPUtils.GetShaderMaterial(Shader, defaultName, out var used);
        Shader = used;
    }
}
