using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Skins;

namespace Marrowfen.Villages;

/// <summary>Puts villagers into the scene, from saved records or new ones, and takes them out again.</summary>
public sealed class PeepMaker : Component
{
    /// <summary>How far from the spawn point a villager may land, along each axis.</summary>
    private const float Scatter = 100;

    private readonly VillagerNames _names = new();

    public required PoolId PeepSavePoolId { get; init; }

    /// <summary>The parent of every villager.</summary>
    public required SceneObject PeepRoot { get; init; }

    /// <summary>The world's origin when absent.</summary>
    public SceneObject? PeepSpawnPoint { get; init; }

    public required Template MalePeepTemplate { get; init; }

    public required Template FemalePeepTemplate { get; init; }

    public ISavePool Pool =>
        SavePoolManager.Instance.GetPool(PeepSavePoolId)
            ?? throw new InvalidOperationException($"There is no pool {PeepSavePoolId}.");

    /// <summary>Ids start at 0, so this holds from the second villager on; founders never come alone.</summary>
    public bool HaveAnyPeepsEverBeenCreated() => SavePoolManager.Instance.GetLastIdForPoolRecord(PeepSavePoolId) > 0;

    public string GetRandomFirstName(Gender gender) => _names.RandomFirstName(gender);

    public string GetRandomLastName() => _names.RandomLastName();

    protected override void OnCreate() => _names.LoadVillagerNames();

    /// <summary>An isle without a pool for its villagers has none to bring back.</summary>
    public void CreateExistingPeeps(Village village)
    {
        var records = SavePoolManager.Instance.GetPool(PeepSavePoolId)?.GetAllRecords() ?? [];
        foreach (var record in records.OfType<PeepData>().ToList())
        {
            SpawnPeep(village, record);
        }
    }

    /// <summary>Gives a record a body, on walkable ground near the spawn point.</summary>
    public Peep SpawnPeep(Village village, PeepData record, SceneObject? spawnPoint = null)
    {
        var template = record.Identity.Gender == Gender.Female ? FemalePeepTemplate : MalePeepTemplate;
        var peep = template.Instantiate(PeepRoot).Require<Peep>();
        var offset = new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
        peep.SetWorldPosition(
            Navigation.GetNearestWalkablePosition(((spawnPoint ?? PeepSpawnPoint)?.Position ?? default) + offset, -1));
        peep.Persistence.InitializeFromSaveRecord(record, peep, village);
        village.Peeps.RegisterPeep(peep);
        return peep;
    }

    /// <summary>The same as <see cref="SpawnPeep"/>, for a villager that lands from a ship.</summary>
    public Peep CreateExistingPeep(PeepData record, Village village, SceneObject? spawnPoint) =>
        SpawnPeep(village, record, spawnPoint);

    /// <summary>A villager with a random name and looks. <see cref="Gender.None"/> leaves the sex to chance too.</summary>
    public Peep CreatePeep(
        Village village, string? fatherLastName, Skills.Type skillType, int skillValue,
        Gender gender, double birthTime, double lastSimTime)
    {
        if (gender == Gender.None)
        {
            gender = RandomUtils.Chance(50) ? Gender.Male : Gender.Female;
        }

        var skins = (gender == Gender.Male ? village.MaleSkins : village.FemaleSkins).Skins;
        return CreatePeep(village, new PeepDataInit
        {
            FirstName = GetRandomFirstName(gender),
            LastName = string.IsNullOrEmpty(fatherLastName) ? GetRandomLastName() : fatherLastName,
            Gender = gender,
            Skin = skins.Random()!.ID,
            Attachments = PeepSkinManager.CustomizableParts.Keys.ToDictionary(part => part, _ => skins.Random()!.ID),
            BirthTime = birthTime,
            SkillType = skillType,
            SkillValue = skillValue,
            CurrentSimTime = lastSimTime,
        });
    }

    public Peep CreatePeep(Village village, PeepDataCreation creation) => CreatePeep(village, new PeepDataInit
    {
        FirstName = creation.FirstName,
        LastName = creation.LastName,
        Gender = creation.Gender,
        Skin = creation.Skin,
        Attachments = creation.Attachments,
        BirthTime = BirthTimeFor(village, creation.Age),
        SkillType = creation.SkillType,
        SkillValue = creation.SkillValue,
        PreferredSkill = creation.PreferedSkill,
        CurrentSimTime = village.TimeManager.GetTime(),
        Likes = creation.Likes,
        Dislikes = creation.Dislikes,
    });

    /// <summary>An unskilled villager of the given age in world years.</summary>
    public Peep CreatePeep(Village village, Gender gender, int age) =>
        CreatePeep(village, null, Skills.Type.None, 0, gender, BirthTimeFor(village, age), village.TimeManager.GetTime());

    public Peep CreateAdultMalePeep() => CreatePeep(Village.Current, Gender.Male, Rng.Range(18, 25));

    public Peep CreateAdultFemalePeep() => CreatePeep(Village.Current, Gender.Female, Rng.Range(18, 25));

    /// <summary>Aged first; then a girl on a draw below half of a hundred.</summary>
    public Peep CreateChildPeep()
    {
        var age = Rng.Range(2, 14);
        return CreatePeep(Village.Current, Rng.Range(0, 100) < 50 ? Gender.Female : Gender.Male, age);
    }

    /// <summary>Removes the body. What becomes of the record is up to the caller.</summary>
    public void DeletePeep(Peep peep, Village village)
    {
        if (village.SelectionManager.SelectedInteractiveObject == peep)
        {
            village.SelectionManager.SetSelected(null);
        }

        village.Peeps.UnregisterPeep(peep);
        peep.Withdraw();
        peep.Owner.Destroy();
    }

    private static double BirthTimeFor(Village village, int age) =>
        village.TimeManager.GetTime() - (TimeSettings.SecondsPerYear * age);

    private Peep CreatePeep(Village village, PeepDataInit values)
    {
        var record = (PeepData)Pool.CreateRecord();
        record.Init(values with { Health = HealthStatus.FullHealth });
        record.Commit();
        return SpawnPeep(village, record);
    }
}
