using System.Runtime;

namespace Engine.Loop;

/// <summary>
/// Holds the collector off while start-up allocates what it keeps. Start-up's first collection came as the files read
/// ahead were all still held, and copied them (some 15 ms) on whichever thread asked, often the loop's just as the
/// window was up; the full collection after the first menu frame hands back what start-up left, so none is needed
/// before it.
/// </summary>
public static class StartupCollections
{
    // Twice what start-up allocates up to its clean-up; a start-up that goes past it is collected as usual from there.
    private const long Budget = 64L << 20;

    /// <summary>Starts the hold; false when the collector refused it (start-up then runs with collections as usual).</summary>
    public static bool Hold() =>
        GCSettings.LatencyMode != GCLatencyMode.NoGCRegion && GC.TryStartNoGCRegion(Budget);

    /// <summary>Ends the hold, if it still stands: a collection asked for or an allocation past its budget ends it sooner.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Ended meanwhile by a collection: nothing is held any more.
        }
    }
}
