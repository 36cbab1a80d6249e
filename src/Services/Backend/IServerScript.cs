using Newtonsoft.Json.Linq;

namespace Services.Backend;

/// <summary>
/// A server function that the title itself supplies, as a hosted title deploys its own scripts. The embedded backend runs
/// it off the game's thread, inside the call's transaction, on the signed-in player's saved documents.
/// </summary>
public interface IServerScript
{
    string FunctionName { get; }

    /// <returns>The function's result, written as a JSON object; a member "Error" refuses.</returns>
    /// <exception cref="ArgumentException">The parameter is not what the function takes; nothing is changed.</exception>
    object Run(JToken? parameter, IUserDocuments documents);
}
