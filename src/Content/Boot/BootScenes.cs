using Content.Sounds;
using Engine.Graphics;
using Engine.Sound;
using Orvane.GameEvents;
using Orvane.Time;

namespace Content.Boot;

/// <summary>The scene that holds the long-lived managers, and the empty one that a restart passes through.</summary>
public sealed class BootScenes : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene(GameContent.BootScene, Boot);
    }

    // Managers are created in this order, and a later one may use an earlier one while it is created.
    private static IEnumerable<SceneObject> Boot() =>
    [
        new SceneObject("UICamera") { Tag = "UICamera" }.With(new Camera { CullingMask = Layers.UI }, new AudioListener()),
        Manager(new GameEventManager()),
        Manager(new TimeManager()),
        SoundBank.Manager(),
    ];

    private static SceneObject Manager(Component manager) => new SceneObject(manager.GetType().Name).With(manager);
}
