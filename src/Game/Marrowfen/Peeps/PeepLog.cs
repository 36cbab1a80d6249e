using System.Text;

namespace Marrowfen.Peeps;

/// <summary>An entity's activity log: its latest lines, put into words only when somebody reads them.</summary>
/// <remarks>
/// Catching up three days away writes thousands of lines per villager, so writing one has to cost next to nothing.
/// </remarks>
public sealed class PeepLog
{
    public const int Capacity = 128;

    private (object Message, LogTone Tone)[]? _lines;
    private long _written;

    public void Add(string message, LogTone tone = LogTone.Plain) => Append(message, tone);

    /// <summary>The factory runs when the log is read, so it should capture values rather than things that change.</summary>
    public void Add(Func<string> message, LogTone tone = LogTone.Plain) => Append(message, tone);

    /// <summary>The lines kept, oldest first, each followed by a line break.</summary>
    public string Get()
    {
        var text = new StringBuilder();
        for (var i = Math.Max(0, _written - Capacity); i < _written; i++)
        {
            var (message, tone) = _lines![i % Capacity];
            var line = message as string ?? ((Func<string>)message)();
            text.Append(tone == LogTone.Plain ? line : $"<color=#{HexColor(tone)}>{line}</color>").Append('\n');
        }

        return text.ToString();
    }

    private static string HexColor(LogTone tone) => tone switch
    {
        LogTone.Loss => "FF0000",
        LogTone.Gain => "00FF00",
        LogTone.Decision => "FF00FF",
        LogTone.Notice => "FFEB04",
        _ => "FFFFFF",
    };

    private void Append(object message, LogTone tone)
    {
        _lines ??= new (object, LogTone)[Capacity];
        _lines[_written++ % Capacity] = (message, tone);
    }
}
