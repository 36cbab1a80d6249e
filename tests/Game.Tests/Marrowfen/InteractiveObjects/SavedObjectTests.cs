/*
 * Checks that placed objects keep their state through the save pool, and that damaged or odd
 * records do as little harm as possible. Most cases change variables or edit a record's Data and
 * ID directly, commit it, relaunch and enter the village again, then compare the live objects with
 * the records. Others place a small Cairn to watch which changes are committed. Variables are
 * stored under keys of the form VAR-object-variable, and a record's RecordId tells whether it was
 * kept or replaced.
 */
using Content.Islands.Main;
using Content.Objects;
using Engine.StateGraphs;
using Marrowfen.Features;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.Persistence;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class SavedObjectTests : ObjectTest
{
    private static ISavePool Pool => SavePoolManager.Instance.GetPool(PoolId.MainIslandObjects)!;

    /// <summary>
    /// Queried afresh at each use, so a relaunch in between is seen; records of other types in the
    /// pool are passed over.
    /// </summary>
    private static IEnumerable<InteractiveObjectData> Records => Pool.GetAllRecords().OfType<InteractiveObjectData>();

    private static InteractiveObjectData RecordOf(string id) => Pool.GetInteractiveObjectDataFromPool(id)!;

    [Fact]
    public void EveryObjectComesBackInItsState()
    {
        MainObjects.BerryBush.Crops.Value = 10;
        MainObjects.Huts[1].Step.Value = 31;
        Game.FinishBuilding("Hut1");
        Game.FinishBuilding("LoveShack");
        Game.SetStock(VillageResourceType.Wood, 130);
        Game.RunFor(1);
        // Taken after a second of running, so that the state graphs have had time to follow the
        // new values; the snapshot after the return gets the same second.
        var before = Snapshot();

        Game.ComeBack();
        Game.RunFor(1);

        Assert.Equal(before, Snapshot());
        // The snapshots alone would also agree if nothing had changed before the save, so the
        // expected stages are spelled out too.
        Assert.Equal(
            [1, 2, 4, 3],
            new PlacedObject[] { MainObjects.BerryBush, MainObjects.Huts[1], MainObjects.Huts[0], MainObjects.WoodStore }
                .Select(StageOf));
        Assert.Equal(12, Game.Village.Peeps.MaxPopulation);
        Assert.True(Game.Village.Features.Find<BreedingFeature>()!.IsAvailable);
    }

    [Fact]
    public void BadSavedValuesAreSkippedAndTheOthersLoad()
    {
        var record = RecordOf("Hut1");
        // Emptied first, so that the values below are the only ones the hut can load.
        record.Data.Clear();
        record.Data["VAR-Hut1-ResourcesSpent"] = "perhaps";
        record.Data["VAR-Hut1-Chimney"] = 1;
        record.Data["VAR-Hut1-TotalRepairSteps"] = 1;
        record.Data["VAR-Hut1-RepairStep"] = 7;
        // Edits to Data go straight into the dictionary, so the record has to be committed by hand
        // before the relaunch.
        record.Commit();
        RecordOf("BerryBush").Data["VAR-BerryBush-CropsRemaining"] = "lots";
        RecordOf("BerryBush").Commit();

        Game.Relaunch();
        Game.EnterVillage();

        Game.ExpectError("'perhaps' of 'VAR-Hut1-ResourcesSpent'");
        Game.ExpectError("'lots' of 'VAR-BerryBush-CropsRemaining'");
        Game.ExpectError("Could not find a data variable with the name 'VAR-Hut1-Chimney' on object 'Hut1'.");
        var site = Part<Repairable>(MainObjects.Huts[0]);
        // The good step 7 loads although its neighbours are bad. The saved total of 1 gives way to
        // the hut's own StepCount, and the unreadable 'perhaps' leaves the resources unspent.
        Assert.Equal((7, MainObjects.Huts[0].StepCount, false), (site.Step, site.TotalSteps, site.DidAlreadySpentResources()));
        Assert.Equal(MainObjects.BerryBush.Capacity, MainObjects.BerryBush.Crops.Value);
        // A key that no variable answers to is reported but stays in the record, so loading does
        // not destroy data it cannot place.
        Assert.Contains("VAR-Hut1-Chimney", RecordOf("Hut1").Data.Keys);
    }

    /// <summary>
    /// A variable is saved by one object of a village only, so the record that holds an object's variables is that object's,
    /// whatever its id became, also when it became the id of another object, which keeps its own record. A record is held by
    /// one object: when the other's record was lost too, that one starts afresh and does not write into the damaged record. The
    /// mended id is saved at once, so the next load finds the record as it should be, without a word.
    /// </summary>
    [Theory]
    [InlineData("Hut1", "", null)]
    [InlineData("Hut1", "Hvt1", null)]
    [InlineData("Hut1", "7", null)]
    [InlineData("Hut1", "Hut2", null)]
    [InlineData("Hut2", "Hut1", null)]
    [InlineData("Hut2", "Hut1", "Hut1")]
    public void ARecordWhoseIdWasDamagedStillBringsItsObjectBack(string whose, string damaged, string? lost)
    {
        (MainObjects.Huts[0].Step.Value, MainObjects.Huts[1].Step.Value) = (7, 31);
        Game.RunFor(1);
        var record = RecordOf(whose);
        record.ID = damaged;
        record.Commit();
        // In this case the record of Hut2 now bears the name Hut1 and the real Hut1 record is
        // gone, so Hut1 could mistake the damaged record for its own.
        if (lost is not null)
        {
            RecordOf(lost).Delete();
        }

        Game.Relaunch();
        Game.EnterVillage();
        Game.ExpectError($"had the id '{damaged}'");
        var steps = Steps();
        // Lists, for each hut, the ids of the records that hold its repair step. Two holders would
        // be joined as 'Hut1 Hut2' and fail the comparison with the single name below.
        string[] holders = [.. new[] { "Hut1", "Hut2" }.Select(hut =>
            string.Join(' ', Records.Where(saved => saved.Data.ContainsKey($"VAR-{hut}-RepairStep")).Select(saved => saved.ID)))];
        Game.Relaunch();
        Game.EnterVillage();

        // Two checks in one: the first halves compare the expected steps with those after the
        // first load, the second halves compare the first load with the second. A hut whose record
        // was lost is expected at step 0.
        Assert.Equal(((lost is null ? 7 : 0, 31), steps), (steps, Steps()));
        Assert.Equal(["Hut1", "Hut2"], holders);
        // The same RecordId means that the record was renamed, not copied into a new one.
        Assert.Equal(record.RecordId, RecordOf(whose).RecordId);

        static (int, int) Steps() => (Part<Repairable>(MainObjects.Huts[0]).Step, Part<Repairable>(MainObjects.Huts[1]).Step);
    }

    // A variable that an old version saved with the wrong object does not make that object's record another's.
    [Fact]
    public void ARecordThatAlsoHoldsAVariableOfAnObjectWhoseRecordWasLostStaysWithTheObjectItNames()
    {
        MainObjects.Huts[1].Step.Value = 31;
        Game.RunFor(1);
        var record = RecordOf("Hut2");
        // The record now holds variables of both huts but still bears the valid id Hut2, and that
        // id must outweigh the foreign variable.
        record.Data["VAR-Hut1-RepairStep"] = 7;
        record.Commit();
        RecordOf("Hut1").Delete();

        Game.Relaunch();
        Game.EnterVillage();

        Game.ExpectError("Could not find a data variable with the name 'VAR-Hut1-RepairStep' on object 'Hut2'.");
        Assert.Equal((0, 31), (Part<Repairable>(MainObjects.Huts[0]).Step, Part<Repairable>(MainObjects.Huts[1]).Step));
        Assert.Equal(record.RecordId, RecordOf("Hut2").RecordId);
        // Hut1 has a record again, and it is a new one, not the one that carries its stray
        // variable.
        Assert.NotEqual(record.RecordId, RecordOf("Hut1").RecordId);
    }

    [Fact]
    public void OnlyRealChangesOfSavedVariablesAreCommittedAndADuplicateGetsNoRecord()
    {
        var (kept, fleeting) = (Variables.Count("Cairn", "Stones", 3), Variables.Flag("Cairn", "Shines", DataFlags.DoNotSave));
        var cairn = new PlacedObject("Cairn") { At = Clearing, Saves = [kept, fleeting] };
        Place(cairn);
        var commits = 0;
        // Subscribed after the placing, so the commit of the new record is not counted. Of the
        // changes that follow, the unsaved flag and the 3 set over a 3 must not commit; only the
        // step from 3 to 4 does.
        RecordOf("Cairn").OnCommit += () => commits++;

        (fleeting.Value, kept.Value) = (true, 3);
        kept.Value = 4;
        Place(cairn);

        Game.ExpectError("Entity with id Cairn already exists!");
        Assert.Equal(1, commits);
        Assert.Equal(new() { ["VAR-Cairn-Stones"] = 4 }, RecordOf("Cairn").Data);
        // The pool's last id still belongs to the first Cairn, so the refused duplicate did not
        // use up a record.
        Assert.Equal(RecordOf("Cairn").RecordId, SavePoolManager.Instance.GetLastIdForPoolRecord(PoolId.MainIslandObjects));
    }

    [Fact]
    public void ANewObjectSavesItsRecordAtOnceWithItsDefaults()
    {
        var stones = Variables.Count("Cairn", "Stones", 3);
        Place(new PlacedObject("Cairn") { At = Clearing, Saves = [stones] });

        // Searches the raw saved text, so the defaults must have reached the store without any
        // change of a variable.
        var saved = Game.RelaunchAndReadSaves().Values.Where(text => text.Contains("\"id\":\"Cairn\""));

        Assert.Contains("\"VAR-Cairn-Stones\":3", Assert.Single(saved));
    }

    [Fact]
    public void ARestoreKeepsTheDefaultsOfFixedAndUnsavedVariablesAndALaterVariableIsWrittenAtItsFirstChange()
    {
        var (stones, height) = (Variables.Count("Cairn", "Stones", 3), Variables.Constant("Cairn", "Height", 5));
        var shines = Variables.Flag("Cairn", "Shines", DataFlags.DoNotSave);
        var placed = Place(new PlacedObject("Cairn") { At = Clearing, Saves = [stones, height, shines] });
        var record = RecordOf("Cairn");
        // A constant is written to the record like a count; only the DoNotSave flag is left out.
        Assert.Equal(new() { ["VAR-Cairn-Stones"] = 3, ["VAR-Cairn-Height"] = 5 }, record.Data);

        (record.Data["VAR-Cairn-Stones"], record.Data["VAR-Cairn-Height"], record.Data["VAR-Cairn-Shines"]) = (6L, 9L, true);
        placed.DestroyNow();
        var commits = 0;
        record.OnCommit += () => commits++;
        // Created after the record was written, so the record has no key for it and the restore
        // has to leave it at its default.
        var moss = Variables.Count("Cairn", "Moss");
        var reloaded = new InteractiveObjectPersistence { DataVariables = [stones, height, shines, moss] };
        Scenes.Spawn(new SceneObject("Cairn").With(reloaded));
        reloaded.Init("Cairn", record);

        // Only the count takes its saved 6. The constant stays 5 against the saved 9, the unsaved
        // flag ignores the true planted in the record, and restoring commits nothing.
        Assert.Equal((6, 5, false, 0, 0), (stones.Value, height.Value, shines.Value, moss.Value, commits));
        moss.Value = 2;
        Assert.Equal((2, 1), (record.Data["VAR-Cairn-Moss"], commits));
    }

    /// <summary>
    /// One line of text per object, with its id, stage, graph state and behaviour, so a failed
    /// comparison names the object that differs. Objects without a state graph leave that place
    /// blank.
    /// </summary>
    private static string[] Snapshot() => [.. MainObjects.All.Select(placed =>
        $"{placed.ID}: {StageOf(placed)} {Part<StateGraphOwner>(placed)?.CurrentState} "
        + $"{Part<InteractableWithPeep>(placed).Behaviour}")];
}
