using Marrowfen.Peeps.Data;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;

namespace Game.Tests.Orvane;

public sealed class SavePoolTests
{
    private const PoolId Id = PoolId.Village2Peeps;

    private static ISavePool Pool => SavePoolManager.Instance.GetPool(Id)!;

    [Fact]
    public void VacanciesAreFilledEmptyLanesDeletedAndIdsNeverReused()
    {
        using var game = new Playtest().ToMainMenu();
        var records = Enumerable.Range(0, 21).Select(_ => CreateCommitted()).ToList();
        records[1].Delete();
        CreateCommitted();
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
        Assert.Equal(Enumerable.Range(42, 10), Enumerable.Range(0, 10).Select(_ => CreateCommitted().RecordId));

        var saved = game.RelaunchAndReadSaves();
        Assert.Equal("{\"records\": [{", saved["Unreadable.Village2Peeps0"]);
        Assert.Contains("[]", saved.Values);
        Assert.Equal(11, Pool.GetAllRecords().Count());
        game.ExpectError("Village2Peeps0");
        game.ExpectError("SavePoolManager");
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
