/*
 * Puts up a wait screen with a title and a message and hands it back to the caller, who must keep
 * it in order to close it. Display awaits the template while DisplayNoAsync loads it within the
 * call; both then go through Show, which instantiates, opens and fills the screen.
 */
using CheatsMenu;
using Engine.UI;

namespace Screens;

/// <summary>A wait screen that only its caller can close.</summary>
public sealed class Blocker : AbstractScreen
{
    public const string TemplateKey = nameof(Blocker);

    public required Label TitleText { get; init; }

    public required Label MessageText { get; init; }

    public static async Task<Blocker> Display(string title, string message) =>
        Show(await Assets.LoadAsync<Template>(TemplateKey), title, message);

    public static Blocker DisplayNoAsync(string title, string message) =>
        Show(Assets.Load<Template>(TemplateKey), title, message);

    public void Setup(string title, string message) => (TitleText.Text, MessageText.Text) = (title, message);

    /// <summary>
    /// The inherited version closes the screen, so this empty body is what makes the back button do
    /// nothing.
    /// </summary>
    public override void Cancel()
    {
    }

    private static Blocker Show(Template template, string title, string message)
    {
        var blocker = ScreenManager.Instantiate<Blocker>(template);
        ScreenManager.OpenScreen(blocker);
        blocker.Setup(title, message);
        return blocker;
    }

    [Cheat("Open Blocker (5 Seconds)", ScreenManager.CheatGrp)]
    private static async Task DisplaySample()
    {
        var blocker = await Display("foo", "bar");
        await MainThread.Delay(TimeSpan.FromSeconds(5));
        blocker.Close();
    }
}
