using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Engine.Graphics;

/// <summary>
/// A fragment shader, <c>assets/shaders/{name}.frag</c>. What every shader may read is listed in <see cref="Prelude"/>.
/// </summary>
public sealed partial class Shader
{
    /// <summary>Stands before the text of every shader. Textures, <c>tint</c> and the result are premultiplied.</summary>
    public const string Prelude = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in vec3 worldPosition;
        out vec4 result;
        uniform sampler2D _MainTex;
        uniform float _Time;
        uniform vec4 _AmbientLight;
        #line 1

        """;

    private static readonly ConcurrentDictionary<string, Shader> Known = new();

    private Shader(string name)
    {
        Name = name;
        Source = Read(name + ".frag");
    }

    public string Name { get; }

    /// <summary>The file's text, with each <c>#include "file"</c> replaced by that file of the shaders folder.</summary>
    public string Source { get; }

    /// <summary>The shader of that name, or none when there is no such file.</summary>
    public static Shader? Find(string name) => Known.GetValueOrDefault(name)
        ?? (AssetFiles.Exists($"shaders/{name}.frag") ? Known.GetOrAdd(name, new Shader(name)) : null);

    public static Shader Load(string name) => Find(name) ?? throw new FileNotFoundException($"There is no shader \"{name}\".");

    public override string ToString() => Name;

    private static string Read(string file) =>
        Include().Replace(AssetFiles.ReadText($"shaders/{file}"), match => Read(match.Groups[1].Value));

    [GeneratedRegex("""^#include "(.+)"\s*$""", RegexOptions.Multiline)]
    private static partial Regex Include();
}
