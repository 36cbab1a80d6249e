/*
 * Checks how pools of records are saved in numbered lanes, how ids are issued, and what is kept
 * when saved text is damaged. A test creates and commits records or supplies saved text,
 * relaunches the game, and then compares the saves by key with the records the pool gives back.
 * The highest id issued is saved apart from the lanes, under SavePoolManager, so both have to
 * agree after a launch.
 */
using Marrowfen.InteractiveObjects;
using Marrowfen.Peeps.Data;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;

namespace Game.Tests.Orvane;

public sealed class SavePoolTests
{
    /// <summary>
    /// The name of this value is also the prefix of the lane keys, as in Village2Peeps0.
    /// </summary>
    private const PoolId Id = PoolId.Village2Peeps;

    /// <summary>
    /// Looked up anew at each use, so after a relaunch a test reaches the pool of the current
    /// manager and not one from before.
    /// </summary>
    private static ISavePool Pool => SavePoolManager.Instance.GetPool(Id)!;

    [Fact]
    public void VacanciesAreFilledEmptyLanesDeletedAndIdsNeverReused()
    {
        using var game = new Playtest().ToMainMenu();
        // Ids 0 to 20 fill lanes of ten: 0 to 9, 10 to 19, and 20 alone. The record made after 1
        // is deleted takes its place in the first lane but gets the new id 21.
        var records = Enumerable.Range(0, 21).Select(_ => CreateCommitted()).ToList();
        records[1].Delete();
        CreateCommitted();
        // The end of the range is exclusive, so 10 to 19 go and 20 stays: the middle lane is
        // emptied and its key disappears, while the last lane keeps its number.
        records[10..20].ForEach(record => record.Delete());

        var saved = game.RelaunchAndReadSaves();

        Assert.Equal(["Village2Peeps0", "Village2Peeps2"], saved.Keys.Where(key => key.StartsWith($"{Id}")).Order());
        Assert.Equal(
            [0, 2, 3, 4, 5, 6, 7, 8, 9, 21],
            JObject.Parse(saved["Village2Peeps0"])["records"]!.Select(record => (int)record["pool_id"]!));
        Assert.Equal("""{"ids":{"Village2Peeps":21}}""", saved["SavePoolManager"]);
        Assert.Equal(22, CreateCommitted().RecordId);
    }

    [Fact]
    public void ADamagedLaneOrCounterCostsNeitherItsTextNorTheOtherRecords()
    {
        using var game = new Playtest().ToMainMenu();
        game.RelaunchWithSaves(
            ("Village2Peeps0", "{\"records\": [{"),
            ("Village2Peeps7", $$"""{"key": "Village2Peeps7", "records": [{{GameJson.Serialize(new PeepData { RecordId = 41 })}}]}"""),
            ("SavePoolManager", "[]"));

        Assert.Equal([41], Pool.GetAllRecords().Select(record => record.RecordId));
        // With the counter unreadable, numbering continues from the highest id found in a readable
        // lane, 41.
        Assert.Equal(Enumerable.Range(42, 10), Enumerable.Range(0, 10).Select(_ => CreateCommitted().RecordId));

        var saved = game.RelaunchAndReadSaves();
        Assert.Equal("{\"records\": [{", saved["Unreadable.Village2Peeps0"]);
        Assert.Contains("[]", saved.Values);
        // The ten new records and the one with id 41 are all there after another launch.
        Assert.Equal(11, Pool.GetAllRecords().Count());
        game.ExpectError("Village2Peeps0");
        game.ExpectError("SavePoolManager");
    }

    /// <summary>
    /// A record saved without its id takes the pool's next one, above every id issued (by the saved counter, or by the records
    /// when the counter is lost or behind), whatever its kind and also in a lane cut short: read as 0, it shared the first
    /// record's. Its lane is written with it at once, so a later start finds the same id, and its text is kept and told of.
    /// </summary>
    [Theory]
    [InlineData(PoolId.Village2Peeps, false, 41)]
    [InlineData(PoolId.Village2Objects, false, 41)]
    [InlineData(PoolId.Village2Peeps, true, 41)]
    [InlineData(PoolId.Village2Peeps, false, 3)]
    [InlineData(PoolId.Village2Objects, false, null)]
    public void ARecordSavedWithoutItsIdTakesAFreshOne(PoolId poolId, bool isCut, int? counter)
    {
        using var game = new Playtest().ToMainMenu();
        var key = $"{poolId}0";
        SavePoolRecord Kind(int id) => poolId == PoolId.Village2Peeps
            ? new PeepData { RecordId = id }
            : new InteractiveObjectData { RecordId = id, ID = $"Hut{id}" };
        // The middle record loses its id below, and the 7 after it is the highest id that the
        // records themselves can show.
        var records = new JArray(JObject.FromObject(Kind(0)), JObject.FromObject(Kind(0)), JObject.FromObject(Kind(7)));
        records[1].Value<JObject>()!.Remove("pool_id");
        var damaged = new JObject { ["key"] = key, ["records"] = records }.ToString(Newtonsoft.Json.Formatting.None);
        // Cutting off the closing brackets and starting another record gives a lane that breaks
        // off in the middle of its fourth entry.
        damaged = isCut ? $"{damaged[..^2]},{{\"pool_id\":" : damaged;
        var ids = counter is null ? null : $$$"""{"ids": {"{{{poolId}}}": {{{counter}}}}}""";
        game.RelaunchWithSaves((key, damaged), ("SavePoolManager", ids));
        game.ExpectError(key);
        // The higher of counter and records wins: 41 gives 42, while a counter of 3 or none at all
        // gives 8.
        var fresh = Math.Max(counter ?? 0, 7) + 1;

        Assert.Equal([0, fresh, 7], SavePoolManager.Instance.GetPool(poolId)!.GetAllRecords().Select(record => record.RecordId));
        Assert.Equal([key], game.Module<UserDataModule>().Damaged);

        // The second launch reads what the first one wrote, so the id has to be in the lane
        // already and nothing is reported as damaged any more.
        var saved = game.RelaunchAndReadSaves();
        Assert.Equal([0, fresh, 7], JObject.Parse(saved[key])["records"]!.Select(record => (int)record["pool_id"]!));
        Assert.Equal(damaged, saved[UserDataModule.UnreadablePrefix + key]);
        Assert.Empty(game.Module<UserDataModule>().Damaged);
        var next = SavePoolManager.Instance.GetPool(poolId)!.CreateRecord();
        next.Commit();
        Assert.Equal(fresh + 1, next.RecordId);
    }

    [Fact]
    public void AVillagerRecordTheGameWroteReadsBackAsItWasWritten()
    {
        using var game = new Playtest().ToMainMenu();
        var record = (PeepData)Pool.CreateRecord();
        record.Init(new PeepDataInit
        {
            FirstName = "Wren",
            LastName = "Saltmarsh",
            Gender = Gender.Female,
            Skin = "Skin2",
            Attachments = new() { ["Hair"] = "Hair3" },
            BirthTime = 1.25e9,
            Health = 64,
            SkillType = Skills.Type.Healing,
            SkillValue = 37,
            CurrentSimTime = 1.5e9 + 0.1,
            Likes = [Likeables.Fog],
        });
        record.Commit();
        var written = game.RelaunchAndReadSaves()["Village2Peeps0"];

        // The first text came from the session that made the record, this one from a session that
        // had to read it, so any field lost or altered in reading would make the two differ.
        var read = game.RelaunchAndReadSaves()["Village2Peeps0"];

        Assert.Equal(written, read);
        Assert.Contains("\"Health\":64", read);
        Assert.Empty(game.Module<UserDataModule>().Damaged);
    }

    private static SavePoolRecord CreateCommitted()
    {
        var record = Pool.CreateRecord();
        record.Commit();
        return record;
    }
}
