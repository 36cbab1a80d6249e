/*
 * Compiles engine shaders into OpenGL programs and feeds them their inputs. Compile joins the
 * shared vertex source to a fragment source, links them and lets the constructor list the uniforms
 * that survived linking. Use then walks that list for each batch and picks every value by the
 * uniform's type and name. It needs the current context, and leaves the program and its textures
 * bound for the draw call that follows.
 */
using System.Text;
using Engine;
using Engine.Graphics;

namespace Desktop.Graphics;

/// <summary>A compiled shader, with the list of the uniforms it really uses.</summary>
internal sealed unsafe class GlProgram
{
    /// <summary>
    /// Complete only behind Shader.Prelude, which has to declare the names used here.
    /// </summary>
    private const string PlainSource = "void main() { result = texture(_MainTex, uv) * tint; }";

    /// <summary>
    /// The outputs reach the fragment stage by name, so renaming one means changing Shader.Prelude
    /// as well. Positions arrive in world space; only the projection is applied.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        uniform mat4 projection;
        out vec2 uv;
        out vec4 tint;
        out vec3 worldPosition;
        void main()
        {
            uv = inUv;
            tint = inColor;
            worldPosition = inPosition;
            gl_Position = projection * vec4(inPosition, 1.0);
        }
        """;

    private readonly uint _name;
    private readonly List<(string Name, int Location, uint Type)> _uniforms = [];

    private GlProgram(uint name)
    {
        _name = name;
        int count;
        Gl.GetProgramiv(name, Gl.ActiveUniforms, &count);
        // Room for 127 characters and the terminator. A longer uniform name would be cut, and its
        // location then looked up under the cut name.
        var text = stackalloc byte[128];
        for (var i = 0u; i < count; i++)
        {
            int length, size;
            uint type;
            Gl.GetActiveUniform(name, i, 128, &length, &size, &type, text);
            _uniforms.Add((Encoding.ASCII.GetString(text, length), Gl.GetUniformLocation(name, text), type));
        }
    }

    /// <summary>Compiles a shader, or the plain one. Logs why and gives none when it does not compile.</summary>
    public static GlProgram? Compile(Shader? shader)
    {
        var program = Gl.CreateProgram();
        // A stage that fails to compile makes the link fail, so the link status below is the one
        // test, and the remarks of both stages are gathered for the log.
        var remarks = Attach(program, Gl.VertexShader, VertexSource)
            + Attach(program, Gl.FragmentShader, Shader.Prelude + (shader?.Source ?? PlainSource));
        Gl.LinkProgram(program);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        if (linked == 0)
        {
            Log.Error($"The shader \"{shader}\" does not compile: {remarks}");
            return null;
        }

        return new GlProgram(program);
    }

    /// <summary>
    /// The projection is passed by value so that its address can be taken without pinning.
    /// </summary>
    public void Use(in BatchState state, Matrix4x4 projection, Material globals)
    {
        // Comes first, because the uniform calls write to the program in use.
        Gl.UseProgram(_name);
        var unit = 0;
        foreach (var (name, location, type) in _uniforms)
        {
            if (type == Gl.FloatMat4)
            {
                // Any mat4 receives the projection, whatever its name. The rows go over
                // untransposed and OpenGL reads them as columns, which turns the row-vector matrix
                // into the one that projection * vector needs.
                Gl.UniformMatrix4fv(location, 1, 0, &projection.M11);
            }
            else if (type == Gl.Sampler2D)
            {
                // _MainTex is the batch's own texture. Others come from the material, then the
                // globals, and fall back to the batch's texture.
                var texture = name == "_MainTex" ? null : state.Material?.GetTexture(name) ?? globals.GetTexture(name);
                // Selected before Bind, which binds and uploads on the active unit.
                Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
                GlTexture.Bind(texture ?? state.Texture);
                Gl.Uniform1i(location, unit++);
            }
            else
            {
                var value = state.Material is { } material && material.TryGetVector(name, out var own)
                    ? own
                    : globals.GetVector(name);
                // The setter reads as many floats from X onward as the type holds: two for a vec2,
                // four for a vec4. The material's value wins over the global one.
                SetterFor(type)(location, 1, &value.X);
            }
        }
    }

    private static delegate* unmanaged<int, int, float*, void> SetterFor(uint type) => type switch
    {
        Gl.FloatVec2 => Gl.Uniform2fv,
        Gl.FloatVec3 => Gl.Uniform3fv,
        Gl.FloatVec4 => Gl.Uniform4fv,
        _ => Gl.Uniform1fv,
    };

    private static string Attach(uint program, uint kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        var bytes = Encoding.UTF8.GetBytes(source);
        // Goes in as the source's byte count and is overwritten below with the length of the log.
        var length = bytes.Length;
        fixed (byte* pinned = bytes)
        {
            // The address of a pinned variable itself cannot be taken, so the pointer is copied to
            // a plain local.
            var text = pinned;
            Gl.ShaderSource(shader, 1, &text, &length);
        }

        Gl.CompileShader(shader);
        var remarks = stackalloc byte[1024];
        Gl.GetShaderInfoLog(shader, 1024, &length, remarks);
        Gl.AttachShader(program, shader);
        // Only marks the shader: OpenGL keeps it for as long as it is attached to the program.
        Gl.DeleteShader(shader);
        return Encoding.UTF8.GetString(remarks, length);
    }
}
