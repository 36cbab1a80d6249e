/*
 * Shows the village's puzzles page by page and opens the reward screen for one that is collected.
 * Setup takes the list, chooses the page and builds the cells; each turn of the pager builds them
 * again. Before opening, Prepare waits for the art and words of the first page, which
 * WordsOnOpening finds through the same FirstPage rule. A cell's collect button comes back to
 * HandleCollectReward, which starts LaunchReward.
 */
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Puzzles;
using Modules;
using Screens.Kit;

namespace Screens.Puzzles;

/// <summary>The village's puzzles in a grid, where the rewards of the finished ones are collected.</summary>
public sealed class PuzzleScreen : AbstractScreen
{
    private List<PuzzleObject> _puzzles = [];
    /// <summary>
    /// Keeps a second click from opening another reward screen while the first is still loading.
    /// </summary>
    private bool _isOpeningReward;

    public required Template<PuzzleHolder> PuzzleHolderTemplate { get; init; }

    public required SceneObject PuzzleHolderParent { get; init; }

    public required Pager Pager { get; init; }

    public ScreenReference<PuzzleRewardScreen> RewardScreen { get; init; } = new();

    public string AdPlacement { get; init; } = "";

    public int GridXCount { get; init; } = 4;

    public int GridYCount { get; init; } = 3;

    private int PageSize => GridXCount * GridYCount;

    /// <summary>Opens on the page of the first puzzle that is not done, or else on the last.</summary>
    public void Setup(Village village)
    {
        _puzzles = [.. Enumerable.Range(0, village.PuzzleManager.PuzzleCount).Select(index => village.PuzzleManager[index])];
        var pageCount = Pager.PagesFor(_puzzles.Count, PageSize);
        var next = _puzzles.FindIndex(puzzle => !puzzle.IsDone());
        if (next >= 0)
        {
            Log.Info($"<color=orange>Puzzle Done: {next}, page: {next / PageSize}</color>");
        }

        // The pager comes before the grid, because SetupGrid reads its current page.
        Pager.Setup(pageCount, FirstPage(_puzzles));
        Pager.Owner.IsActive = pageCount > 1;
        SetupGrid();
        Log.Info($"<color=orange>End Setup, currentPge: {Pager.Current}</color>");
    }

    protected internal override Task Prepare() => Task.WhenAll(Sprite.Ready(ArtOnOpening()), Label.Ready(WordsOnOpening()));

    /// <summary>The holders are made only once the screen is set up; a copy is only looked at.</summary>
    internal IEnumerable<Sprite> ArtOnOpening() => Sprite.ShownIn(PuzzleHolderTemplate.Build());

    /// <summary>The words of the holders on the page that <see cref="Setup"/> opens on, read as it reads them.</summary>
    internal IEnumerable<Label.Words> WordsOnOpening()
    {
        if (Village.Instance?.PuzzleManager is not { } manager)
        {
            return [];
        }

        List<PuzzleObject> puzzles = [.. Enumerable.Range(0, manager.PuzzleCount).Select(index => manager[index])];
        // One holder serves for all the puzzles, since WordsFor only reads from it.
        var holder = PuzzleHolderTemplate.Build().Require<PuzzleHolder>();
        return puzzles.Skip(FirstPage(puzzles) * PageSize).Take(PageSize).SelectMany(holder.WordsFor).ToArray();
    }

    public void HandleCollectReward(PuzzleHolder holder)
    {
        if (!holder.PuzzleObject.IsAwarded() && !_isOpeningReward)
        {
            LaunchReward(holder).Forget();
        }
    }

    protected override void OnCreate() => Pager.Turned += HandleToggleUpdated;

    private void HandleToggleUpdated()
    {
        Log.Info("<color=orange>HandleToggleUpdated</color>");
        SetupGrid();
    }

    private int FirstPage(List<PuzzleObject> puzzles)
    {
        // Pages count from 0: with 12 cells a page, a first unfinished puzzle at index 14 gives 14
        // / 12 = page 1, which shows indexes 12 to 23.
        var next = puzzles.FindIndex(puzzle => !puzzle.IsDone());
        return next >= 0 ? next / PageSize : Pager.PagesFor(puzzles.Count, PageSize) - 1;
    }

    private void SetupGrid()
    {
        // Cells are not reused, so a holder kept from before a page turn is dead afterwards.
        PuzzleHolderParent.DestroyChildren();
        foreach (var puzzle in _puzzles.Skip(Pager.Current * PageSize).Take(PageSize))
        {
            PuzzleHolderTemplate.Instantiate(PuzzleHolderParent).Setup(puzzle, HandleCollectReward);
        }
    }

    private async Task LaunchReward(PuzzleHolder holder)
    {
        // Raised before the await and lowered once the reward screen is set up, not when the
        // reward is paid. The award may come after a page turn has destroyed the holder, hence
        // OrNull in the callback.
        _isOpeningReward = true;
        (await RewardScreen.Open()).Setup(holder.PuzzleObject, onAwarded: () => holder.OrNull()?.UpdateDisplay());
        _isOpeningReward = false;
        AdModule.FindPlacement(AdPlacement)?.Show();
    }
}
