using Screens.NewVillage;

namespace Marrowfen.Store;

/// <summary>One entry of a villagers pack: "adult^2^master_farmer" is two adults who have mastered farming.</summary>
public sealed record VillagerOrder(string Kind, int Count, IReadOnlyList<string> Tags)
{
    private static readonly Dictionary<string, Skills.Type> Masteries = new()
    {
        ["master_builder"] = Skills.Type.Construction,
        ["master_gatherer"] = Skills.Type.Gathering,
        ["master_farmer"] = Skills.Type.Farming,
        ["master_healer"] = Skills.Type.Healing,
        ["master_researcher"] = Skills.Type.Research,
        ["master_explorer"] = Skills.Type.Exploration,
        ["master_spiritual"] = Skills.Type.Spirituality,
    };

    /// <summary>A count below zero is none, so that it takes no room from the others of its pack.</summary>
    public static IEnumerable<VillagerOrder> Parse(string? text) =>
        from entry in text?.Split(',') ?? []
        let fields = entry.Split('^')
        let count = fields.Length == 1 ? 1 : int.TryParse(fields[1], out var number) ? Math.Max(number, 0) : 0
        select new VillagerOrder(fields[0], count, [.. fields.Skip(2)]);

    /// <summary>Adds the villagers to the village. An unknown kind makes nobody, and an unknown tag is ignored.</summary>
    public List<Peep> Create(Village village)
    {
        var villagers = new List<Peep>();
        while (villagers.Count < Count && Draw(village) is { } creation)
        {
            var villager = village.PeepMaker.CreatePeep(village, creation);
            foreach (var tag in Tags.Where(Masteries.ContainsKey))
            {
                villager.Skills.SetSkill(Masteries[tag], village.GameSettings.Skills.MasterSkillLevel);
            }

            villagers.Add(villager);
        }

        return villagers;
    }

    private static PeepDataCreation Adult(Village village, Gender gender) =>
        NewVillageScreen.GenerateRandomPeep(village, gender, 18, 30);

    private PeepDataCreation? Draw(Village village) => Kind switch
    {
        "mvillagers" => Adult(village, Gender.Male),
        "fvillagers" => Adult(village, Gender.Female),
        "adult" => Adult(village, RandomUtils.Chance(50) ? Gender.Male : Gender.Female),
        "baby" => NewVillageScreen.GenerateRandomPeep(village, Gender.None, 2, 14),
        _ => null,
    };
}
