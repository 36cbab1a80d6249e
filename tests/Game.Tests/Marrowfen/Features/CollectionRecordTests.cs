/*
 * Runs a simulated game to check how collection finds are recorded, and what is left of them when
 * a save is damaged. One test calls SetCollected directly and compares what analytics,
 * ItemCollected and OnModified each hear. The other edits the saved village document, loads it
 * again and follows the loss through the logged error, the player's message and the screen's
 * count.
 */
using Marrowfen.Features.Collections;
using Marrowfen.GameWorld;
using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Screens.Collections;

namespace Game.Tests.Marrowfen.Features;

public sealed class CollectionRecordTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage();

    /// <summary>
    /// Looked up on each use, so calls made after ComeBack reach the feature of the village then
    /// running.
    /// </summary>
    private CollectionFeature Collections => _game.Village.Features.Find<CollectionFeature>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAFirstFindIsReportedButEveryRecordingIsAnnounced()
    {
        List<string> reports = [];
        List<string?> announced = [];
        var modified = 0;
        _game.Module<AnalyticsModule>().OnEventTriggered += (name, payload) =>
            reports.Add($"{name} {string.Join(' ', payload?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}");
        Collections.ItemCollected += piece => announced.Add(piece?.Id);
        Collections.OnModified += () => modified++;

        // Only the first and last calls turn the conch from not found to found, so only they
        // report, with two events each. All five calls raise both feature events; the seaglass,
        // which has no definition, is announced as null.
        Collections.SetCollected("Shells", "conch", true);
        Collections.SetCollected("Shells", "conch", true);
        Collections.SetCollected("Shells", "conch", false);
        Collections.SetCollected("Shells", "seaglass", false);
        Collections.SetCollected("Shells", "conch", true);

        // The second pair is the find made again after it was taken back.
        const string Payload = " collectionId=Shells itemId=conch village=MainIsland";
        string[] firstFind = ["ZKW.COLLECTION.ITEM_COLLECTED" + Payload, "ZKW.COLLECTION.CONCH_COLLECTED" + Payload];
        Assert.Equal([.. firstFind, .. firstFind], reports.Where(report => report.StartsWith("ZKW.COLLECTION.")));
        Assert.Equal(["conch", "conch", "conch", null, "conch"], announced);
        Assert.Equal(5, modified);
        // A find the isle does not know is still recorded, as not found.
        var unknown = Collections.GetCollectionItem("Shells", "seaglass");
        Assert.Equal(
            ("seaglass", false, false),
            (unknown?.Id, unknown?.IsCollected, Collections.IsCollected("Shells", "seaglass")));
    }

    /// <summary>The isle's keepsakes ask after their shells' records at every check, and a new find adds to the list.</summary>
    [Theory]
    [InlineData("null", false)]
    [InlineData("[null]", false)]
    [InlineData("[null, {\"id\": \"cowrie\", \"isCollected\": true}]", true)]
    public void AnEmptiedListOrRecordOfFindsIsToldOfAndTheRestAreKept(string shells, bool cowrie)
    {
        Collections.SetCollected("Shells", "conch", true);
        var saved = _game.RelaunchAndReadSaves();
        // Saving is locked before the document is replaced, or the closing game could write its
        // intact finds over the damaged ones.
        _game.Module<UserDataModule>().LockSave();
        _game.Step(3);
        var document = JObject.Parse(saved[VillageIds.MainIsland]);
        document["data"]!["collections"]!["CollectionItems"]!["Shells"] = JToken.Parse(shells);
        _game.PutInCloud(VillageIds.MainIsland, document.ToString(Formatting.None));
        _game.ComeBack();
        _game.ExpectError("collections");
        _game.Step(3);
        Assert.True(_game.Shows("Save_Damaged_Title".Localize()!), "the player is told that finds were lost");
        _game.Click("Ok");
        _game.RunFor(1);

        // The conch went with the replaced list, so the auger counts alone as 1/8, or with the
        // surviving cowrie as 2/8. Recording it also proves that an emptied list accepts new
        // finds.
        Collections.SetCollected("Shells", "auger", true);
        Assert.Equal((cowrie, true), (Collections.IsCollected("Shells", "cowrie"), Collections.IsCollected("Shells", "auger")));
        _game.Click("HUD_Collections");
        _game.WaitForScreen<CollectionScreen>();
        Assert.True(_game.Shows(cowrie ? "2/8" : "1/8"));
    }
}
