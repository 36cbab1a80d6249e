using Screens;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>Sits through loading, giving consent if it is asked for.</summary>
    public Playtest ToMainMenu()
    {
        RunUntil(() => TopScreen is GDPRAlert or MainMenuScreen);
        if (TopScreen is GDPRAlert consent)
        {
            Click(consent.AcceptButton);
        }

        WaitForScreen<MainMenuScreen>(seconds: 60);
        return this;
    }
}
