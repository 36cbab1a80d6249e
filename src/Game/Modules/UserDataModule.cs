using Newtonsoft.Json;

namespace Modules;

/// <summary>The cloud save: JSON texts by key, read from memory and written back in the background.</summary>
public abstract class UserDataModule : ModuleBase
{
    /// <summary>Begins the keys under which unreadable texts are kept. No owner's key or lane prefix begins so.</summary>
    public const string UnreadablePrefix = "Unreadable.";

    private readonly List<string> _damaged = [];
    private Action? _onNextSave;

    public enum SetDataInsertType
    {
        Append,
        Prepend,
    }

    public static event Action<UserDataModule>? OnUserDataLoaded;

    /// <summary>A new batch is about to be serialised: the moment for owners to bring their objects up to date.</summary>
    public static event Action<UserDataModule>? OnUserDataAboutToSave;

    /// <summary>A request succeeded and left nothing queued.</summary>
    public static event Action<UserDataModule>? OnUserDataSaved;

    /// <summary>The keys loaded or sent so far; a key that is only queued is not among them.</summary>
    public abstract List<string> Keys { get; }

    /// <summary>The latest text under the key, queued or saved, or an empty text.</summary>
    public abstract string GetDataForKey(string key);

    public List<string> GetKeysWithPrefix(string prefix) => Keys.FindAll(key => key.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Queues an object, or null to delete the key. The object is serialised only when its batch is sent.</summary>
    public abstract void SetDataForKey(string key, ISaveable? data, SetDataInsertType insertType = SetDataInsertType.Append);

    /// <summary>
    /// Runs a change that moves something between documents, and sends every key it queued in one request, which the backend
    /// takes whole or not at all. Split over two requests, a crash between them would lose the thing moved or double it.
    /// </summary>
    public abstract void SaveTogether(Action change);

    /// <summary><see cref="SaveTogether"/> on the game's cloud save, or the change alone where there is none.</summary>
    public static void ChangeTogether(Action change)
    {
        if (ModuleManager.GetModule<UserDataModule>() is { } userData)
        {
            userData.SaveTogether(change);
        }
        else
        {
            change();
        }
    }

    /// <summary>Queues the deletion of every key and ignores writes until <see cref="OnUserDataSaved"/>.</summary>
    public abstract void DeleteAllData();

    /// <summary>True when something is unsaved, and so <see cref="OnUserDataSaved"/> will follow.</summary>
    public abstract bool RequestSaveASAP();

    /// <summary>
    /// As <see cref="RequestSaveASAP"/>, but the next batch goes in the next frame, for a change that waits on its save.
    /// </summary>
    public abstract bool RequestSaveAtOnce();

    /// <summary>Runs an action once, with the next <see cref="OnUserDataSaved"/>.</summary>
    public void WhenNextSaved(Action action) => _onNextSave += action;

    /// <summary>Keys whose saved text could not be used whole in this run, in the order found; the player is yet to be told.</summary>
    public IReadOnlyList<string> Damaged => _damaged;

    public abstract void LockSave();

    public abstract void UnlockSave();

    /// <summary>The document under the key, or null when there is none or its text had to be set aside as unreadable.</summary>
    /// <param name="key">The cloud key.</param>
    /// <param name="isSound">Rejects a document that parsed but cannot be used.</param>
    public T? ReadDocument<T>(string key, Func<T, bool>? isSound = null)
        where T : class
    {
        var text = GetDataForKey(key);
        if (text.Length == 0)
        {
            return null;
        }

        try
        {
            var document = GameJson.Deserialize<T>(text);
            return isSound?.Invoke(document) == false ? throw new JsonException("A member is missing.") : document;
        }
        catch (JsonException exception)
        {
            KeepUnreadable(key, text, exception);
            return null;
        }
    }

    /// <summary>Logs the error and saves the text under a key of its own, ahead of any default that replaces it.</summary>
    public void KeepUnreadable(string key, string text, Exception cause)
    {
        var keepKey = UnreadablePrefix + key;
        for (var copy = 2; GetDataForKey(keepKey) is { Length: > 0 } kept && kept != text; copy++)
        {
            keepKey = $"{UnreadablePrefix}{key}.{copy}";
        }

        // A text that is kept already was told of when it was first found.
        var isKeptAlready = Keys.Contains(keepKey) && GetDataForKey(keepKey) == text;
        Log.Error($"The saved \"{key}\" cannot be read; its text is kept as \"{keepKey}\". {cause.Message}");
        SetDataForKey(keepKey, new PlainText(text), SetDataInsertType.Prepend);
        if (!isKeptAlready)
        {
            ReportDamaged(key);
        }
    }

    /// <summary>Notes that part of what the key held was lost, for the player to be told.</summary>
    public void ReportDamaged(string key)
    {
        if (!_damaged.Contains(key))
        {
            _damaged.Add(key);
        }
    }

    /// <summary>The damaged keys the player has not been told of, which from now on count as told.</summary>
    public List<string> TakeDamaged()
    {
        var told = _damaged.ToList();
        _damaged.Clear();
        return told;
    }

    protected void NotifyUserDataLoaded() => OnUserDataLoaded?.Invoke(this);

    protected void NotifyUserDataAboutToSave() => Log.Guard(() => OnUserDataAboutToSave?.Invoke(this));

    protected void NotifyUserDataSaved()
    {
        var waiting = _onNextSave;
        _onNextSave = null;
        Log.Guard(() => OnUserDataSaved?.Invoke(this));
        Log.Guard(waiting);
    }

    private sealed record PlainText(string Text) : ISaveable
    {
        public string ToJson() => Text;
    }
}
