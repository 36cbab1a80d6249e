namespace Screens;

/// <summary>
/// Opens the game's web and mail addresses. On a computer with nothing to open them with, the address is put on the
/// clipboard and the player is told so, rather than the button seeming to do nothing. The notice stands in for the dialog
/// that offered the link, which comes back when it is closed.
/// </summary>
public static class Links
{
    private const string MailScheme = "mailto:";

    public static void Open(string address)
    {
        if (Device.OpenLink(address))
        {
            return;
        }

        var plain = address.StartsWith(MailScheme) ? address[MailScheme.Length..].Split('?')[0] : address;
        Device.Clipboard = plain;
        Tell(plain).Forget();
    }

    private static async Task Tell(string address)
    {
        var offeredBy = ScreenManager.Stack.LastOrDefault();
        await GenericAlert.Display(
            "Link_NotOpened_Title".Localize(), "Link_NotOpened_Message".Localize(address), ["Ok"], [GenericAlert.ButtonColor.Purple]);

        // Only a dialog: a full screen hidden here would bare the village behind the notice.
        if (offeredBy is { DisableScreensUnderneath: false } && ScreenManager.IsScreenActive(offeredBy))
        {
            offeredBy.ScreenEnabled = false;
        }
    }
}
