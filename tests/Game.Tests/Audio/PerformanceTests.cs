using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;

namespace Game.Tests.Audio;

public sealed class PerformanceTests
{
    [Fact]
    public void APiecePlayedAsItIsMadeIsItsWholeTapeRoundAndRound()
    {
        // Two seconds, and the last note rings on over the seam into the start.
        var piece = new Arrangement(beatsAMinute: 120, beatsInBar: 4, "C").Melody(Marimba, 0, "C5 - . . . . . G5");
        var tape = new Tape(piece.Seconds, loops: true, channels: 2)
            .Add(Marimba(Wave.Hertz("C5"), 0.5f))
            .Add(Marimba(Wave.Hertz("G5"), 0.25f), at: 1.75f, gain: 0.76f)
            .Room(0.5f)
            .Master(0.1f);

        // Read in pieces that fall across the seam at a different place each time round.
        var performance = piece.Perform(0.1f);
        var heard = new float[(tape.Length * 3) + 6];
        for (var at = 0; at < heard.Length; at += 4_002)
        {
            performance.Read(heard.AsSpan(at, Math.Min(4_002, heard.Length - at)));
        }

        var worst = heard.Select((sample, i) => MathF.Abs(sample - tape[i % tape.Length])).Max();
        Assert.True(worst < 1e-5f, $"The performance strays from the tape by up to {worst}.");
    }
}
