namespace Engine;

/// <summary>One area of content, telling the catalog what can be loaded by key, label or scene name.</summary>
public interface IContentPack
{
    void Register(AssetCatalog catalog);
}
