using Marrowfen.Simulator;

namespace Screens.WhileYouWereAway;

// TODO: show what happened during an absence.
public sealed class WhileYouWereAwayScreen : AbstractScreen
{
    public static bool Exists() => ScreenManager.IsScreenActive<WhileYouWereAwayScreen>();

    public void SetupStats(SimulatorSummary summary)
    {
    }
}
