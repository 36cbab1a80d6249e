/*
 * Maps scene names to the functions that build them and registers them all with the asset catalog.
 * Names gives the same keys to whoever needs to list them, so a new scene needs just one more row.
 */
namespace Content.Developer;

/// <summary>The scenes that <c>--scene NAME</c> opens.</summary>
public sealed class DeveloperScenes : IContentPack
{
    /// <summary>
    /// Holds functions, so filling the table builds no scene. Two rows with the same name would
    /// overwrite silently, as the indexer is used.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = new()
    {
        ["effects"] = EffectsScene.Build,
        ["binders"] = BindersScene.Build,
        ["skin"] = SkinScene.Build,
        ["kit"] = KitScene.Build,
        ["gallery"] = GalleryScene.Build,
        ["shafts"] = ShaftsDemoScene.Build,
        ["animations"] = TesterScenes.Animations,
        ["god-powers"] = TesterScenes.Powers,
        ["inventory"] = BackendPanelScenes.Inventory,
        ["save-pool"] = BackendPanelScenes.SavePool,
        ["login"] = BackendPanelScenes.Login,
        ["errands"] = ErrandsScene.Build,
        ["fps"] = FpsLayout.Build,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public void Register(AssetCatalog catalog)
    {
        foreach (var (name, build) in Builders)
        {
            catalog.AddScene(name, build);
        }
    }
}
