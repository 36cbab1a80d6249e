using Engine.Graphics;

namespace Modules;

/// <summary>Textures kept in the cloud. Both transfers are routines for the caller to run.</summary>
public abstract class ContentHostingModule : ModuleBase
{
    public static event Action<Texture>? TextureDownloaded;

    public override string Name => nameof(ContentHostingModule);

    public abstract IEnumerable<Wait> SendTextureToHosting(string fileName, Texture texture);

    public abstract IEnumerable<Wait> GetTextureFromHosting(string fileName);

    protected virtual void OnTextureDownloaded(Texture tex) => TextureDownloaded?.Invoke(tex);
}
