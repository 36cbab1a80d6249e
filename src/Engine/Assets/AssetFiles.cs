namespace Engine;

/// <summary>
/// The read-only files shipped beside the program, by paths such as "shaders/Sky.frag". Safe on any thread.
/// </summary>
public static class AssetFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path, object? owner = null) => File.ReadAllText(Locate(path, owner));

    public static byte[] ReadBytes(string path, object? owner = null) => File.ReadAllBytes(Locate(path, owner));

    /// <summary>The paths of the matching files in and below a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var directory = Path.Combine(Root, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, pattern, SearchOption.AllDirectories) : [];
        return [.. files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    private static string Locate(string path, object? owner) =>
        Exists(path) ? Path.Combine(Root, path) : throw new MissingAssetException("file", path, owner);
}
