using Content.Definitions;
using Content.Finds;
using Content.Layouts.Hud;
using Content.Layouts.Store;
using Content.Sounds;
using Content.Villagers;
using Engine.Tiles;
using Marrowfen.GameWorld;
using Marrowfen.Peeps.Data;
using Marrowfen.Store;
using Marrowfen.Tech;
using Marrowfen.Tutorials;
using Marrowfen.UI;
using Marrowfen.Villages;
using Marrowfen.Weather;
using Orvane.Data;

namespace Content.Islands;

/// <summary>What sets one village's scene apart from the others. <see cref="Build"/> adds all that they have in common.</summary>
public sealed partial class VillageScene
{
    public required VillageDefinition Definition { get; init; }

    /// <summary>From <see cref="Island.WalkGrid"/>.</summary>
    public required SceneObject WalkGrid { get; init; }

    public required SceneObject Landscape { get; init; }

    /// <summary>Everything that is placed in the village; it goes under "Village/InteractiveObjects".</summary>
    public required IEnumerable<SceneObject> Objects { get; init; }

    /// <summary>What the camera looks at when the village opens.</summary>
    public required Vector2 Heart { get; init; }

    /// <summary>Where villagers stand when the village opens.</summary>
    public required Vector2 Spawn { get; init; }

    /// <summary>Where the boat brings villagers who were bought.</summary>
    public required BoatLanding Landing { get; init; }

    /// <summary>
    /// One of <see cref="Objects"/> must save it, and its graph must trigger the weather unlock at every load once it is set.
    /// On an outer isle it has to default to true, or the clock that all villages share stops there.
    /// </summary>
    public required BoolData StormCleared { get; init; }

    public IslandFinds Finds { get; init; } = new();

    public required Harbour Harbour { get; init; }

    public BoolData? Enlightened { get; init; }

    public IReadOnlyList<TutorialStepDefinition> TutorialSteps { get; init; } = [];

    /// <summary>Catalogues that the features read while the village's document loads, each on an object of its own.</summary>
    public IEnumerable<Component> Repositories { get; init; } = [];

    /// <summary>Features, managers and rules that sit beside the village and may keep a section of its document.</summary>
    public IEnumerable<Component> Features { get; init; } = [];

    /// <summary>The roots of the scene. They are created in this order, and each may use those before it.</summary>
    public IEnumerable<SceneObject> Build()
    {
        var camera = BuildCamera();
        var objects = new SceneObject("InteractiveObjects").WithChildren(Objects).WithChildren(Finds.Objects());
        var (weather, sky) = BuildWeather(camera, objects);
        var hud = HudLayout.Build();
        return
        [
            WalkGrid,
            camera.Owner,
            .. Repositories.Concat(Finds.Repositories()).Select(each => new SceneObject(each.GetType().Name).With(each)),
            BuildVillage(camera, weather, objects, hud),
            Landscape,
            sky,
            hud,
        ];
    }

    private SceneObject BuildVillage(VillageCamera camera, WeatherController weather, SceneObject objects, SceneObject hud)
    {
        var peeps = new SceneObject("Peeps");
        var spawnPoint = new SceneObject("SpawnPoint").At(Spawn);
        var boat = Landing.Build(Definition.VillageId);
        var (shipyard, harbour) = Harbour.Build();
        var village = new Village
        {
            Definition = Definition,
            GameSettings = Tuning.Settings(Definition.VillageId),
            VillageCamera = camera,
            Weather = weather,
            DropoffBoat = boat.Require<DropoffBoat>(),
            ObstacleTilemap = WalkGrid.Require<Tilemap>(),
            PeepAIBehaviours = VillagerBehaviours.Table,
            PeepToPeepInteractions = VillagerBehaviours.Pairs,
            MaleSkins = SkinCatalogues.For(Gender.Male),
            FemaleSkins = SkinCatalogues.For(Gender.Female),
            VillageIsEnglightenedData = Enlightened,
            PuzzlesButton = hud.GetInChildren<PuzzlesButton>(includeInactive: true),
            CollectionsButton = hud.GetInChildren<CollectionsButton>(includeInactive: true),
            MusicAudioClip = Music.Village,
            TutorialAudioClip = Music.Tutorial,
            LoadCameraPanPosition1 = Summit,
            LoadCameraPanPosition2 = Heart.WithZ(0),
            WhileYouWereAwayCameraPanPosition1 = Heart.WithZ(0),
            WhileYouWereAwayCameraPanPosition2 = (Heart + new Vector2(-300, 80)).WithZ(0),
        };
        var peepMaker = new PeepMaker
        {
            PeepSavePoolId = Definition.PeepSavePoolId,
            PeepRoot = peeps,
            PeepSpawnPoint = spawnPoint,
            MalePeepTemplate = VillagerTemplates.Male,
            FemalePeepTemplate = VillagerTemplates.Female,
        };

        return new SceneObject("Village")
            .With(
                village,
                peepMaker,
                new VillageResourceManager { ResourceDefinitions = ResourceDefinitions.All },
                new VillageTechResearch { Requirements = Tuning.TechCosts(Definition.VillageId) },
                new TutorialStepManager { Steps = TutorialSteps })
            .With(new VillageGrantManager(), new PurchaseChime())
            .With(new ProgressBlocker { BlockerScreenRef = new(StoreScreens.ThankYou) })
            .With(Features)
            .With(Powers.GodPowerDefinitions.OpenGround(StormCleared))
            .With(shipyard, new VillagePersistence())
            .WithChildren(objects, peeps, harbour, spawnPoint, boat);
    }
}
