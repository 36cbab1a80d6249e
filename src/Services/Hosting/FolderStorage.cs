namespace Services.Hosting;

/// <summary>Stands in for a bucket: a folder of uploads, over a folder of objects that come with the game.</summary>
internal sealed class FolderStorage(ServiceLine line, string folder, string seedFolder) : IObjectStorage
{
    public async Task<byte[]> GetAsync(string key)
    {
        await Reach("GetObject");
        var path = new[] { folder, seedFolder }.Select(root => PathOf(root, key)).FirstOrDefault(File.Exists);
        return File.ReadAllBytes(path ?? throw new FileNotFoundException($"There is no stored object \"{key}\"."));
    }

    public async Task<string> PutAsync(string key, byte[] contents, string contentType)
    {
        await Reach("PutObject");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(PathOf(folder, key), contents);
        return $"stored {contents.Length} bytes of {contentType}";
    }

    // Escaped, a key is one file name whatever slashes it holds.
    private static string PathOf(string root, string key) => Path.Combine(root, Uri.EscapeDataString(key));

    private async Task Reach(string operation)
    {
        if (!await line.AskAsync(operation))
        {
            throw new IOException("The object storage cannot be reached.");
        }
    }
}
