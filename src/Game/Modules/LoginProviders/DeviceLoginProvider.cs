/*
 * Carries the account's device credential: the two sign-in members answer true at once, as a
 * device id needs no platform sign-in, and the three backend calls send the id and hand an error
 * back inside their results.
 */
using Services.Backend;
using Services.Backend.Calls;

namespace Modules.LoginProviders;

public sealed class DeviceLoginProvider(BackendClient backend, string deviceId) : ILoginProvider
{
    public string ProviderName => "Device";

    public bool IsLoggedIn => true;

    public Task<bool> LoginToProviderAsync() => Task.FromResult(true);

    /// <summary>
    /// With createAccount false, an id the backend does not know yields AccountNotFound, which
    /// PlayfabLoginModule takes as a branch, not a failure.
    /// </summary>
    public async Task<LoginToPlayfabResult> LoginToPlayFabWithProviderAsync(bool createAccount)
    {
        var (result, error) = await backend.SendAsync(
            new LoginWithAndroidDeviceIDRequest(deviceId, Device.OperatingSystem, Device.Model)
            {
                CreateAccount = createAccount,
                InfoRequestParameters = LoginToPlayfabResult.Info,
            });
        return new(result, error);
    }

    public async Task<LinkProviderToPlayfabResult> LinkProviderToPlayfabAsync(bool forceLink) =>
        new((await backend.SendAsync(new LinkAndroidDeviceIDRequest(deviceId, forceLink))).Error);

    public async Task<UnlinkProviderFromPlayfabResult> UnlinkProviderFromPlayfabAsync() =>
        new(ProviderName, (await backend.SendAsync(new UnlinkAndroidDeviceIDRequest(deviceId))).Error);
}
