/*
 * Lets the player tie the platform's account to the game from the login button. GPGSLoginTriggered
 * starts PerformUserInitiatedLoginAsync, which runs LinkAsync behind a blocker and lets RunAsync
 * turn failures into alerts. LinkAsync logs in with the provider only to learn which account it
 * opens, returns to the device's account, and then links, leaves things alone or offers a switch.
 * Each login replaces the one before, so the order of logins decides which account a link goes to.
 */
using Modules.LoginProviders;
using Orvane.Currency;
using Screens;
using Services.Backend.Calls;

namespace Modules;

public sealed partial class PlayfabLoginModule
{
    private static readonly Color Highlight = Color.Rgb(0x17807f);

    /// <summary>
    /// True from the button press until the flow has ended; a second flow in between would swap the
    /// shared backend login under the first.
    /// </summary>
    private bool _isLinking;

    public override void GPGSLoginTriggered()
    {
        if (!_isLinking)
        {
            PerformUserInitiatedLoginAsync(PlatformProvider).Forget();
        }
    }

    private static async Task BehindBlockerAsync(string titleTerm, string messageTerm, Func<Task> flow)
    {
        var blocker = Blocker.DisplayNoAsync(titleTerm.Localize(), messageTerm.Localize());
        try
        {
            await flow();
        }
        finally
        {
            // Runs on failure too, and before RunAsync shows its alert, since the exception passes
            // through here first.
            blocker.OrNull()?.Close();
        }
    }

    private async Task PerformUserInitiatedLoginAsync(ILoginProvider provider)
    {
        _isLinking = true;
        await RunAsync(() => BehindBlockerAsync("LoginWaitTitle", "LoginWaitDesc", () => LinkAsync(provider)), exception =>
        {
            Log.Error($"PlayFabLoginModule: Error during user-initiated login: {exception.Message}");
            return $"Failed to log in to {provider.ProviderName}";
        });
        // Reached after a failed flow as well, because RunAsync catches the flow's exceptions.
        _isLinking = false;
    }

    private async Task LinkAsync(ILoginProvider provider)
    {
        var name = $"'{provider.ProviderName}'";
        if (!provider.IsLoggedIn)
        {
            Trace($"User-initiated login to {name}");
            if (!await provider.LoginToProviderAsync())
            {
                throw new FlowFailure($"Failed to log in to {name}");
            }
        }

        // While the client is logged in to another account, a batch of this one's data would be written over that one's.
        var userData = ModuleManager.GetModule<UserDataModule>();
        userData?.LockSave();
        Trace($"Temporarily logging in to PlayFab with {name}");
        var other = await LogInWith(provider);
        // Must come before any linking, because a link goes to the account logged in at that
        // moment.
        await LogBackInWithDeviceAsync("Could not log in. Please restart.");
        // Reached only once the device is logged in again; if that fails, the lock stays on and
        // the flow ends in the restart alert.
        userData?.UnlockSave();

        // With account A on this device: a provider login that finds no account leads to a link to
        // A, one that opens A needs nothing, and one that opens B asks the player.
        if (!other.Success)
        {
            await LinkUnclaimedAsync(provider, other);
        }
        else if (other.Result.PlayFabId == UserID)
        {
            Trace($"{name} account already linked to this PlayFab account");
        }
        else if (await AskToSwitchAsync(provider, other.Result))
        {
            // Not unlocked again: the switch ends in a restart alert whether it succeeds or fails.
            // The return skips the completion event, which stands for an end without a restart.
            userData?.LockSave();
            await SwitchAccountAsync(provider);
            return;
        }
        else
        {
            Trace("User chose to keep existing account; no action taken");
        }

        SetPlatformLoginButtonAvailability(false);
        NotifyOnLoginOrLinkCompleted();
    }

    private async Task LinkUnclaimedAsync(ILoginProvider provider, LoginToPlayfabResult failedLogin)
    {
        var name = $"'{provider.ProviderName}'";
        // Only AccountNotFound shows that the credential is free. Another error, or a login that
        // never got a code, must not lead to a forced link, which could take the credential from
        // another account.
        if (!failedLogin.IsAccountNotFound)
        {
            throw Failure($"Error logging in with {name} to PlayFab", failedLogin, $"Failed to login using {name} account.");
        }

        Trace($"No account found for {name} on Playfab; link {name} account");
        if (await provider.LinkProviderToPlayfabAsync(forceLink: true) is { Success: false } link)
        {
            throw Failure($"Error linking {name} account to PlayFab", link, $"Failed to link {name} account.");
        }

        Trace($"{name} account linked to PlayFab '{UserID}' successfully");
    }

    private Task<bool> AskToSwitchAsync(ILoginProvider provider, LoginResult other)
    {
        var name = provider.ProviderName;
        Trace($"'{name}' account linked to a different PlayFab account. Device: '{UserID}', Provider: '{other.PlayFabId}'");
        // Account details missing from the answer are shown as the earliest date and a balance of
        // 0.
        var created = other.InfoResultPayload?.AccountInfo?.Created ?? DateTime.MinValue;
        var balance = other.InfoResultPayload?.UserVirtualCurrency?.GetValueOrDefault(VirtualCurrency.Vovevodur) ?? 0;
        var message = string.Format("altAccountConflictDesc".Localize(), name, Marked(created))
            + $"\nPFID: {Marked(other.PlayFabId)}\nVovevodur Balance: {Marked(balance)}\n\nThis Device's PFID: {Marked(UserID)}";

        // The flow waits here until one button is pressed; TrySetResult ignores a further answer
        // where SetResult would throw.
        var answer = new TaskCompletionSource<bool>();
        GenericAlert.DisplayYesNo(
            "altAccountConflictTitle".Localize(), message, () => answer.TrySetResult(true), () => answer.TrySetResult(false));
        return answer.Task;

        static string Marked(object value) => $"{value}".ColorTag(Highlight);
    }

    private async Task SwitchAccountAsync(ILoginProvider provider)
    {
        var name = $"'{provider.ProviderName}'";
        Trace($"User chose to use {name} account; logging in with {name} account");
        // The earlier provider login was replaced by the device's, so the provider's account has
        // to be opened again for the link below to go there.
        var login = await LogInWith(provider);
        if (!login.Success)
        {
            throw Failure($"Error logging in with {name} account", login, $"Failed to log in using {name} account.");
        }

        Trace($"Linking device to {name} account (PFID: {login.Result.PlayFabId})");
        // Forcing takes the device id away from its former account, so the device login after the
        // restart opens the provider's account.
        if (await DeviceProvider.LinkProviderToPlayfabAsync(forceLink: true) is { Success: false } link)
        {
            throw Failure($"Error linking device to {name} account", link, $"Failed to link device to {name} account.");
        }

        Trace($"Device linked to {name} account successfully");
        RestartAlert.Show("Device linked to provider account successfully! Restarting...", "Success!");
    }
}
