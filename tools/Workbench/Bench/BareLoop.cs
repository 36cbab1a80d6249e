/*
 * Draws a fixed load straight through Raylib, as a floor to hold the game's frame times against.
 * Each frame fills an off-screen picture with sprites, then draws that picture to the window
 * through a shader and swaps. The textures and the shader are loaded as the object is built, so a
 * window must be open before that.
 */
using Desktop.Window;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Workbench.Bench;

/// <summary>The yardstick for a machine's drawing: plain Raylib, many small sprites and one full-screen shader pass.</summary>
internal sealed class BareLoop
{
    private const int Sprites = 2000;
    private const int SpriteSide = 38;

    private const string Pass = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            vec2 fromCentre = fragTexCoord - 0.5;
            result = vec4(texture(texture0, fragTexCoord).rgb * (1.0 - dot(fromCentre, fromCentre)), 1.0);
        }
        """;

    private readonly RenderTexture2D _picture = Raylib.LoadRenderTexture((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
    /// <summary>
    /// With null for the vertex shader Raylib uses its default one, which supplies fragTexCoord.
    /// </summary>
    private readonly Shader _pass = Raylib.LoadShaderFromMemory(null, Pass);
    private readonly Texture2D _sprite =
        Raylib.LoadTextureFromImage(Raylib.GenImageGradientRadial(SpriteSide, SpriteSide, 0.5f, Color.Orange, Color.Blank));

    public BareLoop() => Raylib.SetTextureFilter(_sprite, TextureFilter.Bilinear);

    public void Frame()
    {
        var (width, height) = (_picture.Texture.Width, _picture.Texture.Height);
        // The same seed each frame puts the sprites in the same places, so the frames all do equal
        // work.
        var places = new Random(1);

        // The game's device has been setting the blending behind Raylib's back.
        Rlgl.EnableColorBlend();
        // Rlgl skips a blend mode that it believes is already set. Going to additive and back
        // makes it really send the alpha mode again.
        Rlgl.SetBlendMode(BlendMode.Additive);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.BeginTextureMode(_picture);
        Raylib.ClearBackground(Color.SkyBlue);
        for (var i = 0; i < Sprites; i++)
        {
            Raylib.DrawTexture(_sprite, places.Next(width - SpriteSide), places.Next(height - SpriteSide), Color.White);
        }

        Raylib.EndTextureMode();
        Raylib.BeginShaderMode(_pass);
        // A render texture is stored bottom row first, so the negative height turns the picture
        // upright.
        Raylib.DrawTextureRec(_picture.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
        // Ending the shader mode has already flushed the batch, so nothing is left undrawn at the
        // swap.
        Raylib.SwapScreenBuffer();
    }
}
