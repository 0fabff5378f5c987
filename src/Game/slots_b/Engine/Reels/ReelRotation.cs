namespace Varlone;

/// <summary>
/// The machine's turn of all its reels at once: every reel that is not held turns to its stop, and the callback
/// runs once the last of them stands (at once when every reel is held). A held reel stays where it is.
/// </summary>
public static class ReelRotation
{
    /// <summary>
    /// Turns the reels to <paramref name="stopPositions"/>, read now; returns the spin's stops, a held reel's being
    /// the position it stands on. With <paramref name="debugNextSymbols"/> it logs the rows each reel will show.
    /// </summary>
    public static List<int> RotateReels(
        IReadOnlyList<SlotReel> reels, IReadOnlyList<int> stopPositions, HoldReelsFeature? hold, ReelSpinSettings settings,
        IReadOnlyList<SlotIcon>? icons, bool debugNextSymbols, Action? rotCallBack)
    {
        ArgumentNullException.ThrowIfNull(reels);
        ArgumentNullException.ThrowIfNull(stopPositions);
        var held = HeldFlags(hold, reels.Count);
        var stops = new List<int>(reels.Count);
        for (int i = 0; i < reels.Count; i++)
            stops.Add(held[i] ? reels[i].currentOrderPosition : i < stopPositions.Count ? stopPositions[i] : 0);
        if (debugNextSymbols)
            LogNextSymbols(reels, stops, icons);
        Run(reels, held, settings, i => stops[i], rotCallBack);
        return stops;
    }

    /// <summary>
    /// As <see cref="RotateReels"/>, but every reel that is not held runs whole passes until
    /// <see cref="SlotReel.SetStopPosition"/> gives it a stop.
    /// </summary>
    public static void RotateReelsEndless(IReadOnlyList<SlotReel> reels, HoldReelsFeature? hold, ReelSpinSettings settings, Action? rotCallBack)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var held = HeldFlags(hold, reels.Count);
        Run(reels, held, settings, i => held[i] ? reels[i].currentOrderPosition : -1, rotCallBack);
    }

    /// <summary>The held flags of an active hold feature with one button per reel; none held otherwise.</summary>
    public static bool[] HeldFlags(HoldReelsFeature? hold, int reelCount)
    {
        if (hold is { IsActiveAndEnabled: true } active && active.ButtonCount == reelCount && active.GetHoldReels() is { } flags && flags.Length == reelCount)
            return [.. flags];
        return new bool[reelCount];
    }

    private static void Run(IReadOnlyList<SlotReel> reels, bool[] held, ReelSpinSettings settings, Func<int, int> target, Action? rotCallBack)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var runner = new ParallelCallbackRunner();
        for (int i = 0; i < reels.Count; i++)
        {
            if (held[i])
                continue;
            var reel = reels[i];
            int stop = target(i);
            runner.Add(next => reel.Spin(
                settings.mainRotEase, settings.inRotEase, settings.outRotEase, settings.mainRotateTime, settings.mainRotateTimeRandomize / 100f,
                settings.inRotTime, settings.outRotTime, settings.inRotAngle, settings.outRotAngle, stop, next));
        }

        runner.Start(rotCallBack);
    }

    private static void LogNextSymbols(IReadOnlyList<SlotReel> reels, List<int> stops, IReadOnlyList<SlotIcon>? icons)
    {
        for (int k = 0; k < reels.Count; k++)
        {
            Log.Info("------- Reel: " + k.ToString(CultureInfo.InvariantCulture) + " ------- (down up)");
            for (int i = 0; i < reels[k].rayCasters.Length; i++)
            {
                int id = reels[k].OrderSymbolAt(stops[k] + i);
                string name = icons is not null && id >= 0 && id < icons.Count ? icons[id].ToString() : "none";
                Log.Info("NextSymb ID: " + id.ToString(CultureInfo.InvariantCulture) + " ;name : " + name);
            }
        }
    }
}
