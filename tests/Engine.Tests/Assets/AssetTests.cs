/*
 * Checks asset sharing and unloading, the reading of terms and the splitting of CSV text, on the
 * engine that EngineTest starts. The nested Flag counts up on load and down on unload, which lets
 * a test see how often the engine really did either.
 */
namespace Engine.Tests;

public sealed class AssetTests : EngineTest
{
    /// <summary>
    /// Each read goes back to Assets.Shared, so this gives the cached Flag until UnloadAll and a
    /// new one afterwards.
    /// </summary>
    private static Flag Gate => Assets.Shared("Gate", () => new Flag());

    [Fact]
    public void AnAssetIsSharedAcrossKeysAndLabelsUntilItIsUnloaded()
    {
        Assets.Catalog.Add("key", () => Gate);
        Assets.Catalog.AddToLabel<Flag>("label", () => [Gate]);
        var before = Gate;
        Assert.Same(before, Assets.Load<Flag>("key"));
        Assert.Same(before, Assert.Single(Assets.All<Flag>()));
        Assert.Equal(("Gate", 1), (before.Name, before.Loads));

        Assets.UnloadAll();
        Assert.Equal(0, before.Loads);
        // The label is first loaded here, so its factory reads Gate after the unload and gets a
        // new Flag.
        Assert.NotSame(before, Assets.LoadLabel<Flag>("label")[0]);
    }

    [Fact]
    public void AMissingAssetIsNamedWithItsOwner() => Assert.Equal(
        "There is no Flag \"nope\", which Gate needs.",
        Assert.Throws<MissingAssetException>(() => Assets.Load<Flag>("nope", Gate)).Message);

    [Fact]
    public void TermsAreReadWithQuotesLineBreaksAndCategories()
    {
        // "Saying" begins with "Say" but has no slash, so it must stay out of the category. The
        // backslash and n in "So\\nlong" are two characters in the source and become a real line
        // break.
        Terms.AddSource("Term,English\nSay/Hi,\"Well, \"\"hello\"\"\"\n\nSaying,x\nSay/Bye,So\\nlong\n");
        Assert.Equal(["Well, \"hello\"", "So\nlong"], Terms.InCategory("Say").Select(Terms.Translate));
        Assert.Equal("", Terms.Translate("Term"));
        // The unquoted comma makes three fields under a header of two, which must be refused.
        Assert.ThrowsAny<Exception>(() => Terms.AddSource("Term,English\nOops,an unquoted, comma\n"));
    }

    /// <summary>
    /// The expected rows leave out the header. Semicolons and tabs stay inside their fields.
    /// </summary>
    [Theory]
    [InlineData("Name\nA;B\nC;D\n", "A;B|C;D")]
    [InlineData("Term\tEnglish\nGreet,Hi\tthere\n", "Greet/Hi\tthere")]
    public void ATableIsSplitAtCommasWhateverItsTextHolds(string text, string rows) =>
        Assert.Equal(rows, string.Join("|", Csv.Rows(text).Select(row => string.Join("/", row))));

    private sealed class Flag : Asset
    {
        public int Loads { get; private set; }

        protected override void OnLoad() => Loads++;

        protected override void OnUnload() => Loads--;
    }
}
