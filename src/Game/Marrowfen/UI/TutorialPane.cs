using Audio;
using Engine.Films;
using Engine.UI;
using Marrowfen.Tutorials;
using Screens;
using Screens.Kit;

namespace Marrowfen.UI;

/// <summary>
/// Shows a tutorial card until the player closes it. It shares an object with the <see cref="HUDPane"/> that slides.
/// While any screen is up the card slides out of its way, and it comes back unread once the last screen has closed.
/// </summary>
public sealed class TutorialPane : Component
{
    private const string LemurCard = "Lemur";
    private const string LemurFilm = "Lemur Video.mp4";

    private bool _heard;

    public required Label HeaderText { get; init; }

    public required Label DescText { get; init; }

    public required ClipBucket OpenSound { get; init; }

    /// <summary>The card on show.</summary>
    public TutorialNotification? Notification { get; private set; }

    /// <summary>A card on show and in view: neither it nor the guide's pane around it has slid away.</summary>
    public bool IsInView => Notification is not null && Owner.Require<HUDPane>().IsShowing
        && Owner.Parent?.GetInParent<HUDPane>() is not { IsShowing: false };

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

    protected override void OnStart()
    {
        Player.Instance.Tutorials.OnTutorialTriggered += Show;
        ScreenManager.OnStackStateChange += HandleStackStateChange;
    }

    // A card left open would hold up every later notice.
    protected override void OnDestroy()
    {
        Notification?.MarkDone();
        Player.Existing?.Tutorials.OnTutorialTriggered -= Show;
        ScreenManager.OnStackStateChange -= HandleStackStateChange;
    }

    private void HandleStackStateChange()
    {
        if (Notification is null)
        {
            return;
        }

        if (ScreenManager.AnyScreensOpen)
        {
            Owner.Require<HUDPane>().Hide();
        }
        else
        {
            SlideIn();
        }
    }

    private void Show(TutorialNotification notification)
    {
        Notification = notification;
        HeaderText.Text = notification.Header;
        DescText.Text = notification.Description;
        _heard = false;
        if (!ScreenManager.AnyScreensOpen)
        {
            SlideIn();
        }
    }

    // A card held back behind a screen is heard as it comes into view, once.
    private void SlideIn()
    {
        Owner.Require<HUDPane>().Show();
        if (!_heard)
        {
            _heard = true;
            OpenSound.Play();
        }
    }
}
