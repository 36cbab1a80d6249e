namespace Engine.Skeletons;

// Tracks are laid over one another in order of number; a higher one replaces only the channels its clip keys.
public sealed partial class Skeleton
{
    private readonly TrackEntry? _ambient;
    private TrackEntry?[] _tracks = [];

    /// <summary>A clip reached its end; a loop does so on every round. Handlers may play something else.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>A clip passed one of its named events.</summary>
    public event Action<TrackEntry, string>? EventFired;

    public float TimeScale { get; set; } = 1;

    /// <summary>What is playing on a track. A finished one-shot holds its last pose but counts as nothing.</summary>
    public TrackEntry? Current(int track) => EntryOn(track) is { IsFinished: false } entry ? entry : null;

    /// <summary>Replaces whatever plays or is queued on the track.</summary>
    public TrackEntry Play(int track, string clip, bool loop) => Start(NewEntry(track, clip, loop));

    /// <summary>Plays a clip when those ahead of it have ended; a loop ahead of it ends with its current round.</summary>
    public TrackEntry Queue(int track, string clip, bool loop)
    {
        if (Current(track) is not { } last)
        {
            return Play(track, clip, loop);
        }

        while (last.Next is not null)
        {
            last = last.Next;
        }

        return last.Next = NewEntry(track, clip, loop);
    }

    public void Clear(int track)
    {
        if (track < _tracks.Length)
        {
            _tracks[track] = null;
            Invalidate();
        }
    }

    public void Advance(float seconds)
    {
        Invalidate();
        _ambient?.Advance(seconds);
        for (var track = 0; track < _tracks.Length; track++)
        {
            if (_tracks[track] is { } entry)
            {
                Advance(entry, Math.Max(0, seconds * TimeScale));
            }
        }
    }

    private void Advance(TrackEntry entry, double seconds)
    {
        var (from, wasFinished, duration) = (entry.Time, entry.IsFinished, (double)entry.Clip.Duration);
        entry.Advance(seconds);
        if (wasFinished)
        {
            return;
        }

        var roundStart = Math.Floor(from / duration) * duration;
        var leftOver = entry.Time - (roundStart + duration);
        FireEvents(entry, from - roundStart, leftOver < 0 ? entry.Time - roundStart : double.MaxValue);
        if (leftOver < 0)
        {
            return;
        }

        // The successor starts first, so that a handler sees the track as it now is and has the last word.
        var next = _tracks[entry.Track] == entry ? entry.Next : null;
        if (next is not null)
        {
            Start(next);
        }

        Completed?.Invoke(entry);
        if (next is not null && _tracks[entry.Track] == next)
        {
            Advance(next, leftOver);
        }
        else if (entry.Loop && _tracks[entry.Track] == entry)
        {
            FireEvents(entry, 0, entry.Time % duration);
        }
    }

    private void FireEvents(TrackEntry entry, double from, double until)
    {
        foreach (var (time, name) in entry.Clip.Events)
        {
            if (time >= from && time < until)
            {
                EventFired?.Invoke(entry, name);
            }
        }
    }

    private TrackEntry? EntryOn(int track) => track < _tracks.Length ? _tracks[track] : null;

    private TrackEntry NewEntry(int track, string clip, bool loop) =>
        new(track, Rig.FindClip(clip) ?? throw Rig.Missing("clip", clip), loop, Rig.DefaultMix);

    private TrackEntry Start(TrackEntry entry)
    {
        if (entry.Track >= _tracks.Length)
        {
            Array.Resize(ref _tracks, entry.Track + 1);
        }

        entry.TakeOverFrom(_tracks[entry.Track]);
        Invalidate();
        return _tracks[entry.Track] = entry;
    }
}
