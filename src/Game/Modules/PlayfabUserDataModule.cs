using Screens.SceneLoading;
using Services;
using Services.Backend.Calls;

namespace Modules;

/// <summary>The cloud save over the backend's user data.</summary>
public sealed partial class PlayfabUserDataModule : UserDataModule
{
    private readonly OrderedDictionary<string, string> _userData = [];

    // In sending order. A null object deletes its key.
    private readonly OrderedDictionary<string, ISaveable?> _queue = [];
    private bool _isSaveLocked;
    private bool _areKeysBeingDeleted;

    // The keys queued by the change that SaveTogether is running, in the order they were set.
    private List<string>? _keysSetTogether;

    public override List<string> Keys => [.. _userData.Keys];

    public override void Enter(ModuleManager manager) => Backend.Send(
        new GetPlayerCombinedInfoRequest(new InfoRequest { GetUserData = true }),
        result =>
        {
            foreach (var (key, record) in result.InfoResultPayload?.UserData ?? [])
            {
                _userData[key] = record.Value ?? "";
            }

            // The tribe this machine played before is out of reach, though kept as it was: the player hears of it with the damage.
            if (ModuleManager.GetModule<PlayfabLoginModule>()?.HasLostEarlierAccount == true)
            {
                ReportDamaged(ServiceSet.DeviceIdKey);
            }

            NotifyUserDataLoaded();
            _lastLandedTime = Clock.RealTime;

            // Not before the owners have loaded: a half-loaded game must not be saved over a whole one.
            Runtime.Current.OnSuspending += Drain;
            SceneLoader.OnRestarting += Drain;
            manager.ReportSuccess();
        },
        _ => manager.ReportFailure());

    public override string GetDataForKey(string key) =>
        _queue.TryGetValue(key, out var queued) ? queued?.ToJson() ?? "" : _userData.GetValueOrDefault(key, "");

    public override void SetDataForKey(string key, ISaveable? data, SetDataInsertType insertType = SetDataInsertType.Append)
    {
        if (_areKeysBeingDeleted)
        {
            return;
        }

        _keysSetTogether?.Add(key);
        if (insertType == SetDataInsertType.Prepend)
        {
            _queue.Remove(key);
            _queue.Insert(0, key, data);
        }
        else
        {
            _queue[key] = data;
        }
    }

    public override void SaveTogether(Action change)
    {
        var outer = _keysSetTogether;
        List<string> keys = _keysSetTogether = [];
        try
        {
            change();
        }
        finally
        {
            _keysSetTogether = outer;
            outer?.AddRange(keys);

            // At the front they make up the next batch together; a batch in flight holds none of their new texts.
            foreach (var key in keys.Distinct().Reverse().ToList())
            {
                if (_queue.Remove(key, out var data))
                {
                    _queue.Insert(0, key, data);
                }
            }
        }
    }

    public override void DeleteAllData()
    {
        foreach (var key in Keys.Union(_queue.Keys).ToList())
        {
            SetDataForKey(key, null);
        }

        RequestSaveASAP();
        _areKeysBeingDeleted = true;
    }

    public override void LockSave() => _isSaveLocked = true;

    public override void UnlockSave() => _isSaveLocked = false;

    protected internal override void OnDestroy()
    {
        Runtime.Current.OnSuspending -= Drain;
        SceneLoader.OnRestarting -= Drain;
    }
}
