/*
 * Builds two separate scenes, each around a tester component that does the work while the code
 * here supplies its widgets and data. Animations shows a woman and a man made by Figure, with a
 * panel of controls and a history of played clips. Powers shows a list of god powers over an empty
 * meadow, with the effect pool in place for their effects. The testers hold direct references to
 * the widgets, which is why the controls are built first and caught in out variables.
 */
using System.Reflection;
using Content.Effects;
using Content.Powers;
using Content.Skin;
using Content.Villagers;
using DevPanels;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.UI;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using Orvane.Utilities;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>Scenes for looking at the villagers' animations and the god powers' effects without a village.</summary>
internal static class TesterScenes
{
    /// <summary>
    /// The age slider's upper end, its starting value and the figures' starting age, kept as one
    /// value so that the panel and the villagers agree at the start.
    /// </summary>
    private const float GrownUp = 18;

    private static readonly Color Meadow = Color.Rgb(0x79b947);

    public static IEnumerable<SceneObject> Animations()
    {
        // Also given to the tester as its root, so both figures must be children of this object.
        var row = new SceneObject("Villagers").WithChildren(Figure(Gender.Female, -50), Figure(Gender.Male, 50));
        // The direction buttons are captioned with the capitals of the value's name, so a name
        // such as SouthWest would read SW. The part buttons come from the skin manager's keys, so
        // a new part brings its own button.
        var controls = Plaque(
            Dropdown().Out(out Dropdown clips),
            Row(
                Caption("Age"),
                Slider(0, GrownUp, wholeNumbers: true).Out(out Slider age),
                Heading().Width(40).Out(out Label ageText)).FillWidth(),
            Grid(64, 44, columns: 4, gap: 4).WithChildren(Enum.GetValues<Direction>().Select(way =>
                Small(string.Concat(way.ToString().Where(char.IsUpper)), tester => tester.SetDirection(way)))),
            Small("Apply age scale", tester => tester.PressedForceApplyAgeScaleButton()),
            Small("Cycle Base Skin", tester => tester.Peeps.ForEach(peep => peep.CycleBaseSkin())),
            Grid(132, 44, columns: 2, gap: 4).WithChildren(PeepSkinManager.CustomizableParts.Keys.Select(part =>
                Small(part, tester => tester.Peeps.ForEach(peep => peep.CycleSlot(part))))))
            .Gap(8).Width(320).Pin(Anchor.Left, 14);
        var history = Plaque(
            Caption("Arrow keys turn them; a right click toggles a load.").FillWidth(),
            Scroll(Column(Text("", 18).Align(Anchor.TopLeft).FillWidth().Out(out Label played))).Out(out ScrollView scroll))
            .Size(260, 420).Pin(Anchor.Right, -14);
        // Sets the slider to 18 without raising its change event, as the tester that is to use it
        // has not been made yet.
        age.SetWithoutNotify(GrownUp);
        // The clip list is gathered by reflection from the public static properties of Clips.
        // OfType drops nulls and values of other types, and Distinct drops a clip that two
        // properties share, so a new clip appears once it is a public static property there.
        return
        [
            new SceneObject("Camera").At(0, 55).With(new Camera { OrthographicSize = 150, Background = Meadow }),
            row,
            Node("Controls").WithChildren(controls, history).With(new Canvas(), new AnimationTester
            {
                SkeletonAnimationsRoot = row,
                AnimationDefinitions = [.. typeof(Clips).GetProperties(BindingFlags.Public | BindingFlags.Static)
                    .Select(clip => clip.GetValue(null)).OfType<AnimationDefinitionBase>().Distinct()],
                CarriedItemDefinition = Carried.Wood,
                AnimationDropdown = clips,
                AgeSlider = age,
                AgeText = ageText,
                AnimationHistoryText = played,
                ScrollRect = scroll,
            }),
        ];
    }

    public static IEnumerable<SceneObject> Powers()
    {
        // Loads the powers' texts before the tester is made, since no game has been booted here.
        Terms.AddSource(AssetFiles.ReadText("text/powers.csv"));
        var camera = new Camera { Background = Meadow };
        var controls = Plaque(Dropdown().Out(out Dropdown powers), Caption("Right-click to use it."))
            .Width(280).Pin(Anchor.TopLeft, 14, -14);
        return
        [
            new SceneObject("Camera").With(camera, new Light2D { IsGlobal = true }),
            EffectPool.Build(),
            Node("Controls").WithChildren(controls).With(
                new Canvas(),
                new GodPowerDropdownTester
                {
                    Camera = camera,
                    GodPowerDropdown = powers,
                    GodPowerDefinitions = GodPowerDefinitions.All,
                }),
        ];
    }

    /// <summary>
    /// The rig and the skins must come from the same gender. One skeleton renderer is both placed
    /// on the object and given to the animation controller, which would otherwise drive something
    /// that is not shown.
    /// </summary>
    private static SceneObject Figure(Gender gender, float x)
    {
        var skeleton = new SkeletonRenderer(VillagerBody.RigOf(gender));
        return new SceneObject(gender.ToString()).At(x, 0).With(
            new SortingGroup(),
            skeleton,
            new AnimationController { SkeletonAnimation = skeleton, CarryAnimationDefinition = Clips.Carry },
            new AnimationTesterPeep { Gender = gender, SkinPossibilities = SkinCatalogues.For(gender), Age = GrownUp });
    }

    /// <summary>
    /// The action receives the AnimationTester that sits on the Controls node around the buttons.
    /// Lifting the minimum size lets a button fit the narrow grid cells, which are 64 wide for the
    /// directions.
    /// </summary>
    private static SceneObject Small(string caption, Action<AnimationTester> run) =>
        Button(Hue.Gold, Outlined(caption, 18).OneLine()).Named(caption).Pad(new Insets(10, 2, 10, 8))
            .Height(44).AtLeast(0, 0).OnClick(run);
}
