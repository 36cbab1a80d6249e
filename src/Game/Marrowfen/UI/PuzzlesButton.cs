using Screens;
using Screens.Kit;
using Screens.Puzzles;

namespace Marrowfen.UI;

/// <summary>Opens the puzzles. Its badge counts the rewards that are waiting.</summary>
public sealed class PuzzlesButton : Component
{
    public ScreenReference<PuzzleScreen> PuzzleScreenRef { get; init; } = new();

    public required CountBadge Badge { get; init; }

    public void SetPuzzleCount(int count) => Badge.Show(count);

    public void OnButtonSelected() => PuzzleScreenRef.OpenThen(screen => screen.Setup(Village.Current));

    protected override void OnEnable() => Badge.Show(0);
}
