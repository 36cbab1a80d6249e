/*
 * Resolves OpenGL entry points to raw function pointers, so that drawing code calls the driver
 * with no marshalling in between. The first use of a static field or method runs the field
 * initialisers from top to bottom: the raylib library is loaded, then Find copies one pointer into
 * each field. That first use has to come after the window has opened, and the copies do not follow
 * a later change of the table. Generate and Switch wrap the pointers for the commonest patterns.
 * The calls act on the context that is current on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// The OpenGL calls the device needs, taken from the table that Raylib fills when its window opens. Raylib's own layer cannot
/// write one level of a texture or draw with 32-bit indices.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Stays above the pointer fields: initialisers run in textual order, and Find needs this
    /// handle. Resolving against Raylib_cs's assembly applies the same search as its own imports,
    /// so that both reach the library whose table was filled.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);

    /// <summary>
    /// The signature stands twice, in the field's type and in the cast, and has to match the C
    /// function exactly, since the compiler cannot check a pointer that comes from a native table.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)Find("ActiveTexture");

    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("AttachShader");

    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("BindBuffer");

    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("BindFramebuffer");

    /// <summary>
    /// Binds to whichever unit ActiveTexture chose last, so the unit has to be selected first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("BindTexture");

    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("BindVertexArray");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("BlendFuncSeparate");

    /// <summary>
    /// The size is in bytes and pointer-sized. A call replaces the buffer's whole storage, so a
    /// shorter upload leaves nothing of a longer one behind.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("BufferData");

    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)Find("Clear");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("ClearColor");

    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("CompileShader");

    /// <summary>
    /// After the target and level come the destination's x and y, then the source's x and y, then
    /// the size. It reads from the bound framebuffer and writes to the bound texture.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> CopyTexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Find("CopyTexSubImage2D");

    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find("CreateProgram");

    public static readonly delegate* unmanaged<uint, uint> CreateShader =
        (delegate* unmanaged<uint, uint>)Find("CreateShader");

    /// <summary>
    /// OpenGL skips the name 0, so a texture that never had a framebuffer can be passed on without
    /// a test.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("DeleteShader");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteTextures");

    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)Find("Disable");

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not a pointer to indices,
    /// hence its nint type.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("DrawElements");

    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)Find("Enable");

    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("EnableVertexAttribArray");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("FramebufferTexture2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("GenBuffers");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("GenFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("GenTextures");

    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("GenVertexArrays");

    /// <summary>
    /// The third argument is the capacity of the name buffer with its terminator; the length
    /// written back leaves the terminator out.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void>)Find("GetActiveUniform");

    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("GetProgramiv");

    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("GetShaderInfoLog");

    /// <summary>
    /// Needs a name that ends in a zero byte. GetActiveUniform writes one, so its buffer can be
    /// handed straight on.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("GetUniformLocation");

    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find("LinkProgram");

    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("ReadPixels");

    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("Scissor");

    /// <summary>
    /// Takes an array of strings and an array of their byte lengths, so one source is passed as the
    /// address of its pointer. The lengths make a terminator needless.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("ShaderSource");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("TexImage2D");

    /// <summary>
    /// Not part of OpenGL 3.3, so the pointer can be null where the driver lacks it. Test it before
    /// a call, as GlTexture does when it falls back to TexImage2D.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> TexStorage2D =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("TexStorage2D");

    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf =
        (delegate* unmanaged<uint, uint, float, void>)Find("TexParameterf");

    /// <summary>
    /// OpenGL declares the value as a signed integer; uint here has the same size and lets the
    /// unsigned constants pass without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("TexParameteri");

    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("TexSubImage2D");

    public static readonly delegate* unmanaged<int, int, float*, void> Uniform1fv =
        (delegate* unmanaged<int, int, float*, void>)Find("Uniform1fv");

    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("Uniform1i");

    public static readonly delegate* unmanaged<int, int, float*, void> Uniform2fv =
        (delegate* unmanaged<int, int, float*, void>)Find("Uniform2fv");

    public static readonly delegate* unmanaged<int, int, float*, void> Uniform3fv =
        (delegate* unmanaged<int, int, float*, void>)Find("Uniform3fv");

    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv =
        (delegate* unmanaged<int, int, float*, void>)Find("Uniform4fv");

    /// <summary>
    /// The byte is the transpose flag. A bool would not be sure to fit, as OpenGL's boolean is one
    /// unsigned byte.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, float*, void>)Find("UniformMatrix4fv");

    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("UseProgram");

    /// <summary>
    /// The byte says whether integers are scaled to the range 0 to 1. The last argument is an
    /// offset into the buffer bound to ArrayBuffer at the time of the call, which the attribute
    /// then remembers.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("VertexAttribPointer");

    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("Viewport");

    // Without this the fields could be read before the window, and so the table, exists.
    static Gl()
    {
    }

    /// <summary>
    /// Works for the Gen functions, which share one signature: a count of 1 makes OpenGL write
    /// exactly one name. The local lies on the stack, so its address needs no pinning.
    /// </summary>
    public static uint Generate(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// Picks one of two pointers of the same type, then calls it with the capability.
    /// </summary>
    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// The export is a variable that holds the function's address, so it is read through once:
    /// "Clear" gives the export glad_glClear, whose content is the pointer. A name that is not
    /// exported throws and fails the type's initialisation, while a function the driver lacks comes
    /// back as null.
    /// </summary>
    private static void* Find(string name) => *(void**)NativeLibrary.GetExport(Library, "glad_gl" + name);
}
