using Modules;
using Newtonsoft.Json.Linq;
using Screens;
using Screens.SceneLoading;
using Services.Backend.Calls;

namespace Harness;

// The far side of the services: what the backend holds and what analytics were told.
public sealed partial class Playtest
{
    public T Module<T>()
        where T : ModuleBase => ModuleManager.RequireModule<T>();

    /// <summary>Goes through a soft restart and sits through loading again.</summary>
    public Playtest Restart()
    {
        SceneLoader.ReloadGame();
        return AfterRestart();
    }

    /// <summary>Sits through a soft restart that the game has just begun.</summary>
    public Playtest AfterRestart()
    {
        RunUntil(() => TopScreen is LoadingScreen or GDPRAlert);
        return ToMainMenu();
    }

    /// <summary>Calls the backend as the signed-in player, behind the game's back.</summary>
    public TResult CallBackend<TResult>(IBackendRequest<TResult> request)
        where TResult : class
    {
        TResult? answer = null;
        var budget = TimeSpan.FromMinutes(1);
        var pending = Services.Backend.Send(request, result => answer = result, error => throw Failure(error.Report));
        return Services.Answers.TryDeliverNow(pending, ref budget) ? answer! : throw Failure("The backend did not answer.");
    }

    /// <summary>The player's documents as the backend has them now.</summary>
    public Dictionary<string, string?> CloudData() =>
        CallBackend(new GetPlayerCombinedInfoRequest(new InfoRequest { GetUserData = true }))
            .InfoResultPayload!.UserData!.ToDictionary(entry => entry.Key, entry => entry.Value.Value);

    /// <summary>Writes a document straight to the backend; the game reads it at its next start.</summary>
    public void PutInCloud(string key, string? text) =>
        CallBackend(new UpdateUserDataRequest(new Dictionary<string, string?> { [key] = text }));

    /// <summary>The journal's entries for one kit and call, such as "crm" and "event"; each has a "name" and "data".</summary>
    public List<JObject> Journal(string kit, string call) =>
    [
        .. (File.Exists(Services.Journal.FilePath) ? File.ReadLines(Services.Journal.FilePath) : [])
            .Select(JObject.Parse)
            .Where(entry => (string?)entry["kit"] == kit && (string?)entry["call"] == call),
    ];
}
