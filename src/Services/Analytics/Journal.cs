namespace Services.Analytics;

/// <summary>
/// Where everything that a vendor would be sent is written instead, one JSON object a line. A full file replaces its
/// one predecessor, so the two together never hold much more than twice <see cref="MaxBytes"/>.
/// </summary>
public sealed class Journal
{
    public const int MaxBytes = 1 << 20;

    private readonly ServiceLine _line;
    private readonly TimeProvider _time;
    private bool _isFailing;

    internal Journal(ServiceLine line, TimeProvider time, string filePath)
    {
        _line = line;
        _time = time;
        FilePath = filePath;
    }

    public string FilePath { get; }

    internal void Write(string kit, string call, string? name = null, object? data = null)
    {
        var entry = Json.Write(new { time = _time.GetUtcNow().UtcDateTime, kit, call, name, data });
        try
        {
            var file = new FileInfo(FilePath);
            if (!file.Exists)
            {
                file.Directory!.Create();
            }
            else if (file.Length >= MaxBytes)
            {
                file.MoveTo($"{FilePath}.old", overwrite: true);
            }

            File.AppendAllText(FilePath, entry + '\n');
            _isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                _line.Warn($"Analytics are being dropped: {exception.Message}");
            }

            _isFailing = true;
        }
    }
}
