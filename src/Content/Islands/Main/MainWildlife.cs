/*
 * Builds the creatures, pickups and purple plants of the main island. Build makes the scene
 * objects, while Placed lists only the descriptions of the perch, the hut and the plants, so a new
 * placed object has to be added to both. A purple plant turns on one stored flag, IsInFlower: its
 * state graph, its glow and the picking errand all read it, and PurplePlantManager receives the
 * flags of all the plants. Picking clears the flag, raises the shared count and pays tech points.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Sounds;
using Content.Villagers;
using Content.Wildlife;
using Engine.Graphics;
using Marrowfen.Behaviours.World;
using Marrowfen.Effects;
using Marrowfen.Effects.Binders;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Marrowfen.Wildlife;
using Orvane.Data;

namespace Content.Islands.Main;

/// <summary>What lives and grows wild on the main island.</summary>
public static class MainWildlife
{
    /// <summary>
    /// Paid once for a flower picked, so the 60 in PurplePlantsInAll correspond to 60 * 120 = 7200
    /// points.
    /// </summary>
    public const int TechPointsPerPlant = 120;

    /// <summary>
    /// These lie between -500 and -600 in height, the same band as Sites.UnloadingPoints on the
    /// beach. The second one, (130, -500), is also the first of Sites.Keepsakes.
    /// </summary>
    private static readonly Vector2[] CrabSpots =
        [new(-90, -510), new(130, -500), new(-940, -600), new(800, -590), new(1560, -520)];

    private static readonly Vector2[] GlowBugSpots =
        [new(-420, 260), new(-1020, 130), new(430, 310), new(-620, -90), new(640, -140), new(1320, 250), new(-1640, 90)];

    public static PlacedObject HeronPerch =>
        new("HeronPerch") { At = Sites.HeronPerch, Art = "props/perch", Footprint = new(36, 20) };

    public static PlacedObject LemurHut => new("LemurHut")
    {
        At = Sites.LemurHut,
        Art = "props/lemur-hut",
        Footprint = new(56, 26),
        Extras = hut => hut.AddChild(Pets.Hoard()),
    };

    /// <summary>What stands here besides the creatures.</summary>
    public static IEnumerable<PlacedObject> Placed =>
        [HeronPerch, LemurHut, .. Enumerable.Range(0, Sites.PurplePlants.Count).Select(PurplePlant)];

    /// <summary>
    /// One count for all the plants together, not one for each.
    /// </summary>
    public static IntData PurplePlantsPicked => Variables.Count("PurplePlants", "Picked");

    /// <summary>
    /// With six sites in Sites.PurplePlants, 60 means ten flowers from each plant on average, so
    /// plants must be able to flower again.
    /// </summary>
    private static IntData PurplePlantsInAll => Variables.Constant("PurplePlants", "Required", 60);

    /// <summary>
    /// Rests on the flag that the fire pit loads, which is why the order of building matters to
    /// this class.
    /// </summary>
    private static VillageCondition SkiesAreClear => Assets.Shared(
        "SkiesAreClear", () => new VillageCondition { Conditions = Conditions.All(Condition.Is(MainObjects.WeatherUnlocked)) });

    /// <summary>It comes after the fire pit, which loads the state of the weather.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Indices from zero, used both to build the plants and to collect their flags, so the
        // manager's flags follow the order of Sites.PurplePlants.
        var plants = Enumerable.Range(0, Sites.PurplePlants.Count).ToList();
        return
        [
            HeronPerch.Build(),
            Animals.Heron(HeronPerch),
            LemurHut.Build(),
            Pets.Lemur(LemurHut),
            Pickups.DailyCrate(Sites.DailyCrate),
            Pickups.Mushrooms(Sites.MushroomSpots.Select(site => site.Position)),
            .. CrabSpots.Select(spot => Animals.HermitCrab(spot)),
            .. GlowBugSpots.Select(spot => Animals.GlowBugs(spot)),
            .. plants.Select(index => PurplePlant(index).Build()),
            new SceneObject("PurplePlants").With(new PurplePlantManager
            {
                VillageCondition = SkiesAreClear,
                PurplePlantBools = plants.ConvertAll(IsInFlower),
                PlantsCollected = PurplePlantsPicked,
                PlantsReq = PurplePlantsInAll,
            }),
        ];
    }

    /// <summary>
    /// Takes an index from zero but names the flag from one: plant 0 is PurplePlant1. PurplePlant
    /// builds its name in the same way, and the two have to stay alike.
    /// </summary>
    public static BoolData IsInFlower(int plant) => Variables.Flag($"PurplePlant{plant + 1}", "InFlower");

    /// <summary>
    /// The graph only follows the flag: set, it moves from Bare to InFlower, and cleared, back
    /// again, so nothing else needs to switch the state. The picked count and the required number
    /// belong to all the plants, so only index 0 lists them in Saves, which keeps them from being
    /// listed six times.
    /// </summary>
    private static PlacedObject PurplePlant(int index) => new($"PurplePlant{index + 1}")
    {
        At = Sites.PurplePlants[index],
        Art = "props/purple-plant",
        Term = "PurplePlant",
        Extras = root => root.AddChild(Bloom(IsInFlower(index))),
        Saves = index == 0 ? [IsInFlower(index), PurplePlantsPicked, PurplePlantsInAll] : [IsInFlower(index)],
        States = graph => graph
            .State("Bare", state => state.Show(0).Describe("PurplePlant_desc").Offer(null).When(IsInFlower(index), "InFlower"))
            .State("InFlower", state => state.Show(1).Describe("PurplePlant_flowering_desc").Offer(Pick(index))
                .When(Is.Not(Is.True(IsInFlower(index))), "Bare")),
    };

    /// <summary>Gives a plant in flower away from afar, by day and by night.</summary>
    private static SceneObject Bloom(BoolData isInFlower) => new SceneObject("Bloom").At(0, 26)
        .WithChildren(Particles.Twinkle())
        .With(
            new Light2D { Color = Color.Rgb(0xb98cff), Radius = 110, Flatness = 0.75f },
            new LightFlickerEffect { MinIntensity = 0.5f, MaxIntensity = 0.55f },
            new SetLightEnabledFromBoolData { BoolData = isInFlower },
            new EnableParticlesOnConditions { Conditions = Conditions.All(Condition.Is(isInFlower)) });

    /// <summary>
    /// The flag is checked after the walk and the gathering, because another villager may have
    /// picked the flower meanwhile; the late one is refused with PurplePlantGone. Clearing the flag
    /// comes before the count and the points, so one flower is not paid for twice.
    /// </summary>
    private static PeepBehaviour Pick(int plant) => Behaviour.ForVillager($"PickPurplePlant{plant + 1}", steps => steps
        .WalkToDropTarget("PickPurplePlant")
        .Play(Clips.Gather, 3, "PickPurplePlant")
        .If(IsInFlower(plant), null, otherwise: late => late.Refuse("PurplePlantGone"))
        .Set(IsInFlower(plant), false).Add(PurplePlantsPicked)
        .Do(new ModifyResourceAction { ResourceType = VillageResourceType.TechPoints, Amount = TechPointsPerPlant })
        .Sound(Sfx.Collect).Effect(EffectPool.Sparkle)
        .Attempt(Skills.Type.Gathering, success: null)
        .Play(Clips.Cheer, 1.5f, "PurplePlantPicked"));
}
