namespace Screens;

/// <summary>
/// Opens the game's web and mail addresses. On a computer with nothing to open them with, the address is put on the
/// clipboard and the player is told so, rather than the button seeming to do nothing.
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
        GenericAlert.DisplayAlert("Link_NotOpened_Title".Localize(), "Link_NotOpened_Message".Localize(plain));
    }
}
