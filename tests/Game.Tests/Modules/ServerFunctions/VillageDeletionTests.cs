/*
 * Runs VillageDeletion on an in-memory set of documents and checks which keys are left. The
 * village's own document and its numbered ones go, and so do its counters inside SavePoolManager.
 * A bad id must throw before any document is touched.
 */
using Modules.ServerFunctions;
using Newtonsoft.Json.Linq;
using Services.Backend;

namespace Game.Tests.Modules.ServerFunctions;

public sealed class VillageDeletionTests
{
    [Fact]
    public void DeletingAVillageTakesItsLanesAndCountersAndNothingElse()
    {
        // The near misses matter: Village2PeepsNotes has no number after "Peeps", and Village3 is
        // another village, so both stay.
        var documents = new Documents
        {
            ["Village2"] = "{}",
            ["Village2Peeps0"] = "{}",
            ["Village2Objects12"] = "{}",
            ["Village2PeepsNotes"] = "{}",
            ["Village3Peeps0"] = "{}",
            ["SavePoolManager"] = """{"ids":{"Village2Peeps":4,"Village2Objects":9,"Village3Peeps":1}}""",
        };

        new VillageDeletion().Run(new JValue("Village2"), documents);

        Assert.Equal(
            new()
            {
                ["Village2PeepsNotes"] = "{}",
                ["Village3Peeps0"] = "{}",
                ["SavePoolManager"] = """{"ids":{"Village3Peeps":1}}""",
            },
            documents);
    }

    [Fact]
    public void AnythingButAVillageIdIsRefusedBeforeAnythingChanges()
    {
        var documents = new Documents { ["Village2"] = "{}" };

        // A valid id wrapped in an array is still refused.
        Assert.Throws<ArgumentException>(() => new VillageDeletion().Run(JToken.Parse("""["Village2"]"""), documents));
        Assert.Throws<ArgumentException>(() => new VillageDeletion().Run(null, documents));
        Assert.Single(documents);
    }

    private sealed class Documents : Dictionary<string, string>, IUserDocuments
    {
        /// <summary>
        /// A copy, so later writes do not alter what the caller is reading.
        /// </summary>
        public IReadOnlyDictionary<string, string> Texts() => new Dictionary<string, string>(this);

        public void Write(string key, string? text)
        {
            // A null text means removal, which is how deletions reach the dictionary.
            if (text is null)
            {
                Remove(key);
            }
            else
            {
                this[key] = text;
            }
        }
    }
}
