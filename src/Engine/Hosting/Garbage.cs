using System.Runtime;

namespace Tumbletrack.Engine;

/// <summary>The collections that the game asks for: full ones as it moves from one scene to the next, young ones in play.</summary>
public static class Garbage
{
    private const int YoungGenerations = 1;

    /// <summary>
    /// Collects every generation beside the game, on the collector's own thread: the frame that asks, which also builds the
    /// next scene while the last one's picture still shows, does not stand still for the whole heap to be gone through.
    /// </summary>
    public static void CollectBeside() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    /// <summary>
    /// Collects the two young generations at once, in the frame that asks: for the moment after the game has built something
    /// that lasts a while, such as a stretch of track. Left to itself, the collector waits until many such things have been
    /// built, and then moves all of them out of the young generations in one pause that is longer than a frame.
    /// </summary>
    public static void CollectYoung() => GC.Collect(YoungGenerations, GCCollectionMode.Forced, blocking: true);

    /// <summary>
    /// Collects every generation, packs what is left, large objects too, and gives the room it no longer fills back to the
    /// system, in the frame that asks: for the frame in which one scene replaces another, under its loading picture.
    /// Collections beside the game never move anything, so without this the holes that each scene leaves among what lasts add
    /// up to megabytes; and a plain packing keeps the room that the last scene filled, 20 MB or more after a run.
    /// </summary>
    public static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
