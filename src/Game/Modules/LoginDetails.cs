using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Modules;

/// <summary>
/// The last few device and account ids seen on this install, oldest first, for the support mail. A known id keeps its
/// place, so the last one is the newest to have been seen for the first time and need not be the current one.
/// </summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.DisallowNull)]
public sealed class LoginDetails
{
    private const string PrefsKey = "userLoginDetails";
    private const int MaxIds = 5;

    [JsonProperty]
    private List<string> _deviceIds = [];

    [JsonProperty]
    private List<string> _userIds = [];

    public void Load()
    {
        var text = Prefs.GetString(PrefsKey);
        Log.Info($"LD load {text}");
        try
        {
            var stored = text.Length == 0 ? this : GameJson.Deserialize<LoginDetails>(text);
            (_deviceIds, _userIds) = (stored._deviceIds, stored._userIds);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The remembered login details cannot be read and are started afresh. {exception.Message}");
        }
    }

    /// <summary>Remembers and logs only a fingerprint, because the id itself opens the account.</summary>
    public bool AddDeviceID(string id) =>
        Add(_deviceIds, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(id)), 0, 8), "dev");

    public bool AddUserID(string id) => Add(_userIds, id, "user");

    public string LastDeviceID() => _deviceIds.LastOrDefault("");

    public string LastUserID() => _userIds.LastOrDefault("");

    public string ListUserIDs() => string.Join(", ", _userIds);

    /// <summary>True when the id is new and is not the first.</summary>
    private bool Add(List<string> ids, string id, string kind)
    {
        if (ids.Contains(id))
        {
            return false;
        }

        Log.Info($"LD {kind} id add: {id}");
        ids.Add(id);
        if (ids.Count > MaxIds)
        {
            ids.RemoveAt(0);
        }

        Prefs.SetString(PrefsKey, GameJson.Serialize(this));
        Prefs.Flush();
        return ids.Count > 1;
    }
}
