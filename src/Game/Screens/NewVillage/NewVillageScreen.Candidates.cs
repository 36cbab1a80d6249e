/*
 * Rolls the random candidates offered as founders of a new village. GenerateRandomPeep settles the
 * sex first, because the first name and the skins depend on it, then draws the rest; the chances
 * for a skill and for tastes come from the village's NewVillager settings. It returns plain data
 * and adds nobody to the village.
 */
using Marrowfen.Peeps.Skins;

namespace Screens.NewVillage;

public sealed partial class NewVillageScreen
{
    private static readonly Skills.Type[] EligibleSkillsForNewPeep =
    [
        Skills.Type.Construction, Skills.Type.Gathering, Skills.Type.Farming,
        Skills.Type.Healing, Skills.Type.Research, Skills.Type.Exploration,
    ];

    /// <summary>
    /// Position n holds the value n, with NumTypes itself left out as the exclusive end. The cast
    /// of rolled numbers to likes relies on this.
    /// </summary>
    private static readonly Likeables[] AllLikeables =
        [.. Enumerable.Range(0, (int)Likeables.NumTypes).Select(n => (Likeables)n)];

    /// <summary>
    /// Rolls a villager aged from <paramref name="minAge"/> to one less than <paramref name="maxAge"/>; None is either sex.
    /// </summary>
    public static PeepDataCreation GenerateRandomPeep(Village village, Gender gender, int minAge, int maxAge)
    {
        var settings = village.GameSettings.NewVillager;
        gender = gender != Gender.None ? gender : RandomUtils.Chance(50) ? Gender.Male : Gender.Female;
        var age = Rng.Range(minAge, maxAge);
        var firstName = village.PeepMaker.GetRandomFirstName(gender);
        var lastName = village.PeepMaker.GetRandomLastName();
        var (skill, skillValue) = RandomUtils.Chance(settings.ChanceOfNaturalSkill)
            ? (EligibleSkillsForNewPeep.Random(), RandomUtils.GetRandom(settings.ChanceOfNaturalSkillLevel))
            : (Skills.Type.None, 0);

        var skins = (gender == Gender.Male ? village.MaleSkins : village.FemaleSkins).Skins;
        var skin = skins.Random()!.ID;
        // Every part is drawn separately from the same sex's list, so one villager can mix parts
        // of several skins.
        var attachments = PeepSkinManager.CustomizableParts.Keys.ToDictionary(part => part, _ => skins.Random()!.ID);

        var likes = RandomUtils.GetRandomUniqueNumbers(AllLikeables.Length, RollPreferenceCount(settings))
            .ConvertAll(n => (Likeables)n);
        // Dislikes are drawn from what the likes left over, so nothing can be both liked and
        // disliked.
        return new PeepDataCreation
        {
            FirstName = firstName,
            LastName = lastName,
            Gender = gender,
            Age = age,
            SkillType = skill,
            SkillValue = skillValue,
            Skin = skin,
            Attachments = attachments,
            Likes = likes,
            Dislikes = RandomUtils.GetRandom([.. AllLikeables.Except(likes)], RollPreferenceCount(settings)),
        };
    }

    /// <summary>
    /// The second chance is tried only after the first succeeds, so two tastes are as likely as
    /// both chances multiplied.
    /// </summary>
    private static int RollPreferenceCount(NewPeepSettings settings) =>
        !RandomUtils.Chance(settings.ChanceOfFirstLike) ? 0 : RandomUtils.Chance(settings.ChanceOfSecondLike) ? 2 : 1;
}
