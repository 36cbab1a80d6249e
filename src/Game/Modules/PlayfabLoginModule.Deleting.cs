/*
 * Removes the credentials that lead to the player's account, then this device's copy of the game.
 * UnlinkAndDelete runs UnlinkAsync behind a blocker and inside RunAsync, which turns an exception
 * into the restart alert. Local files and prefs go last, so a failed unlink leaves them in place.
 */
using Services.Backend;

namespace Modules;

public sealed partial class PlayfabLoginModule
{
    public override Task UnlinkAndDelete() => RunAsync(
        () => BehindBlockerAsync(
            "Unlinking Accounts", "Please wait while we unlink your accounts and delete your data.", UnlinkAsync),
        exception =>
        {
            Trace($"Error unlinking accounts and deleting data: {exception.Message}");
            return $"Failed to unlink accounts and delete data: {exception.Message}";
        });

    private static void CleanUpForDeleteAccount()
    {
        // CreateDirectory also returns a folder that exists, so a missing one does not throw here.
        var folder = Directory.CreateDirectory(Device.DataFolder);
        Array.ForEach(folder.GetFiles(), file => file.Delete());
        Array.ForEach(folder.GetDirectories(), inner => inner.Delete(recursive: true));
        Prefs.DeleteAll();
        Prefs.Flush();
    }

    private async Task UnlinkAsync()
    {
        if (PlatformProvider.IsLoggedIn)
        {
            Trace("Unlinking platform provider");
            var platform = await PlatformProvider.UnlinkProviderFromPlayfabAsync();
            // Counts as done, so a repeat can get through: if the first run unlinked the platform
            // and then failed on the device, the second run gets this error and goes on to the
            // device.
            if (platform.Error?.Code == PlayFabErrorCode.AccountNotLinked)
            {
                Trace("No account found for platform provider; skipping unlink");
            }
            else if (!platform.Success)
            {
                throw new IOException($"Failed to unlink platform provider: {platform.ProviderName}. Error: {platform.Report}");
            }

            Trace("Platform provider unlinked successfully.");
        }

        Trace("Unlinking device provider");
        if (await DeviceProvider.UnlinkProviderFromPlayfabAsync() is { Success: false } device)
        {
            throw new IOException($"Failed to unlink device provider: {device.ProviderName}. Error: {device.Report}");
        }

        Trace("Device provider unlinked successfully.");
        Trace("All accounts unlinked successfully.");
        CleanUpForDeleteAccount();
    }
}
