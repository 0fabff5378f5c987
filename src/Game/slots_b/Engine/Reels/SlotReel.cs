using System.Text.Json;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// One reel: a ring of tiles on a drum turning about its horizontal axis, and the symbol order of its strip, which
/// may be longer than the ring: tiles take the next symbols of the order as they come round out of view. Standing
/// on order position p, row k (0 the bottom row) shows the order's entry at p + k, wrapped.
/// </summary>
public sealed partial class SlotReel : Component
{
    private const double DegToRad = 0.017453292;
    private const double RadToDeg = 57.29578;

    public List<int> symbolOrder = [];
    public string orderJsonString = string.Empty;

    /// <summary>The row hit points, bottom row first.</summary>
    public SymbolRaycaster[] rayCasters = [];

    public float symbolSize = 3.13f;
    public float symbolDistance = 0.35f;
    public float addMainRotateTime;
    public float spinStartDelay;
    public int startDelayRandomizePercent;

    /// <summary>Extra whole passes of the order in every spin's main phase.</summary>
    public int mainRotateTurns = 1;

    public bool randomStartPosition;
    public bool alignToBaseRaycaster;
    public bool useFixedStop;
    public int fixedStopPosition;
    public bool debugReel;

    public SceneObject? reelHolder;
    public SlotSymbol[] tiles = [];
    public SlotIcon[] icons = [];
    public int tileCount;
    public double stepAngleDeg;
    public double stepAngleRad;
    public int raycasterCount;
    public int topTileIndex;
    public int lastSkinnedTile = -1;
    public int orderCounter;
    public int tilesPassed;

    /// <summary>The order position the bottom row stands on.</summary>
    public int currentOrderPosition;

    /// <summary>The target of the running spin; -1 while it turns until one is set.</summary>
    public int nextOrderPosition = -1;

    public float[]? symbolFrequencies;

    private double[] tileAngles = [];
    private double holderAngle;
    private double radius;
    private TweenSeq? sequence;

    /// <summary>The draw of the random start and of the start-delay and main-time spreads.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <summary>Filled by <see cref="BuildStopCombinations"/>.</summary>
    public List<SymbolCombination> stopCombinations = [];

    /// <summary>The holder's turn about its axis in degrees since the tiles were made; negative turns run the tiles down.</summary>
    public double HolderAngle => holderAngle;

    public double Radius => radius;

    /// <summary>Whether a spin is running.</summary>
    public bool IsSpinning => sequence is { IsComplete: false };

    protected override void LateUpdate()
    {
        for (int i = 0; i < tiles.Length; i++)
        {
            if (tiles[i] is { IsDestroyed: false } tile)
                tile.SetFacing(Math.Cos((tileAngles[i] + holderAngle) * DegToRad) > 0.0);
        }
    }

    protected override void OnDisable() => StopTweens();

    protected override void OnDestroy() => StopTweens();

    /// <summary>Builds the holder and a ring of <paramref name="count"/> tiles from <paramref name="tilePrefab"/>, showing the order from position 0 on the bottom row.</summary>
    public void CreateTiles(SlotIcon[] sprites, int count, ObjectTemplate tilePrefab)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentNullException.ThrowIfNull(tilePrefab);
        if (symbolOrder.Count == 0 || count < 1)
        {
            Log.Error($"SlotReel: '{SceneObject.Name}' has no symbol order or no tiles to make ({count}); the reel stays empty");
            return;
        }

        currentOrderPosition = 0;
        icons = sprites;
        tileCount = count;
        tiles = new SlotSymbol[count];
        tileAngles = new double[count];
        reelHolder = new SceneObject("Reel(" + SceneObject.Name + ")", SceneObject);
        reelHolder.Transform.LocalPosition = Vector3.Zero;
        stepAngleDeg = 360.0 / count;
        stepAngleRad = stepAngleDeg * DegToRad;
        raycasterCount = rayCasters.Length;
        topTileIndex = Math.Max(0, raycasterCount - 1);
        radius = (symbolSize + symbolDistance) * 0.5 / Math.Tan(stepAngleRad * 0.5);
        reelHolder.Transform.LocalPosition = new Vector3(0f, 0f, (float)radius);
        holderAngle = 0.0;

        double startTilt = StartTilt();
        for (int i = 0; i < count; i++)
            tiles[i] = MakeTile(tilePrefab, i, startTilt + (stepAngleDeg * i));
        foreach (var tile in tiles)
        {
            int id = symbolOrder[NextOrderSymbol()];
            tile.SetIcon(IconOf(id), id);
        }

        lastSkinnedTile = count - 1;
        symbolFrequencies = GetSymbolFrequencies(sprites);
        if (randomStartPosition)
            StartAtRandom();
        if (debugReel)
            MarkTopTile();
    }

    /// <summary>Sets the target of an open-ended spin; a spin that has a target keeps it.</summary>
    public void SetStopPosition(int r)
    {
        if (nextOrderPosition == -1)
            nextOrderPosition = symbolOrder.Count > 0 ? Wrap(r, symbolOrder.Count) : r;
    }

    /// <summary>The tiles the raycasters found whose id is <paramref name="symbID"/>, bottom row first.</summary>
    public bool HasSymbolsWithId(int symbID, out List<SlotSymbol> slotSymbolsWithId)
    {
        slotSymbolsWithId = [];
        foreach (var rayCaster in rayCasters)
        {
            if (rayCaster?.symbol is { IsDestroyed: false } found && found.iconId == symbID)
                slotSymbolsWithId.Add(found);
        }

        return slotSymbolsWithId.Count > 0;
    }

    public int IndexOfRaycaster(SymbolRaycaster? rC) => rC is null ? -1 : Array.IndexOf(rayCasters, rC);

    /// <summary>The order index to skin the next tile with; each call moves on by one.</summary>
    public int NextOrderSymbol()
    {
        int index = Wrap(orderCounter, symbolOrder.Count);
        orderCounter++;
        return index;
    }

    /// <summary>The order's entry at <paramref name="position"/>, wrapped; -1 for an empty order.</summary>
    public int OrderSymbolAt(int position) => symbolOrder.Count == 0 ? -1 : symbolOrder[Wrap(position, symbolOrder.Count)];

    /// <summary><paramref name="count"/> consecutive entries of the order from <paramref name="position"/>, wrapped: the ids a stop shows, bottom row first.</summary>
    public int[] IdsAt(int position, int count)
    {
        var ids = new int[Math.Max(0, count)];
        for (int k = 0; k < ids.Length; k++)
            ids[k] = OrderSymbolAt(position + k);
        return ids;
    }

    /// <summary>Each icon's share of the order; null for a missing or empty icon set.</summary>
    public float[]? GetSymbolFrequencies(SlotIcon[]? symSprites)
    {
        if (symSprites is null || symSprites.Length == 0)
            return null;
        var shares = new float[symSprites.Length];
        foreach (var id in symbolOrder)
        {
            if (id >= 0 && id < shares.Length)
                shares[id]++;
        }

        for (int i = 0; i < shares.Length && symbolOrder.Count > 0; i++)
            shares[i] /= symbolOrder.Count;
        return shares;
    }

    /// <summary>The turn to <paramref name="target"/> in degrees: 1 to n positions on, a whole pass for the position it stands on.</summary>
    public double AngleTo(int target)
    {
        int steps = target - currentOrderPosition;
        if (currentOrderPosition >= target)
            steps += symbolOrder.Count;
        return stepAngleDeg * steps;
    }

    /// <summary>Cancels the reel's tweens without their callbacks and breaks the running spin.</summary>
    public void StopTweens()
    {
        SimpleTween.Cancel(SceneObject, false);
        sequence?.Break();
    }

    public string OrderToJson() => JsonSerializer.Serialize(new Dictionary<string, List<int>> { ["list"] = symbolOrder });

    public void LoadOrderJson()
    {
        Log.Info("old reel symborder json: " + OrderToJson());
        if (string.IsNullOrEmpty(orderJsonString))
        {
            Log.Info("orderJsonString : empty");
            return;
        }

        try
        {
            var parsed = JsonSerializer.Deserialize<Dictionary<string, List<int>>>(orderJsonString);
            if (parsed is not null && parsed.TryGetValue("list", out var list) && list is { Count: > 0 })
            {
                symbolOrder.Clear();
                symbolOrder.AddRange(list);
            }
        }
        catch (JsonException e)
        {
            Log.Warning($"SlotReel: the order text of '{SceneObject.Name}' is no symbol order ({e.Message}); the order stays");
        }
    }

    /// <summary>The stops of the order as three-row combinations for the authoring tools, kept in <see cref="stopCombinations"/>.</summary>
    public List<SymbolCombination> BuildStopCombinations()
    {
        stopCombinations = [.. Enumerable.Range(0, symbolOrder.Count).Select(CombinationAt)];
        return stopCombinations;
    }

    /// <summary>The three-row combination of one stop drawn at random; null for an empty order.</summary>
    public SymbolCombination? RandomCombination() => symbolOrder.Count == 0 ? null : CombinationAt(Random.Next(symbolOrder.Count));

    private SymbolCombination CombinationAt(int index) => new([.. IdsAt(index, 3)], symbolOrder.Count - 1);

    public string DescribeRaycasters()
    {
        if (rayCasters is null || rayCasters.Length == 0)
            return "need to setup raycasters";
        var text = new StringBuilder();
        for (int k = 0; k < rayCasters.Length; k++)
            text.Append(k.ToString(CultureInfo.InvariantCulture)).Append(rayCasters[k] is { } r ? ")" + r.SceneObject.Name + "; " : ")raycaster - null; ");
        return text.ToString();
    }

    public void LogOrder() =>
        Log.Info(string.Join("; ", symbolOrder.Select((id, i) => i.ToString(CultureInfo.InvariantCulture) + ") " + id.ToString(CultureInfo.InvariantCulture))));

    public void FindRaycasters() => rayCasters = [.. SceneObject.GetComponentsInChildren<SymbolRaycaster>(includeInactive: true)];

    /// <summary><paramref name="t"/> wrapped into 0 .. <paramref name="n"/> - 1; never <paramref name="n"/> itself, 0 for no length.</summary>
    public static int Wrap(long t, int n)
    {
        if (n <= 0)
            return 0;
        long r = t % n;
        return (int)(r < 0 ? r + n : r);
    }

    /// <summary>
    /// The tilt of the first tile, in degrees: the rows sit evenly about the centre line, so with three rows the first
    /// tile is one step below it and with four one and a half.
    /// </summary>
    private double StartTilt()
    {
        int n = raycasterCount;
        double tilt = -stepAngleDeg * (Math.Max(n, 1) - 1) * 0.5;
        if (!alignToBaseRaycaster || n == 0 || rayCasters[^1] is not { } baseRow)
            return tilt;
        double y = baseRow.Transform.LocalPosition.Y - (reelHolder?.Transform.LocalPosition.Y ?? 0f);
        if (y > -radius && y < radius)
            return Math.Asin(y / radius) * RadToDeg;
        Log.Info("Base Rc position out of reel radius");
        return tilt;
    }

    private SlotSymbol MakeTile(ObjectTemplate tilePrefab, int i, double tilt)
    {
        var copy = tilePrefab.Build(reelHolder!); // made just before the tiles
        double a = tilt * DegToRad;
        copy.Transform.LocalPosition = new Vector3(0f, (float)(radius * Math.Sin(a)), (float)(-radius * Math.Cos(a)));
        copy.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (float)a);
        copy.Name = "SlotSymbol: " + i.ToString("00", CultureInfo.InvariantCulture);
        var tile = copy.GetComponent<SlotSymbol>() ?? copy.AddComponent(new SlotSymbol());
        tile.Reel = this;
        if (copy.GetComponent<SpriteMeshBuilder>() is { reel: null } mesh)
            mesh.reel = Transform;
        tileAngles[i] = tilt;
        return tile;
    }

    private void StartAtRandom()
    {
        nextOrderPosition = Random.Next(symbolOrder.Count);
        double angle = AngleTo(nextOrderPosition);
        topTileIndex = Wrap(topTileIndex + Math.Abs(RoundSteps(angle)), tileCount);
        TurnHolder(-angle);
        currentOrderPosition = nextOrderPosition;
        SkinPassingTiles(-angle);
    }

    private void MarkTopTile()
    {
        for (int i = 0; i < tiles.Length; i++)
        {
            if (tiles[i].SceneObject.Name.Contains("Top", StringComparison.Ordinal))
                tiles[i].SceneObject.Name = "SlotSymbol: " + i.ToString("00", CultureInfo.InvariantCulture);
        }

        if (topTileIndex >= 0 && topTileIndex < tiles.Length)
            tiles[topTileIndex].SceneObject.Name = "Top - " + tiles[topTileIndex].SceneObject.Name;
    }

    private SlotIcon? IconOf(int id) => id >= 0 && id < icons.Length ? icons[id] : null;
}
