/*
 * Reports a failed lookup, naming whoever needed it when known.
 */
namespace Engine;

public sealed class MissingAssetException(string kind, string name, object? owner = null)
    : Exception(owner is null ? $"There is no {kind} \"{name}\"." : $"There is no {kind} \"{name}\", which {owner} needs.");
