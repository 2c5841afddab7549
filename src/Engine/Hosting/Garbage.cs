namespace Tumbletrack.Engine;

/// <summary>The full collections that the game asks for as it moves from one scene to the next.</summary>
public static class Garbage
{
    /// <summary>
    /// Collects every generation beside the game, on the collector's own thread: the frame that asks, which also builds the
    /// next scene while the last one's picture still shows, does not stand still for the whole heap to be gone through.
    /// </summary>
    public static void CollectBeside() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
