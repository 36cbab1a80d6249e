/*
 * Checks how a villager's record is read from JSON, changed, copied and written back, and how the
 * villager's log keeps its lines. Most tests build a PeepData through Read, act on one of its
 * sections, and compare the values or the number of OnModified calls. That count matters because a
 * change inside a section is announced by the whole record. The theories cover input that must be
 * refused with a JsonException, and the last test exercises PeepLog without any record.
 */
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class PeepRecordTests
{
    /// <summary>
    /// Fills every section with values that differ from the defaults in many places, so a property
    /// lost in reading, writing or copying shows up. It also holds blanks, zeros and false, which
    /// must be written out too.
    /// </summary>
    private const string Saved = """
        {
          "pool_id": 17,
          "Identity": { "FirstName": "Tam", "LastName": "Reed", "Gender": "Female", "Necklace": "tide", "SpeedVariance": 1.03 },
          "HealthStatus": {
            "Health": 64, "IsSick": true, "SicknessCause": "frog", "IsCursed": true, "IsEgotitus": true, "Headdress": true,
            "Headdress2": false, "BirthTime": -630720000.125, "DeathTime": 0.0, "DeathCause": "", "IsInCrypt": false,
            "ReincarnationCount": 2
          },
          "ReproductionInfo": {
            "IsAutoBreedEnabled": true, "IsPregnant": true, "PregnantTime": 0.30000000000000004, "NumBabies": 2,
            "FatherLastName": "Moss", "FatherSkill": "Healing", "FatherSkillValue": 14
          },
          "Preferences": { "Likes": ["Running", "TheDark"], "Dislikes": ["None"] },
          "Skills": {
            "skills_mapping": {
              "Breeding": 1, "Construction": 2, "Gathering": 3, "Farming": 4, "Healing": 5, "Research": 6, "Exploration": 7,
              "Spirituality": 8, "Max": 0
            },
            "preferred_skill": "Research"
          },
          "Activity": { "LastSimTime": 1576800.5, "LastInteractedObject": "Field" },
          "Appearance": {
            "Skin": "chief", "OriginalSkin": "002", "SkinPack": "chief", "Attachments": { "top": "chief", "hair": "004" },
            "OriginalAttachments": { "top": "" }
          }
        }
        """;

    [Fact]
    public void ASavedRecordIsWrittenBackExactlyAndCopiedWhole()
    {
        var record = Read(Saved);
        // Starts with a belt that the source lacks. The comparison below fails if CopyFrom merges
        // attachments instead of replacing them.
        var copy = Read("""{ "pool_id": 17, "Appearance": { "Attachments": { "belt": "001" } } }""");
        copy.CopyFrom(record);

        // DeepEquals ignores the order of properties but not the kind of a number, so DeathTime
        // has to be written as 0.0 and not as 0.
        Assert.All(
            [record, copy],
            each => Assert.True(JToken.DeepEquals(JObject.Parse(Saved), JObject.Parse(GameJson.Serialize(each)))));
        // Changing the copy must leave the source alone, which would fail if both held the same
        // dictionary.
        copy.Appearance.SetAttachment("top", "001");
        Assert.Equal("chief", record.Appearance.Attachments["top"]);
    }

    [Fact]
    public void ASparseRecordKeepsItsDefaultsAndStillAnnouncesChanges()
    {
        var record = Read("""{ "Identity": { "FirstName": "Bo" }, "Skills": { "skills_mapping": { "Farming": 30 } } }""");
        var changes = 0;
        record.OnModified += () => changes++;

        // These three calls set what the record already has: no last name, no changed skin and no
        // automatic breeding. None of them may be announced.
        record.Identity.SetName("Bo", "");
        record.Appearance.ResetSkin();
        record.ReproductionInfo.SetAutoBreeding(false);
        Assert.Equal(0, changes);

        record.Identity.SetName("Bo", "Fenn");
        record.Preferences.AddLike(Likeables.Fog);
        record.Preferences.AddLike(Likeables.Fog);
        // Three calls give three announcements, although the second Fog adds nothing to the list.
        Assert.Equal(3, changes);
        Assert.Equal([Likeables.Fog], record.Preferences.Likes);
        Assert.Equal(1, record.Identity.SpeedVariance);
        // One skill was read, but nine entries are written: the eight trades and Max.
        Assert.Equal(9, JObject.Parse(GameJson.Serialize(record))["Skills"]!["skills_mapping"]!.Count());
        Assert.Equal(Skills.Type.Farming, record.Skills.GetStrongestSkill());
    }

    [Fact]
    public void ANewRecordTakesOnlyWhatItIsGivenAndACopyKeepsWhatOnlyItHad()
    {
        var record = Read("""
            { "Identity": { "Necklace": "tide" }, "Preferences": { "Likes": ["Fog"], "Dislikes": ["Bees"] } }
            """);
        // Leaves Dislikes and the necklace unset, so both keep what was read. The given likes
        // replace Fog instead of joining it.
        record.Init(new PeepDataInit
        {
            FirstName = "Ada",
            LastName = "Reed",
            Gender = Gender.Female,
            Skin = "002",
            Attachments = [],
            Likes = [Likeables.Music],
        });
        Assert.Equal("tide", record.Identity.Necklace);
        Assert.Equal([Likeables.Music], record.Preferences.Likes);
        Assert.Equal([Likeables.Bees], record.Preferences.Dislikes);
        // A record read afterwards starts without likes, so Music has not leaked into it through a
        // shared list.
        Assert.Empty(Read("{}").Preferences.Likes);

        var copy = Read("""{ "Skills": { "skills_mapping": { "None": 7, "Farming": 9 } } }""");
        copy.CopyFrom(Read("""{ "Skills": { "skills_mapping": { "Healing": 4 } } }"""));
        // Farming drops from 9 to 0 because the source holds every trade, at 0 where its JSON
        // names none. None stays at 7 because the source has no such entry to copy over it.
        Assert.Equal((7, 0, 4), (copy.Skills.GetUnmodifiedSkill(Skills.Type.None),
            copy.Skills.GetUnmodifiedSkill(Skills.Type.Farming), copy.Skills.GetUnmodifiedSkill(Skills.Type.Healing)));
    }

    [Fact]
    public void AnUnchangedNecklaceSavesNothingButEveryStepOfTheSimulationClockDoes()
    {
        var record = Read("""{ "Identity": { "Necklace": "tide" }, "Activity": { "LastSimTime": 50.5 } }""");
        var changes = 0;
        record.OnModified += () => changes++;

        record.Identity.SetNecklace("tide");
        Assert.Equal(0, changes);
        record.Activity.SetLastSimTime(50.5);
        // Repeats the value the record already holds and still counts, unlike the necklace above.
        record.Activity.SetLastSimTime(50.5);
        Assert.Equal(2, changes);
    }

    /// <summary>What no villager can like or be skilled at would be shown, counted and saved again as if it were.</summary>
    [Theory]
    [InlineData("""{ "Preferences": { "Likes": ["Fog", 99] } }""")]
    [InlineData("""{ "Preferences": { "Dislikes": [-2] } }""")]
    [InlineData("""{ "Skills": { "skills_mapping": { "Farming": 3, "42": 60 } } }""")]
    public void ARecordNamingNoLikeOrSkillThereIsCannotBeRead(string json)
    {
        Assert.ThrowsAny<JsonException>(() => Read(json));
        // None is accepted as a key, so the refusal above concerns numbers that stand for no
        // skill, not the absence of a trade.
        var unskilled = Read("""{ "Skills": { "skills_mapping": { "None": 3 } } }""").Skills;
        Assert.Equal(3, unskilled.GetUnmodifiedSkill(Skills.Type.None));
    }

    /// <summary>
    /// No change leaves a skill outside 0 to 100. Read, one above would be a mastery that the next raise takes back, and one
    /// far enough below could never be learnt again.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void ASkillIsReadOnlyFromNoneToFull(int value, bool isRead)
    {
        // The doubled dollar sign keeps single braces literal, so the JSON needs no escaping and
        // the doubled braces insert the value.
        var json = $$"""{ "Skills": { "skills_mapping": { "Healing": 3, "Farming": {{value}} } } }""";

        if (isRead)
        {
            Assert.Equal(value, Read(json).Skills.GetUnmodifiedSkill(Skills.Type.Farming));
        }
        else
        {
            // The message must name the entry at fault, not merely fail: Healing at 3 is valid and
            // stands before it.
            Assert.Contains("Farming", Assert.ThrowsAny<JsonException>(() => Read(json)).Message);
        }
    }

    [Fact]
    public void UndressingReturnsToTheLookFromBeforeTheFirstChange()
    {
        var look = Read("""{ "Appearance": { "Skin": "003", "Attachments": { "top": "002" } } }""").Appearance;
        look.SetSkin("fisher");
        // The second change must not store "fisher" as the original, or undressing would stop
        // halfway. The same holds for the top, whose original stays "002" even though it was blank
        // in between.
        look.SetSkin("chief");
        look.SetAttachment("top", "");
        look.SetAttachment("top", "chief");
        look.SetAttachment("belt", "chief");

        look.ResetSkin();
        look.ResetAttachments();

        Assert.Equal(("003", ""), (look.Skin, look.OriginalSkin));
        // The belt had no entry before the first change and ends as a blank one; it is not
        // removed.
        Assert.Equal(new Dictionary<string, string> { ["top"] = "002", ["belt"] = "" }, look.Attachments);
    }

    [Fact]
    public void AWinterSkinFromBeforeOutfitPacksBecomesAPack()
    {
        var look = Read("""{ "Appearance": { "Skin": "winter", "Attachments": { "hair": "004" } } }""").Appearance;
        look.Loaded();

        Assert.Equal("winter", look.SkinPack);
        Assert.Equal("004", look.Attachments["hair"]);
        // The pack fills seven parts and leaves the hair as it was.
        Assert.Equal(7, look.Attachments.Count(part => part.Value == "winter"));
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesAndWordsThemOnlyWhenRead()
    {
        var log = new PeepLog();
        var worded = 0;
        // A foreach gives each lambda its own line variable. A for loop would share one, and since
        // the wording happens at the end, every line would show the last number.
        foreach (var line in Enumerable.Range(0, PeepLog.Capacity + 5))
        {
            log.Add(() => $"line {line} of {++worded}", line == 5 ? LogTone.Loss : LogTone.Plain);
        }

        Assert.Equal(0, worded);
        Assert.StartsWith("<color=#FF0000>line 5 of 1</color>\nline 6 of 2\n", log.Get());
        Assert.Equal(PeepLog.Capacity, worded);
    }

    private static PeepData Read(string json) => GameJson.Deserialize<PeepData>(json);
}
