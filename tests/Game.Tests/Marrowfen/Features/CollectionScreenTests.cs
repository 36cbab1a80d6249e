/*
 * Drives the collection screen through its HUD button and checks what the player sees: the badge
 * for new collections, the share found, the chosen piece's story and an empty page. Tests first
 * set up finds or triggers on the village, then open the screen and turn pages or tap pieces.
 * Expected counts rest on the Shells collection having eight pieces.
 */
using Content.Finds;
using Content.Islands.Main;
using Marrowfen.Features.Collections;
using Marrowfen.UI;
using Screens.Collections;

namespace Game.Tests.Marrowfen.Features;

public sealed class CollectionScreenTests : IDisposable
{
    private const string Unselected = "Click a find";

    private readonly Playtest _game = new Playtest().StartVillage();

    /// <summary>
    /// Searches the scene on every read, so it follows the button across a relaunch; Single throws
    /// unless exactly one button exists.
    /// </summary>
    private static bool HasBadge => Scenes.FindAll<CollectionsButton>().Single().Badge.Holder.IsActive;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARevealedCollectionIsNewUntilItsOwnPageHasBeenSeen()
    {
        _game.Village.StatisticsManager.SetTrigger(Crack.Opened);
        _game.ComeBack();
        Assert.True(HasBadge);
        _game.Click("HUD_Collections");
        _game.WaitForScreen<CollectionScreen>();

        // A fresh screen opens on the first page, and the new one stays new until the player turns to it.
        Assert.True(_game.Shows("Shore"));
        Assert.True(HasBadge);
        // Paging wraps round: going back from the first page lands on the revealed collection, and
        // that visit is what clears the badge.
        _game.Click("PreviousPage");
        Assert.True(_game.Shows("Lamplighters"));
        Assert.False(HasBadge);
        _game.PressEscape();
        _game.RunFor(1);
        _game.Click("HUD_Collections");
        _game.WaitForScreen<CollectionScreen>();
        Assert.True(_game.Shows("Shore"));
    }

    [Fact]
    public void OnlyANewCollectionsPageMovesItAmongTheSeenAndTheBarShowsTheShareFound()
    {
        var collections = _game.Village.Features.Find<CollectionFeature>()!;
        collections.SetCollected("Shells", "conch", true);
        collections.SetCollected("Shells", "cowrie", true);
        _game.Village.StatisticsManager.SetTrigger(Crack.Opened);
        // Marked new by hand, as this test does not relaunch after setting the trigger.
        collections.SetCollectionNew("Relics");
        _game.Click("HUD_Collections");
        var screen = _game.WaitForScreen<CollectionScreen>();

        Assert.True(_game.Shows("2/8"));
        // Two of eight is 0.25, which a float holds exactly, so no tolerance is needed.
        Assert.Equal(0.25f, screen.CollectionGroup.ProgressBar.Percent);
        // Shells is in neither list although its page is open: it was never marked new, so viewing
        // it does not make it count as discovered. Turning to Relics moves that one from left to
        // right, and leaving its page changes nothing.
        Assert.Equal("Relics | ", Lists());
        _game.Click("PreviousPage");
        Assert.Equal(" | Relics", Lists());
        _game.Click("NextPage");
        Assert.Equal(" | Relics", Lists());

        // The new ones, then those seen.
        string Lists() =>
            $"{string.Join(' ', collections.GetNewCollections())} | "
            + string.Join(' ', new[] { "Shells", "Relics" }.Where(collections.IsCollectionDiscovered));
    }

    [Fact]
    public void OnlyAFoundPieceTellsItsStory()
    {
        var collections = _game.Village.Features.Find<CollectionFeature>()!;
        collections.SetCollected("Shells", "conch", true);
        collections.SetCollected("Shells", "cowrie", false);
        _game.Click("HUD_Collections");
        _game.WaitForScreen<CollectionScreen>();
        var marked = Scenes.FindAll<CollectionItem>().Where(item => item.UnfoundMark.IsActiveInHierarchy).ToList();
        // Eight pieces less the conch: the cowrie has a record, but one that says not found, so it
        // is marked like those with no record.
        Assert.Equal(7, marked.Count);
        Assert.DoesNotContain(marked, item => item.Definition.Id == "conch");

        _game.Click("cowrie");
        Assert.True(_game.Shows("1/8") && _game.Shows(Unselected));
        _game.Click("conch");
        Assert.True(_game.Shows("Gossip Conch") && !_game.Shows(Unselected));
        _game.Click("conch");
        Assert.True(_game.Shows(Unselected));
    }

    [Fact]
    public void ChoosingAndLettingGoOfAPieceIsLogged()
    {
        _game.Village.Features.Find<CollectionFeature>()!.SetCollected("Shells", "conch", true);
        _game.Click("HUD_Collections");
        _game.WaitForScreen<CollectionScreen>();
        _game.Click("conch");
        _game.Click("cowrie");
        _game.Click("conch");
        _game.Click("conch");

        // The page opens with nothing chosen and a dark piece lets the choice go; the conch keeps its own flag, so its next tap
        // lets it go too and the one after chooses it again.
        var lines = _game.Logged.Select(line => line.Text).Where(text => text.Contains("elected item")).ToList();
        // The filter drops the first letter so that it matches both "Selected" and "Deselected".
        Assert.Equal(
            ["Deselected item", "Selected item: conch", "Deselected item", "Deselected item", "Selected item: conch"], lines);
    }

    [Fact]
    public void WithNoCollectionRevealedThePageIsEmptyAndLeadsNowhere()
    {
        CollectionRepo.Instance!.Owner.Destroy();
        _game.Step();
        // The new repo holds only Relics, whose trigger is not set here, so there is a group but
        // no page to show.
        Scenes.Spawn(new SceneObject("Repo")
            .With(new CollectionRepo { CollectionGroups = [MainFinds.Relics] }));

        _game.Click("HUD_Collections");
        var screen = _game.WaitForScreen<CollectionScreen>();
        // The pager is called directly because its button cannot be clicked here; with zero pages,
        // neither direction may throw or change the page.
        screen.Pager.Next();
        screen.Pager.Previous();

        Assert.True(_game.Shows("0/0") && _game.Shows(Unselected));
        Assert.False(_game.CanClick("NextPage"));
    }
}
