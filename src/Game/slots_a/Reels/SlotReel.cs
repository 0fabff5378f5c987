using System.Text.Json;

namespace Varlo;

/// <summary>
/// One reel: a ring of symbol tiles on a cylinder turning about its horizontal axis behind the window. The strip
/// (<see cref="symbOrder"/>) may be far longer than the ring; tiles about to come into view take the next strip
/// symbols. A spin runs in three phases (a back swing, the main run, an overshoot that settles), stops on its target
/// or early on a stop request, and a nudge turns it by one position.
/// </summary>
public sealed partial class SlotReel : Component
{
    // π/180 as the single-precision constant the angle steps are taken with.
    private const double DegToRad = 0.0174532924;

    public List<int> symbOrder = [];
    public SymbolRaycaster[] raycasters = [];
    public float addMainRotTime;
    public float spinStartDelay;
    public int startDelayRandomPercent;
    public int fullTurns = 1;
    public bool randomStart;
    public float tileSize = 3.13f;
    public bool useFixedStop;
    public int fixedStopPosition;
    public bool spinDown = true;
    public float nudgeTime = 0.2f;
    public bool debugLog;
    public string orderJsonString = string.Empty;

    /// <summary>The order position the window's bottom row shows after the last finished spin or nudge.</summary>
    public int currentOrderPosition;
    public List<int> orderBackup = [];

    private readonly List<IEnumerator<bool>> routines = [];
    private SlotSymbol[] tiles = [];
    private SlotIcon[] slotIcons = [];
    private SceneObject? rotor;
    private int rowsCount;
    private double angleStep;
    private double angleStepRad;
    private double reelAngle;
    private double orderShift;
    private double windowLowAngle;
    private double windowHighAngle;
    private readonly List<SlotSymbol> windowTiles = [];
    private bool stopRequested;
    private double extraStopAngle;
    private TweenSeq? sequence;
    private float tileSpeed;
    private bool initialized;
    private Vector3 lastTilePosition;

    /// <summary>Raised after every spin and every nudge.</summary>
    public event Action? RotationComplete;

    /// <summary>Target of the running spin or nudge; -1 runs until a stop request.</summary>
    public int NextOrderPosition { get; set; }

    public SymbolRaycaster[] Raycasters => raycasters;

    public float[]? SymbolProbabilities { get; private set; }

    public bool SpinDown => spinDown;

    /// <summary>The draw of start delays and main-run spreads.</summary>
    public Random Random { get; set; } = Random.Shared;

    public IReadOnlyList<SlotSymbol> Tiles => tiles;

    public SceneObject? Rotor => rotor;

    public double AngleStep => angleStep;

    /// <summary>The rotor's accumulated turn in degrees, in [0, 360).</summary>
    public double ReelAngle => reelAngle;

    /// <summary>The strip position of the window's bottom row, in steps, fractions while turning.</summary>
    public double OrderShift => orderShift;

    /// <summary>Speed of the first tile in world units a second, measured every frame.</summary>
    public float TileSpeed => tileSpeed;

    public bool IsInitialized => initialized;

    /// <summary>Whether a spin or a nudge is running.</summary>
    public bool IsRunning => sequence is { IsComplete: false };

    protected override void Awake() => orderBackup = [.. symbOrder];

    protected override void Update()
    {
        if (!initialized)
            return;
        for (int i = 0; i < routines.Count; i++)
        {
            if (!routines[i].MoveNext())
                routines.RemoveAt(i--);
        }

        var position = tiles[0].Transform.Position;
        float dt = Time.Delta;
        tileSpeed = dt > 0f ? Vector3.Distance(position, lastTilePosition) / dt : 0f;
        lastTilePosition = position;
        foreach (var tile in tiles)
        {
            if (tile is null || tile.IsDestroyed)
                continue;
            tile.SetBlur(tileSpeed > 1f);
            tile.inWindow = IsInWindow(tile);
            tile.SetFacing(tile.currentAngle < 90.0 || tile.currentAngle > 270.0);
        }
    }

    protected override void OnDisable() => StopTweens();

    protected override void OnDestroy() => StopTweens();

    /// <summary>Builds the rotor and the ring of <paramref name="tileCount"/> tiles showing the strip from position 0 on the bottom row.</summary>
    public void CreateTiles(SlotIcon[] sprites, int tileCount, ObjectTemplate tileTemplate)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentNullException.ThrowIfNull(tileTemplate);
        ArgumentOutOfRangeException.ThrowIfLessThan(tileCount, 2);
        currentOrderPosition = 0;
        // The strip may have been given after the reel woke; the tiles show it as made, so that is what a restore returns to.
        orderBackup = [.. symbOrder];
        slotIcons = sprites;
        tiles = new SlotSymbol[tileCount];

        rotor = new SceneObject("Reel(" + SceneObject.Name + ")", SceneObject);
        rotor.Transform.LocalPosition = Vector3.Zero;

        angleStep = 360f / tileCount;
        angleStepRad = angleStep * DegToRad;
        rowsCount = raycasters.Length;
        double start = NormalizeAngle(-angleStep * (rowsCount - 1) / 2.0);
        double radius = tileSize * 0.5 / Math.Tan(angleStepRad / 2.0);
        rotor.Transform.LocalPosition = new Vector3(0f, 0f, (float)radius);

        for (int i = 0; i < tileCount; i++)
        {
            double angle = NormalizeAngle((angleStep * i) + start);
            var copy = tileTemplate.Instantiate(rotor, Transform.Position, Quaternion.Identity);
            var tile = copy.GetComponent<SlotSymbol>() ?? copy.AddComponent(new SlotSymbol());
            double rad = angle * Math.PI / 180.0;
            copy.Transform.LocalPosition = new Vector3(0f, (float)(radius * Math.Sin(rad)), (float)(-radius * Math.Cos(rad)));
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (float)rad);
            copy.Name = "SlotSymbol: " + i.ToString("00", CultureInfo.InvariantCulture);
            tile.reel = this;
            tile.baseAngle = angle;
            tile.tileIndex = i;
            tiles[i] = tile;
            if (i > 0)
            {
                tiles[i - 1].Next = tile;
                tile.Prev = tiles[i - 1];
            }
        }

        tiles[^1].Next = tiles[0];
        tiles[0].Prev = tiles[^1];

        for (int i = 0; i < tileCount; i++)
        {
            tiles[i].orderPosition = i < tileCount / 2 ? i : i - tileCount;
            ShowStripAt(tiles[i], tiles[i].orderPosition);
        }

        SymbolProbabilities = GetSymbolProbabilities(sprites);
        currentOrderPosition = 0;
        windowLowAngle = NormalizeAngle(-angleStep * ((rowsCount * 0.5) + 0.5));
        windowHighAngle = NormalizeAngle(angleStep * ((rowsCount * 0.5) + 0.5));

        if (randomStart && symbOrder.Count > 0)
        {
            // Down, one to four positions ahead; up, one to five behind: both wrapped into the strip, however short.
            int n = symbOrder.Count;
            int position = spinDown ? Repeat(Random.Next(1, 5)) : Repeat(n - Random.Next(1, 6));
            NextOrderPosition = position;
            double dA = AngleToOrderPosition(position);
            currentOrderPosition = position;
            RotateBy(spinDown ? -dA : dA, true);
        }

        foreach (var tile in tiles)
            tile.inWindow = IsInWindow(tile);
        lastTilePosition = tiles[0].Transform.Position;
        initialized = true;
    }

    /// <summary>Runs one spin; <paramref name="rotCallBack"/> runs once the reel has settled, before <see cref="RotationComplete"/>.</summary>
    public void Spin(EaseKind mainRotType, EaseKind inRotType, EaseKind outRotType, float mainRotTime, float mainRotateTimeRandomize, float inRotTime, float outRotTime, float inRotAngle, float outRotAngle, int nextOrderPosition, Action? rotCallBack)
    {
        _ = mainRotType; // the main run is always linear in time
        if (useFixedStop)
            nextOrderPosition = fixedStopPosition;
        NextOrderPosition = nextOrderPosition;

        spinStartDelay = Math.Max(0f, spinStartDelay);
        float spread = Math.Clamp(startDelayRandomPercent / 100f, 0f, 0.2f);
        float startDelay = Uniform(spinStartDelay * (1f - spread), spinStartDelay * (1f + spread));
        inRotTime = Math.Clamp(inRotTime, 0f, 1f);
        outRotTime = Math.Clamp(outRotTime, 0f, 1f);
        inRotAngle = Math.Clamp(inRotAngle, 0f, 10f);
        outRotAngle = Math.Clamp(outRotAngle, 0f, 10f);

        var seq = new TweenSeq();
        sequence = seq;
        double dirAngle = spinDown ? -1.0 : 1.0;
        addMainRotTime = Math.Max(0f, addMainRotTime);
        float randomiser = Math.Clamp(mainRotateTimeRandomize, 0f, 0.2f);
        float mainTime = addMainRotTime + Uniform((1f - randomiser) * mainRotTime, (1f + randomiser) * mainRotTime);
        fullTurns = Math.Max(0, fullTurns);
        int n = symbOrder.Count;

        seq.Add(next => TweenRotate(-dirAngle * inRotAngle, startDelay, inRotTime, inRotType, false, false, next));
        if (NextOrderPosition == -1)
        {
            double speed = ((angleStep * n * fullTurns) + (angleStep * (n * 0.5))) / Math.Max(mainTime, 1e-3f);
            seq.Add(next =>
            {
                stopRequested = false;
                StartRoutine(MainSpinOpen(speed, inRotAngle, outRotAngle, next));
            });
        }
        else
        {
            double angleX = AngleToOrderPosition(NextOrderPosition) + (angleStep * n * fullTurns);
            if (debugLog)
                Log.Info(SceneObject.Name + ", angleX : " + angleX.ToString(CultureInfo.InvariantCulture));
            seq.Add(next => StartRoutine(MainSpinToTarget(dirAngle * (inRotAngle + angleX), inRotAngle, outRotAngle, mainTime, next)));
        }

        seq.Add(next => TweenRotate(-dirAngle * outRotAngle, 0f, outRotTime, outRotType, true, false, () =>
        {
            stopRequested = false;
            currentOrderPosition = NextOrderPosition;
            rotCallBack?.Invoke();
            RotationComplete?.Invoke();
            next();
        }));
        seq.Start();
    }

    /// <summary>
    /// Stands the reel at <paramref name="nextOrderPosition"/> at once, turned the way a spin turns it, and reports
    /// the stop as a spin does: the headless cycle's spin, with no time passing.
    /// </summary>
    public void JumpTo(int nextOrderPosition, Action? rotCallBack)
    {
        if (useFixedStop)
            nextOrderPosition = fixedStopPosition;
        NextOrderPosition = Repeat(nextOrderPosition);
        if (initialized && symbOrder.Count > 0)
            RotateBy((spinDown ? -1.0 : 1.0) * AngleToOrderPosition(NextOrderPosition), true);
        currentOrderPosition = NextOrderPosition;
        rotCallBack?.Invoke();
        RotationComplete?.Invoke();
    }

    /// <summary>Turns the reel by one position: <paramref name="raise"/> shows the previous strip position, otherwise the next.</summary>
    public void Nudge(EaseKind mainRotType, bool raise, Action? rotCallBack)
    {
        // From where the reel stands, wrapped: a nudge past either end of the strip lands on its other end.
        NextOrderPosition = Repeat(currentOrderPosition + (raise ? -1 : 1));
        var seq = new TweenSeq();
        sequence = seq;
        seq.Add(next => TweenRotate(raise ? angleStep : -angleStep, 0f, nudgeTime, mainRotType, false, true, () =>
        {
            currentOrderPosition = NextOrderPosition;
            rotCallBack?.Invoke();
            RotationComplete?.Invoke();
            next();
        }));
        seq.Start();
    }

    /// <summary>Asks the running spin to stop early.</summary>
    public void RequestStop() => stopRequested = true;

    public bool HasSymbolInWindow(int symbID, out List<SlotSymbol> slotSymbols)
    {
        slotSymbols = GetWindowSymbols(symbID);
        return slotSymbols.Count > 0;
    }

    /// <summary>The tiles under the probes that show <paramref name="symbolID"/>, in probe order.</summary>
    public List<SlotSymbol> GetWindowSymbols(int symbolID)
    {
        var found = new List<SlotSymbol>();
        foreach (var probe in raycasters)
        {
            if (probe?.GetSymbol() is { } symbol && symbol.IconID == symbolID)
                found.Add(symbol);
        }

        return found;
    }

    /// <summary>Tiles inside the window by world height: <paramref name="tb"/> highest first, otherwise lowest first.</summary>
    public List<SlotSymbol> GetWindowTiles(bool tb)
    {
        var inside = new List<SlotSymbol>();
        FillWindowTiles(inside, tb);
        return inside;
    }

    /// <summary>Changes the strip itself at the tile's position and shows the new icon there, until <see cref="RestoreOrder"/>.</summary>
    public void SetOrderSymbol(SlotSymbol symbol, int newSymbolId)
    {
        ArgumentNullException.ThrowIfNull(symbol);
        Log.Info("replace order");
        if (symbOrder.Count == 0)
            return;
        symbOrder[Repeat(symbol.orderPosition)] = newSymbolId;
        symbol.SetIcon(IconAt(newSymbolId), newSymbolId);
    }

    /// <summary>Writes <paramref name="newSymbolId"/> into the strip at <paramref name="index"/>, until <see cref="RestoreOrder"/>; the tiles on that place show it at once.</summary>
    public void SetStripSymbol(int index, int newSymbolId)
    {
        if (index < 0 || index >= symbOrder.Count)
            return;
        symbOrder[index] = newSymbolId;
        foreach (var tile in tiles)
        {
            if (tile is { IsDestroyed: false } && Repeat(tile.orderPosition) == index)
                tile.SetIcon(IconAt(newSymbolId), newSymbolId);
        }
    }

    /// <summary>The strip places the window shows <paramref name="symbolId"/> on while the reel stands at <see cref="currentOrderPosition"/>, top row first.</summary>
    public List<int> WindowStripIndices(int symbolId)
    {
        var found = new List<int>();
        int n = symbOrder.Count;
        for (int row = 0; row < raycasters.Length && n > 0; row++)
        {
            int index = SlotWindow.StripIndex(currentOrderPosition, row, raycasters.Length, n);
            if (symbOrder[index] == symbolId)
                found.Add(index);
        }

        return found;
    }

    /// <summary>Whether the window shows <paramref name="symbolId"/> while the reel stands at <see cref="currentOrderPosition"/>.</summary>
    public bool ShowsInWindow(int symbolId)
    {
        int n = symbOrder.Count;
        for (int row = 0; row < raycasters.Length && n > 0; row++)
        {
            if (symbOrder[SlotWindow.StripIndex(currentOrderPosition, row, raycasters.Length, n)] == symbolId)
                return true;
        }

        return false;
    }

    /// <summary>Back to the strip as it was made. The list itself is kept, so the stop draw that shares it stays in range.</summary>
    public void RestoreOrder()
    {
        ReplaceStrip(orderBackup);
        if (tiles.Length == 0 || GetWindowTiles(false) is not [var lowest, ..])
            return;
        ShowStripAt(lowest, lowest.orderPosition); // the refreshes start beside it
        RefreshTilesUpward(lowest, (tiles.Length / 2) - 1, true);
        RefreshTilesDownward(lowest, (tiles.Length / 2) - 2, true);
    }

    /// <summary>Each icon's share of the strip; null for a missing or empty icon table.</summary>
    public float[]? GetSymbolProbabilities(SlotIcon[]? symSprites)
    {
        if (symSprites is null || symSprites.Length == 0)
            return null;
        var shares = new float[symSprites.Length];
        if (symbOrder.Count == 0)
            return shares;
        foreach (var id in symbOrder)
        {
            if (id >= 0 && id < shares.Length)
                shares[id]++;
        }

        for (int i = 0; i < shares.Length; i++)
            shares[i] /= symbOrder.Count;
        return shares;
    }

    public int GetRaycasterIndex(SymbolRaycaster? rC) => rC is null ? -1 : Array.IndexOf(raycasters, rC);

    /// <summary>Cancels the reel's tweens without their callbacks and breaks the running sequence.</summary>
    public void StopTweens()
    {
        SimpleTween.Cancel(SceneObject, false);
        sequence?.Break();
        routines.Clear();
    }

    public string OrderToJson() => JsonSerializer.Serialize(new ReelOrderJson<int> { list = symbOrder }, jsonOptions);

    public void ApplyOrderJson()
    {
        Log.Info("old reel symborder json: " + OrderToJson());
        if (string.IsNullOrEmpty(orderJsonString))
        {
            Log.Info("orderJsonString : empty");
            return;
        }

        ReelOrderJson<int>? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize<ReelOrderJson<int>>(orderJsonString, jsonOptions);
        }
        catch (JsonException e)
        {
            Log.Warning($"SlotReel: the strip text of '{SceneObject.Name}' is not a strip ({e.Message}); the strip stays");
            return;
        }

        if (parsed?.list is { Count: > 0 } list)
            ReplaceStrip(list);
    }

    public void LogOrder() =>
        Log.Info(string.Join("; ", symbOrder.Select((id, i) => i.ToString(CultureInfo.InvariantCulture) + ") " + id.ToString(CultureInfo.InvariantCulture))));

    public void FindRaycasters() => raycasters = [.. SceneObject.GetComponentsInChildren<SymbolRaycaster>(includeInactive: true)];

    public string DescribeRaycasters()
    {
        if (raycasters is null || raycasters.Length == 0)
            return "need to setup raycasters";
        var text = new System.Text.StringBuilder();
        for (int i = 0; i < raycasters.Length; i++)
        {
            text.Append(i.ToString(CultureInfo.InvariantCulture));
            text.Append(raycasters[i] is { } r ? ")" + r.SceneObject.Name + "; " : ")raycaster - null; ");
        }

        return text.ToString();
    }

    /// <summary>Whether the tile lies in the window; refreshes its current angle. The top bound counts, the bottom one does not.</summary>
    public bool IsInWindow(SlotSymbol tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        double a = NormalizeAngle(tile.baseAngle + reelAngle);
        tile.currentAngle = a;
        return (a < 90.0 && a <= windowHighAngle) || (a > 270.0 && a > windowLowAngle);
    }

    /// <summary>The strip index of position <paramref name="p"/>: wrapped into 0 .. length - 1, 0 for an empty strip.</summary>
    public int Repeat(double p)
    {
        int n = symbOrder.Count;
        if (n == 0)
            return 0;
        int index = (int)(p - (Math.Floor(p / n) * n));
        return index >= n || index < 0 ? 0 : index; // rounding can reach n, which is 0 again
    }

    /// <summary>The angle in [0, 360).</summary>
    public static double NormalizeAngle(double angle)
    {
        if (angle < -360.0 || angle > 360.0)
            angle %= 360.0;
        if (angle < 0.0)
            angle += 360.0;
        return angle >= 360.0 ? angle - 360.0 : angle; // a whole turn is no turn
    }

    private static readonly JsonSerializerOptions jsonOptions = new() { IncludeFields = true };

    private static readonly Comparison<SlotSymbol> lowestFirst = static (a, b) => a.Transform.Position.Y.CompareTo(b.Transform.Position.Y);
    private static readonly Comparison<SlotSymbol> highestFirst = static (a, b) => b.Transform.Position.Y.CompareTo(a.Transform.Position.Y);

    // Every turn refills the one list, so a running reel makes no garbage here.
    private void FillWindowTiles(List<SlotSymbol> inside, bool tb)
    {
        inside.Clear();
        foreach (var tile in tiles)
        {
            if (tile is { IsDestroyed: false } && IsInWindow(tile))
                inside.Add(tile);
        }

        inside.Sort(tb ? highestFirst : lowestFirst);
    }

    // In place: the stop draw holds this very list.
    private void ReplaceStrip(List<int> entries)
    {
        var copy = entries.ToArray();
        symbOrder.Clear();
        symbOrder.AddRange(copy);
    }

    private float Uniform(float lo, float hi) => lo + ((hi - lo) * (float)Random.NextDouble());

    private SlotIcon? IconAt(int id) => id >= 0 && id < slotIcons.Length ? slotIcons[id] : null;

    private void ShowStripAt(SlotSymbol tile, double position)
    {
        tile.orderPosition = position;
        int id = symbOrder.Count > 0 ? symbOrder[Repeat(position)] : 0;
        tile.SetIcon(IconAt(id), id);
    }

    private void StartRoutine(IEnumerable<bool> routine)
    {
        var walk = routine.GetEnumerator();
        if (walk.MoveNext())
            routines.Add(walk);
    }
}
