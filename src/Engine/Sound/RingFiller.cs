using System.Collections.Concurrent;

namespace Engine.Sound;

/// <summary>
/// The sound's own thread, which tops up the rings of streamed voices. Work queued on the shared pool never holds it up,
/// and it is a background thread, so it never keeps the process alive.
/// </summary>
internal static class RingFiller
{
    private static readonly ConcurrentQueue<StreamedSamples> Wanting = new();
    private static readonly AutoResetEvent Woken = new(false);
    private static volatile bool _isEnding;

    static RingFiller()
    {
        AppDomain.CurrentDomain.ProcessExit += static (_, _) =>
        {
            _isEnding = true;
            Woken.Set();
        };
        new Thread(Run) { Name = "Sound ring filler", IsBackground = true, Priority = ThreadPriority.AboveNormal }.Start();
    }

    /// <summary>Wakes the thread to top up a ring; a ring asks again only once its top-up is done.</summary>
    public static void Ask(StreamedSamples samples)
    {
        Wanting.Enqueue(samples);
        Woken.Set();
    }

    private static void Run()
    {
        while (!_isEnding)
        {
            Woken.WaitOne();
            while (!_isEnding && Wanting.TryDequeue(out var samples))
            {
                samples.Fill();
            }
        }
    }
}
