using Audio;
using Engine.Films;
using Engine.Input;
using Engine.UI;
using Marrowfen.Tutorials;
using Screens;
using Screens.Kit;

namespace Marrowfen.UI;

/// <summary>
/// Shows a tutorial card until the player closes it. It shares an object with the <see cref="HUDPane"/> that slides.
/// </summary>
public sealed class TutorialPane : Component
{
    private const string LemurCard = "Lemur";
    private const string LemurFilm = "Lemur Video.mp4";

    public required Label HeaderText { get; init; }

    public required Label DescText { get; init; }

    public required ClipBucket OpenSound { get; init; }

    /// <summary>The card on show.</summary>
    public TutorialNotification? Notification { get; private set; }

    public void Close()
    {
        if (Notification is not { } closed)
        {
            return;
        }

        Notification = null;
        closed.MarkDone();
        if (closed.Definition.Id == LemurCard)
        {
            FilmPlayer.Play(LemurFilm).Forget();
        }

        Owner.Require<HUDPane>().Hide();
    }

    protected override void OnStart() => Player.Instance.Tutorials.OnTutorialTriggered += Show;

    // Escape is the back button: a screen on top takes it first, as it does for the powers sheet.
    protected override void OnUpdate()
    {
        if (Notification is not null && Controls.WasPressed(Key.Escape) && !ScreenManager.AnyScreensOpen)
        {
            Close();
        }
    }

    // A card left open would hold up every later notice.
    protected override void OnDestroy()
    {
        Notification?.MarkDone();
        Player.Existing?.Tutorials.OnTutorialTriggered -= Show;
    }

    private void Show(TutorialNotification notification)
    {
        Notification = notification;
        HeaderText.Text = notification.Header;
        DescText.Text = notification.Description;
        Owner.Require<HUDPane>().Show();
        OpenSound.Play();
    }
}
