/*
 * Counts scatter reels at each spin result, hands out respins as free spins and keeps the strips
 * wild until the series is over. Start hooks the reels and the slot controller, and from then on
 * their events drive everything. OnReelStopped lights markers, OnSpinResult does the counting and
 * fills pendingWilds, and the win show handlers announce the award and start the change. SetWilds
 * empties pendingWilds whether the delayed tween or the next spin start gets there first, so each
 * result is written once. OnSpinStart restores the strips when RespinsLeft is 0.
 */
namespace Varlo;

/// <summary>
/// Respins from scatters: each reel that stops with the scatter in its window lights its marker; a spin that shows
/// scatters on three reels or more awards as many respins (ten once per series when every reel is marked), played as
/// free spins. At the end of the win show the scatter tiles blink and turn wild in the strips themselves, so the wilds
/// ride with the reels (and the win search sees them) until a spin starts with no respin left and every strip is put
/// back. A spin started before the change was shown (a tap during the win show) makes the change at once.
/// </summary>
public sealed class RespinFeature : Component
{
    public const int FullAward = 10;

    /// <summary>Fewer reels with a scatter award no respin.</summary>
    public const int MinScatterReels = 3;

    public const float MessageTime = 3f;
    public const string WildTag = "spriteseq";

    public PopUpTemplate? messageTemplate;
    public SlotController? slotController;
    public WinController? winController;

    /// <summary>One marker per reel, in reel order.</summary>
    public List<SceneObject> reelMarkers = [];
    public AudioClip? markerClip;
    public AudioClip? toWildClip;
    public PopUpTemplate? respinPopup;

    public readonly ListenerList<Action> RespinsStarted = new(allowDuplicates: true);
    public readonly ListenerList<Action> RespinsEnded = new(allowDuplicates: true);

    private readonly List<SlotSymbol> scatterSymbols = [];

    // The strip places of the last result's scatters, each to turn wild once; empty when nothing is pending.
    private readonly List<(SlotReel Reel, int Index)> pendingWilds = [];
    private readonly List<bool> reelHasScatter = [];
    /// <summary>
    /// Rest positions read in Start, so a drop that begins while a marker is still displaced ends
    /// in the right place.
    /// </summary>
    private readonly Dictionary<SceneObject, Vector2> markerHome = [];
    /// <summary>
    /// Keeps the very delegates that were subscribed, since each reel has its own closure and only
    /// that instance can be removed again.
    /// </summary>
    private readonly List<(SlotReel Reel, Action Handler)> reelHandlers = [];
    private int scatterId = -1;
    private int wildId = -1;
    /// <summary>
    /// Limits the full award to one per series; it is cleared when the series ends.
    /// </summary>
    private bool fullAwardGiven;
    /// <summary>
    /// True while the strips hold wilds that RestoreOrder has yet to take out.
    /// </summary>
    private bool wildsSet;
    private bool subscribed;

    /// <summary>
    /// Goes down when a respin's result arrives, not when it starts, so during the last respin it
    /// is still 1 and the wilds stay in the strips.
    /// </summary>
    public int RespinsLeft { get; private set; }

    /// <summary>
    /// Award of the latest result alone, 0 when it gave none.
    /// </summary>
    public int RespinsAwarded { get; private set; }

    public bool RespinsActive { get; private set; }

    public IReadOnlyList<SlotSymbol> ScatterSymbols => scatterSymbols;

    protected override void Start()
    {
        // Without machine data nothing is hooked up and subscribed stays false, which OnDestroy
        // checks before it detaches from the controller.
        if (slotController?.machine is not { } machine)
        {
            Log.Error("RespinFeature: no slot controller with its machine data; respins are off.");
            return;
        }

        scatterId = machine.ScatterId;
        wildId = machine.WildId;
        foreach (var marker in reelMarkers)
        {
            SetMarkerVisible(marker, false);
            reelHasScatter.Add(false);
            var p = marker.Transform.Position;
            markerHome[marker] = new Vector2(p.X, p.Y);
        }

        foreach (var reel in slotController.reels)
        {
            void Stopped() => OnReelStopped(reel);
            reel.RotationComplete += Stopped;
            reelHandlers.Add((reel, Stopped));
        }

        slotController.ReelsStopped += OnSpinResult;
        slotController.SpinStarted += OnSpinStart;
        slotController.WinShowEnded += OnWinShowEnd;
        slotController.WinShowClosed += OnWinShowEnd2;
        subscribed = true;
        RespinsStarted.Add(() => Log.Info("start respins"));
        RespinsEnded.Add(() => Log.Info("end respins"));
    }

    protected override void OnDestroy()
    {
        foreach (var (reel, handler) in reelHandlers)
            reel.RotationComplete -= handler;
        reelHandlers.Clear();
        if (!subscribed || slotController is null)
            return;
        slotController.ReelsStopped -= OnSpinResult;
        slotController.SpinStarted -= OnSpinStart;
        slotController.WinShowEnded -= OnWinShowEnd;
        slotController.WinShowClosed -= OnWinShowEnd2;
    }

    private SlotReel[] Reels => slotController?.reels ?? [];

    /// <summary>
    /// Runs after a spin or a nudge. The reel sets its currentOrderPosition before it raises
    /// RotationComplete, so ShowsInWindow already reads the new stop. A reel with no marker at its
    /// index is passed over.
    /// </summary>
    private void OnReelStopped(SlotReel reel)
    {
        Log.Info("spin complete: " + reel.SceneObject.Name);
        int index = Array.IndexOf(Reels, reel);
        if (index < 0 || index >= reelMarkers.Count)
            return;
        var marker = reelMarkers[index];
        if (!marker.ActiveSelf && reel.ShowsInWindow(scatterId))
            SetMarkerVisible(marker, true);
    }

    private void OnSpinResult()
    {
        // The finished spin is paid for before its own award is added. With 1 left and three
        // scatter reels the count goes 1, 0, 3, and the series runs on without an end event.
        if (RespinsLeft > 0)
            RespinsLeft--;
        scatterSymbols.Clear();
        reelHasScatter.Clear();
        pendingWilds.Clear();
        RespinsAwarded = 0;
        int newRespins = 0;
        foreach (var reel in Reels)
        {
            var places = reel.WindowStripIndices(scatterId);
            reelHasScatter.Add(places.Count > 0);
            if (places.Count == 0)
                continue;
            // Strip indices are stored rather than tiles, because tiles take other symbols as the
            // reel turns while the strip place stays the same.
            pendingWilds.AddRange(places.Select(i => (reel, i)));
            scatterSymbols.AddRange(reel.GetWindowSymbols(scatterId));
            newRespins++;
        }

        // Places are pending even when too few reels show a scatter for an award, so one or two
        // scatters ask for the win show as well.
        if (pendingWilds.Count > 0)
            slotController?.RequestWinShow();

        if (newRespins < 1)
        {
            newRespins = 0;
        }
        else
        {
            // The full award replaces the count and so passes the minimum below. With five reels,
            // four marked earlier in the series and a scatter now on the fifth alone, the count of
            // 1 becomes 10. After that, 2 reels give 0 and 3 give 3.
            if (!fullAwardGiven && AllReelsMarked())
            {
                newRespins = FullAward;
                fullAwardGiven = true;
                Log.Info("get full respins award  + 10 spins");
            }

            if (newRespins < MinScatterReels)
                newRespins = 0;
        }

        RespinsAwarded = newRespins;
        RespinsLeft += newRespins;
        // The events mark only the change between idle and active; an award inside a running
        // series raises neither.
        if (!RespinsActive && RespinsLeft > 0)
        {
            RespinsActive = true;
            RespinsStarted.ForEach(a => a());
        }
        else if (RespinsActive && RespinsLeft == 0)
        {
            RespinsActive = false;
            fullAwardGiven = false;
            RespinsEnded.ForEach(a => a());
        }

        // Markers gather over a series and go out once no respin is left, so those lit by a spin
        // without an award do not carry into the next one.
        if (RespinsLeft < 1)
        {
            foreach (var marker in reelMarkers)
                SetMarkerVisible(marker, false);
        }

        Log.Info("spinResult: " + string.Join(",", reelHasScatter.Select(b => b ? "True" : "False")));
        if (RespinsAwarded != 0)
            slotController?.AddFreeSpins(RespinsAwarded);
    }

    /// <summary>
    /// A reel counts if this result shows a scatter on it or its marker is still lit from an
    /// earlier spin; a reel without a marker can count only by the former.
    /// </summary>
    private bool AllReelsMarked()
    {
        for (int i = 0; i < Reels.Length; i++)
        {
            bool shown = i < reelHasScatter.Count && reelHasScatter[i];
            bool marked = i < reelMarkers.Count && reelMarkers[i].ActiveSelf;
            if (!shown && !marked)
                return false;
        }

        return true;
    }

    private void OnSpinStart()
    {
        Log.Info("start spin event");
        if (RespinsLeft != 0)
        {
            SetWilds(); // the change the interrupted win show did not make
            return;
        }

        // Dropped before the restore, so a delayed SetWilds that fires after this finds nothing to
        // write into the restored strips.
        pendingWilds.Clear();
        // Without wilds written there is nothing to put back.
        if (!wildsSet)
            return;
        wildsSet = false;
        foreach (var reel in Reels)
            reel.RestoreOrder();
    }

    /// <summary>
    /// Announces the award. If a new spin has already made the change, pendingWilds is empty and no
    /// message appears.
    /// </summary>
    private void OnWinShowEnd()
    {
        Log.Info("end win show event handler");
        if (pendingWilds.Count == 0 || RespinsAwarded == 0)
            return;
        GuiController.Instance?.ShowMessageTimed(messageTemplate ?? GuiController.Instance.defaultMessageWindow,
            RespinsAwarded.ToString(CultureInfo.InvariantCulture), "", MessageTime, static () => { });
        winController?.StopWinShow();
    }

    /// <summary>
    /// Unlike the message handler, this asks only for pending places, so scatters that won no
    /// respin turn wild too.
    /// </summary>
    private void OnWinShowEnd2()
    {
        Log.Info("end win show event handler");
        if (pendingWilds.Count == 0)
            return;
        if (respinPopup is not null)
            GuiController.Instance?.ShowPopUp(respinPopup)?.CloseWindow(MessageTime);
        ScatterToWild(() => Log.Info("respin to wild complete"));
    }

    private void ScatterToWild(Action completeCallBack)
    {
        // Copied because the next result clears scatterSymbols, possibly before the one-second
        // delay has run out.
        var tiles = scatterSymbols.ToList();
        foreach (var tile in tiles)
            tile.ShowWinBehaviour(WildTag);
        SoundMaster.Instance?.PlayClip(0.5f, toWildClip);
        TweenHelper.Delay(SceneObject, 1f, () =>
        {
            foreach (var tile in tiles.Where(t => !t.IsDestroyed))
                tile.StopWinBehaviour();
        });
        // SetWilds does nothing here if a spin start emptied pendingWilds during the delay.
        TweenHelper.Delay(SceneObject, 1f, () =>
        {
            SetWilds();
            completeCallBack();
            Log.Info("scatters changed to wilds");
        });
    }

    // Writes the wild into the strip places the scatters stood on, once; the tiles there show it at once.
    private void SetWilds()
    {
        if (pendingWilds.Count == 0)
            return;
        Log.Info("set wilds: " + pendingWilds.Count);
        wildsSet = true;
        // SetStripSymbol changes the strip only and leaves orderBackup alone, which is what makes
        // the later restore possible.
        foreach (var (reel, index) in pendingWilds.Where(p => !p.Reel.IsDestroyed))
            reel.SetStripSymbol(index, wildId);
        pendingWilds.Clear();
    }

    private void SetMarkerVisible(SceneObject marker, bool visible)
    {
        // An unchanged state returns early, so a marker that is already lit does not drop in
        // again.
        if (marker.ActiveSelf == visible)
            return;
        marker.SetActive(visible);
        if (visible)
            AnimateMarker(marker, null);
    }

    // Drops in from 0.4 below its place and wobbles +10°, −20°, +10°.
    private void AnimateMarker(SceneObject marker, Action? completeCallback)
    {
        var home = markerHome.TryGetValue(marker, out var at) ? at : new Vector2(marker.Transform.Position.X, marker.Transform.Position.Y);
        marker.Transform.Position = new Vector3(home, 0f);
        var sequence = new TweenSeq();
        // Each step calls next from its completion callback, which is what makes the steps follow
        // one another. The clip plays on landing.
        sequence.Add(next => SimpleTween.Value(SceneObject, home.Y - 0.4f, home.Y, 0.1f)
            .SetOnUpdate((float y) => marker.Transform.Position = new Vector3(home.X, y, 0f))
            .AddCompleteCallBack(() =>
            {
                marker.Transform.Position = new Vector3(home, 0f);
                SoundMaster.Instance?.PlayClip(0f, markerClip);
                next();
            }));
        sequence.Add(next => Wobble(marker, 10f, 0.1f, next));
        sequence.Add(next => Wobble(marker, -20f, 0.2f, next));
        sequence.Add(next => Wobble(marker, 10f, 0.1f, () =>
        {
            // The three turns add up to zero, but the many small products leave rounding behind;
            // this clears it.
            marker.Transform.LocalRotation = Quaternion.Identity;
            completeCallback?.Invoke();
            next();
        }));
        sequence.Start();
    }

    /// <summary>
    /// The tween reports the total so far, so only the difference to the last value is applied:
    /// values of 4 and then 10 turn the marker by 4 and then 6 degrees. Each wobble thus carries on
    /// from where the one before stopped.
    /// </summary>
    private void Wobble(SceneObject marker, float degrees, float time, Action next)
    {
        float last = 0f;
        SimpleTween.Value(SceneObject, 0f, degrees, time)
            .SetOnUpdate((float value) =>
            {
                float change = value - last;
                last = value;
                marker.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, change * MathF.PI / 180f);
            })
            .AddCompleteCallBack(next);
    }
}
