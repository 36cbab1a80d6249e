namespace Services.Backend;

/// <summary>One player's saved documents, as a server function sees them.</summary>
public interface IUserDocuments
{
    /// <summary>Texts by key, in the order in which the keys were first written.</summary>
    IReadOnlyDictionary<string, string> Texts();

    /// <summary>Writes the text under the key, or removes the key when the text is null.</summary>
    void Write(string key, string? text);
}
