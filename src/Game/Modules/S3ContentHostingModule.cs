using CheatsMenu;
using Engine.Graphics;

namespace Modules;

/// <summary>
/// Hosts textures as PNG files in the services' object storage. A failed call ends its routine with a logged error.
/// </summary>
public sealed class S3ContentHostingModule : ContentHostingModule
{
    public const string HostingGrp = "S3Hosting";

    /// <summary>A copy of the last download is left in the data folder under this name, to be looked at.</summary>
    public const string DebugCopy = "s3test.png";

    [Cheat("Download Test", HostingGrp)]
    public static void S3DLStartTest()
    {
        if (ModuleManager.GetModule<S3ContentHostingModule>() is { IsInitialized: true } module)
        {
            ModuleManager.Instance.StartRoutine(module.GetTextureFromHosting("logo.png"));
        }
    }

    public override void Enter(ModuleManager manager)
    {
        IsInitialized = true;
        manager.ReportSuccess();
    }

    public override IEnumerable<Wait> GetTextureFromHosting(string fileName)
    {
        var download = Outside.Hosting.GetAsync(fileName);
        yield return Wait.For(download);
        if (TextureCodec.Decode(download.GetAwaiter().GetResult()) is not { } texture)
        {
            Log.Error($"The hosted file \"{fileName}\" is not an image.");
            yield break;
        }

        OnTextureDownloaded(texture);
        AtomicFile.Write(Path.Combine(Device.DataFolder, DebugCopy), TextureCodec.EncodePng(texture));
    }

    public override IEnumerable<Wait> SendTextureToHosting(string fileName, Texture texture)
    {
        var upload = Outside.Hosting.PutAsync(fileName, TextureCodec.EncodePng(texture), "image/png");
        yield return Wait.For(upload);
        Log.Info($"S3Content Hosting send texture {upload.GetAwaiter().GetResult()}");
    }
}
