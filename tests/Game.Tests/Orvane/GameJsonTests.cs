using System.Runtime;
using Orvane.Persistence;

namespace Game.Tests.Orvane;

public sealed class GameJsonTests
{
    // The first save of the villagers' records compiled a getter for each of their members on the main thread, in play.
    [Fact]
    public void ATypePreparedOnAWorkerIsWrittenWithoutCompilingOnTheThreadThatWrites()
    {
        // What writing any object takes is compiled once for all types, so it is not counted against either.
        GameJson.Serialize(new Warm { Count = 1, Name = "a", Share = 0.5, IsOn = true });
        var worker = new Thread(() => GameJson.Prepare([typeof(Prepared)]));
        worker.Start();
        worker.Join();
        object prepared = new Prepared { Count = 2, Name = "b", Share = 1, IsOn = true };
        object unprepared = new Unprepared { Count = 3, Name = "c", Share = 2, IsOn = true };

        Assert.Equal(0, MethodsCompiledBy(GameJson.Serialize, prepared));
        Assert.InRange(MethodsCompiledBy(GameJson.Serialize, unprepared), 4, long.MaxValue);
    }

    private static long MethodsCompiledBy(Func<object, string> write, object value)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        write(value);
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private sealed class Warm
    {
        public int Count { get; set; }

        public string Name { get; set; } = "";

        public double Share { get; set; }

        public bool IsOn { get; set; }
    }

    private sealed class Prepared
    {
        public int Count { get; set; }

        public string Name { get; set; } = "";

        public double Share { get; set; }

        public bool IsOn { get; set; }
    }

    private sealed class Unprepared
    {
        public int Count { get; set; }

        public string Name { get; set; } = "";

        public double Share { get; set; }

        public bool IsOn { get; set; }
    }
}
