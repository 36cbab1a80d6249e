/*
 * Shows a message box built from a template and reports the index of the pressed button to a
 * callback. The convenience methods pass through DisplayCustom into Display, which checks the
 * button arrays, loads the template and leaves Setup to open the screen and create the buttons.
 * DisplayCustom drops the task, so a caller that needs the alert object, for instance to close one
 * without buttons, has to await Display itself.
 */
using CheatsMenu;
using Engine.UI;

namespace Screens;

/// <summary>A title, a message and up to four buttons. The texts are shown as given: callers translate them.</summary>
public sealed class GenericAlert : AbstractScreen
{
    public const string TemplateKey = nameof(GenericAlert);

    private const int MaxButtons = 4;

    /// <summary>
    /// The numeric value is the index into ButtonTemplates, so a member that is moved or inserted
    /// needs the same change in each authored list.
    /// </summary>
    public enum ButtonColor
    {
        Gold,
        Gray,
        Green,
        Purple,
        Red,
    }

    public required Label TitleText { get; init; }

    public required Label MessageText { get; init; }

    public required SceneObject ButtonsGroup { get; init; }

    /// <summary>One for each <see cref="ButtonColor"/>, in its order.</summary>
    public required IReadOnlyList<Template<Button>> ButtonTemplates { get; init; }

    /// <summary>Every button reports its index and then closes the alert; one without buttons is closed by its caller.</summary>
    public static async Task<GenericAlert> Display(
        string title, string message, string[] btnNames, ButtonColor[] btnColors, Action<int>? onComplete = null)
    {
        // Checked before the load, so bad arrays open nothing. As the method is async, the
        // exception ends up in the returned task, not at the call.
        CheckButtons(btnNames, btnColors);
        var alert = ScreenManager.Instantiate<GenericAlert>(await Assets.LoadAsync<Template>(TemplateKey));
        alert.Setup(title, message, btnNames, btnColors, onComplete);
        return alert;
    }

    public static void DisplayAlert(string title, string message, Action? onClosed = null) =>
        DisplayCustom(title, message, ["Ok"], [ButtonColor.Purple], _ => onClosed?.Invoke());

    public static void DisplayYesNo(string title, string message, Action? onYes, Action? onNo = null) =>
        DisplayChoice(title, message, "AP_Yes", onYes, "AP_No", onNo);

    public static void DisplayConfirmCancel(string title, string message, Action? onConfirm, Action? onCancel = null) =>
        DisplayChoice(title, message, "AP_Confirm", onConfirm, "AP_Cancel", onCancel);

    public static void DisplayCustom(
        string title, string message, string[] btnNames, ButtonColor[] btnColors, Action<int>? onComplete = null) =>
        Display(title, message, btnNames, btnColors, onComplete).Forget();

    /// <summary>
    /// Left empty so that a cancel request cannot dismiss the alert without a button index reaching
    /// the callback.
    /// </summary>
    public override void Cancel()
    {
    }

    /// <summary>
    /// The yes term has to stay first, because index 0 runs onYes and any other index runs onNo.
    /// </summary>
    private static void DisplayChoice(string title, string message, string yesTerm, Action? onYes, string noTerm, Action? onNo) =>
        DisplayCustom(
            title,
            message,
            [yesTerm.Localize(), noTerm.Localize()],
            [ButtonColor.Purple, ButtonColor.Red],
            index => (index == 0 ? onYes : onNo)?.Invoke());

    private static void CheckButtons(string[] btnNames, ButtonColor[] btnColors)
    {
        // Setup reads each colour at its name's index, so three names with two colours would run
        // past the end.
        if (btnNames.Length != btnColors.Length)
        {
            throw new ArgumentException("argument btnNames and btnColors must be of the same length");
        }

        if (btnNames.Length > MaxButtons)
        {
            throw new ArgumentException($"argument btnNames requires 0 to {MaxButtons} arguments received {btnNames.Length}");
        }
    }

    [Cheat("Display Alert", ScreenManager.CheatGrp)]
    private static void DisplaySample() => DisplayAlert("Foo", "Bar", () => Log.Info("Wat"));

    private void Setup(string title, string message, string[] btnNames, ButtonColor[] btnColors, Action<int>? onComplete)
    {
        ScreenManager.OpenScreen(this);
        (TitleText.Text, MessageText.Text) = (title, message);
        foreach (var (index, name) in btnNames.Index())
        {
            var button = ButtonTemplates[(int)btnColors[index]].Instantiate(ButtonsGroup);
            button.Owner.GetInChildren<Label>()!.Text = name;
            // Each pass has its own index, so the third button reports 2 whenever it is clicked.
            button.Clicked += () =>
            {
                // Guarded, because nothing but these buttons can close the alert.
                Log.Guard(() => onComplete?.Invoke(index));
                Close();
            };
        }
    }
}
