using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Graphics;
using Engine.Graphics;
using Raylib_cs;
using SkiaSharp;

namespace Desktop.Window;

/// <summary>The process's one window, which draws whichever engine is running.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Marrowfen";
    private const string Icon = "app/icon";
    private const int IconSide = 128;

    // The numbers are the windowing library's codes for no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly string[] NoContextMessages =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private static bool _isOpening;

    private readonly GlDevice _device;

    /// <summary>Ends the process, with one sentence and exit code 1, when there is no display or no OpenGL 3.3.</summary>
    public GameWindow(WindowSize size)
    {
        // Drawing the icon also readies the SVG rasteriser, while the window is opening.
        var icon = Task.Run(() => SvgPainter.Paint(Sprite.Load(Icon), IconSide, IconSide, SKAlphaType.Unpremul));
        Raylib.SetTraceLogCallback(&OnRaylibMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        _isOpening = true;
        Raylib.InitWindow(size.Width, size.Height, Title);
        _isOpening = false;
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        _device = new GlDevice();
        Pipeline = new RenderPipeline(_device);
        SetIcon(icon.GetAwaiter().GetResult());
    }

    /// <summary>Raised after each frame has been shown, for tools that watch the real process.</summary>
    public static event Action? OnPresented;

    public static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public RenderPipeline Pipeline { get; }

    public void Draw()
    {
        _device.WindowSize = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Pipeline.Render();
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        GlTexture.DeleteAbandoned();
        OnPresented?.Invoke();
    }

    /// <summary>Draws a frame and returns it.</summary>
    public SKBitmap Capture()
    {
        Draw();
        var rgba = _device.ReadWindow();
        var (width, height) = _device.WindowSize;
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var y = 0; y < height; y++)
        {
            rgba.AsSpan((height - 1 - y) * width * 4, width * 4).CopyTo(picture.GetPixelSpan()[(y * width * 4)..]);
        }

        Present();
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void SetIcon(SKBitmap pixels)
    {
        using (pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = (void*)pixels.GetPixels(),
                Width = IconSide,
                Height = IconSide,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    // Raylib only logs these failures and then calls into the context it does not have, so this is the last moment to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = _isOpening ? Logging.GetLogMessage((nint)format, (nint)arguments) : "";
        var problem = message.StartsWith("GLFW: Failed to initialize GLFW") ? "no display is available"
            : NoContextMessages.Any(message.StartsWith) ? "OpenGL 3.3 is not available"
            : null;
        if (problem is not null)
        {
            Console.Error.WriteLine($"{Title} cannot open its window because {problem}.");
            Environment.Exit(1);
        }
    }
}
