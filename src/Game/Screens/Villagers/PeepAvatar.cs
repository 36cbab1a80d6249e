using Engine.Skeletons;
using Marrowfen.Peeps.Skins;

namespace Screens.Villagers;

/// <summary>
/// A villager drawn in a screen: dressed, scaled to an age, grey from the village's elderly age as in the village, and
/// idling. Curses, headdresses, pregnancy and sickness are not shown.
/// </summary>
public sealed class PeepAvatar : Component
{
    public required SkeletonGraphic SkeletonGraphic { get; init; }

    public required Rig MalePeepSkeletonData { get; init; }

    public required Rig FemalePeepSkeletonData { get; init; }

    public AgeScale AgeScale { get; init; } = new();

    /// <summary>The rigs' switch for an elder's look; none for rigs without it.</summary>
    public string? ElderSwitch { get; init; }

    public IReadOnlyList<string> IdleAnimations { get; init; } = ["idles/idle_SE", "idles/idle_SW"];

    public IReadOnlyList<string> DanceAnimations { get; init; } = ["dance/goodDance_SE", "dance/goodDance_SW"];

    /// <summary>The percent chance of a dance after each round of a clip; without one the avatar only idles.</summary>
    public int? DanceChance { get; init; }

    /// <param name="age">The years to scale the figure to; whether it looks elderly is the villager's own age, which a
    /// necklace can hold back.</param>
    public void Show(Peep peep, float age) =>
        Show(peep.Identity.Gender, peep.Appearance.Skin, [peep.Appearance.Attachments], age, peep.HealthStatus.GetAge());

    /// <param name="gender">Chooses the rig and the open village's catalogue.</param>
    /// <param name="skin">The base entry of the catalogue.</param>
    /// <param name="parts">
    /// Part names with the entries they are taken from; a later pair replaces an earlier one. Given as maps laid one over
    /// another, not as one joined sequence of pairs: pairs are structs, so each query joining them is compiled afresh on its
    /// first use, which cost the clothing hut's first frame about 3 ms.
    /// </param>
    /// <param name="age">In years.</param>
    public void Show(Gender gender, string skin, IReadOnlyList<IReadOnlyDictionary<string, string>> parts, float age) =>
        Show(gender, skin, parts, age, age);

    private void Show(
        Gender gender, string skin, IReadOnlyList<IReadOnlyDictionary<string, string>> parts, float age, float yearsToLook)
    {
        var isFemale = gender == Gender.Female;
        var skeleton = SkeletonGraphic.Show(isFemale ? FemalePeepSkeletonData : MalePeepSkeletonData);
        var catalogue = isFemale ? Village.Current.FemaleSkins : Village.Current.MaleSkins;
        var dresser = new NewPeepSkinManager(skeleton, gender, catalogue.GetAllSkins());
        dresser.SetBaseSkin(skin);
        foreach (var layer in parts)
        {
            foreach (var (part, entry) in layer)
            {
                dresser.SetSlot(part, entry);
            }
        }

        AgeScale.Apply(skeleton, age);
        if (ElderSwitch is { } elder)
        {
            skeleton.SetSwitch(elder, yearsToLook >= Village.Current.GameSettings.Wellbeing.AgeElderly);
        }

        skeleton.Completed += _ => UpdateAnim();
        UpdateAnim();
        SkeletonGraphic.Owner.IsActive = true;
    }

    public void Hide() => SkeletonGraphic.Owner.IsActive = false;

    public void UpdateAnim()
    {
        var clips = DanceChance is { } chance && RandomUtils.Chance(chance) ? DanceAnimations : IdleAnimations;
        SkeletonGraphic.Skeleton.Play(0, clips.Random()!, loop: true);
    }
}
