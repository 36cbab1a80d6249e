using Engine.UI;

namespace Screens;

/// <summary>A wait message that turns into a completion message with a dismiss button.</summary>
public sealed class ProcessingAlert : AbstractScreen
{
    public const string TemplateKey = nameof(ProcessingAlert);

    private Action? _onDismiss;
    private bool _isComplete;

    public required Label MessageText { get; init; }

    public required Button DismissButton { get; init; }

    /// <summary>Shown until the work is complete.</summary>
    public required SceneObject WaitIndicator { get; init; }

    /// <summary>The alert is up, and has handed its completion callback to <paramref name="subscribe"/>, on return.</summary>
    public static ProcessingAlert Display(
        string initialMessage, string completeMessage, Action<Action> subscribe, Action? onDismiss)
    {
        var alert = ScreenManager.Instantiate<ProcessingAlert>(Assets.Load<Template>(TemplateKey));
        ScreenManager.OpenScreen(alert);
        alert._onDismiss = onDismiss;
        alert.MessageText.Text = initialMessage;
        alert.DismissButton.Owner.IsActive = false;
        alert.DismissButton.Clicked += alert.Dismiss;
        subscribe(() => alert.Complete(completeMessage));
        return alert;
    }

    /// <summary>Ends the wait; with a message other than the one given at the start when the work went wrong.</summary>
    public void Complete(string message)
    {
        _isComplete = true;
        MessageText.Text = message;
        WaitIndicator.IsActive = false;
        DismissButton.Owner.IsActive = true;
    }

    public override void Cancel()
    {
        if (_isComplete)
        {
            Dismiss();
        }
    }

    private void Dismiss()
    {
        Log.Guard(_onDismiss);
        Close();
    }
}
