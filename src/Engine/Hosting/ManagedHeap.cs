namespace Engine;

public static class ManagedHeap
{
    /// <summary>
    /// Hands all unused memory back to the system. Every thread stands still meanwhile, so pick a quiet moment.
    /// </summary>
    public static void Shrink() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
