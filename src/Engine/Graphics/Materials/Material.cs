namespace Engine.Graphics;

/// <summary>A shader with values for its uniforms. Without a shader it draws the plain texture, tinted and blended.</summary>
public sealed class Material(Shader? shader = null)
{
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Texture> _textures = [];

    public Shader? Shader { get; set; } = shader;

    /// <summary>Multiplies the colour and alpha of whatever is drawn. Materials that differ only in this share a batch.</summary>
    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Material SetVector(string name, Vector4 value)
    {
        _values[name] = value;
        return this;
    }

    public Material SetTexture(string name, Texture value)
    {
        _textures[name] = value;
        return this;
    }

    /// <summary>A value that was never set reads as zero, here and in the shader.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public bool TryGetVector(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public Material Clone()
    {
        Material copy = new(Shader) { Color = Color, Blend = Blend };
        foreach ((string name, Vector4 value) in _values)
        {
            copy.SetVector(name, value);
        }

        foreach ((string name, Texture texture) in _textures)
        {
            copy.SetTexture(name, texture);
        }

        return copy;
    }
}
