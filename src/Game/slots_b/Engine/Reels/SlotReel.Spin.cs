namespace Varlone;

public sealed partial class SlotReel
{
    /// <summary>
    /// Turns the reel to <paramref name="target"/> (-1: full passes until <see cref="SetStopPosition"/> gives one) in
    /// three phases: a swing back, the main run past the target by the out angle, and the settle onto it. The net turn
    /// is the angle to the target, so the reel lands on it exactly; <paramref name="rotCallBack"/> runs then.
    /// </summary>
    public void Spin(
        EaseAnim mainRotType, EaseAnim inRotType, EaseAnim outRotType, float mainRotTime, float mainRotateTimeRandomize,
        float inRotTime, float outRotTime, float inRotAngle, float outRotAngle, int target, Action? rotCallBack)
    {
        int n = symbolOrder.Count;
        if (n == 0 || reelHolder is null)
        {
            Log.Warning($"SlotReel: '{SceneObject.Name}' has no tiles or no symbol order to turn; the spin ends at once");
            rotCallBack?.Invoke();
            return;
        }

        if (useFixedStop)
            target = fixedStopPosition;
        nextOrderPosition = target == -1 ? -1 : Wrap(target, n);

        spinStartDelay = Math.Max(0f, spinStartDelay);
        float r = Math.Clamp(startDelayRandomizePercent / 100f, 0f, 0.2f);
        float startDelay = Uniform(spinStartDelay * (1f - r), spinStartDelay * (1f + r));
        inRotAngle = Math.Clamp(inRotAngle, 0f, 10f);
        inRotTime = Math.Clamp(inRotTime, 0f, 1f);
        outRotTime = Math.Clamp(outRotTime, 0f, 1f);
        outRotAngle = Math.Clamp(outRotAngle, 0f, 10f);

        StopTweens();
        var seq = new TweenSeq();
        sequence = seq;
        tilesPassed = 0;
        seq.Add(next => Turn(inRotAngle, inRotTime, inRotType, startDelay, null, next));
        if (nextOrderPosition == -1)
            seq.Add(next => EndlessPass(mainRotTime, next));
        seq.Add(next => MainPhase(mainRotType, mainRotTime, mainRotateTimeRandomize, inRotAngle, outRotAngle, next));
        seq.Add(next => Turn(outRotAngle, outRotTime, outRotType, 0f, null, () =>
        {
            SnapHolder();
            currentOrderPosition = nextOrderPosition;
            rotCallBack?.Invoke();
            next();
        }));
        seq.Start();
    }

    /// <summary>
    /// Re-skins the tiles coming round: walking from the top row up to three tiles past the <paramref name="dA"/>
    /// degrees turned in this phase, every tile after the last one skinned takes the order's next symbol.
    /// </summary>
    public void SkinPassingTiles(double dA)
    {
        if (tileCount == 0)
            return;
        int c = Math.Abs(RoundSteps(dA)) + 3;
        bool found = false;
        for (int i = topTileIndex + tilesPassed; i < topTileIndex + c; i++)
        {
            tilesPassed = i - topTileIndex;
            int tile = Wrap(i, tileCount);
            if (!found)
            {
                found = tile == lastSkinnedTile;
                if (debugReel)
                    Log.Info("found: " + found.ToString(CultureInfo.InvariantCulture));
                continue;
            }

            int id = symbolOrder[NextOrderSymbol()];
            tiles[tile].SetIcon(IconOf(id), id);
            lastSkinnedTile = tile;
        }
    }

    private void EndlessPass(float mainRotTime, Action next)
    {
        int n = symbolOrder.Count;
        double full = -(stepAngleDeg * n);
        Turn(full, mainRotTime, EaseAnim.EaseLinear, 0f, value => SkinPassingTiles(value), () =>
        {
            SkinPassingTiles(full);
            tilesPassed = 0;
            topTileIndex = Wrap(topTileIndex + n, tileCount);
            if (nextOrderPosition == -1)
                EndlessPass(mainRotTime, next);
            else
                next();
        });
    }

    private void MainPhase(EaseAnim ease, float mainRotTime, float randomize, float inRotAngle, float outRotAngle, Action next)
    {
        addMainRotateTime = Math.Max(0f, addMainRotateTime);
        float m = Math.Clamp(randomize, 0f, 0.2f);
        float time = addMainRotateTime + Uniform(mainRotTime * (1f - m), mainRotTime * (1f + m));
        mainRotateTurns = Math.Max(0, mainRotateTurns);
        double angleX = AngleTo(nextOrderPosition) + (stepAngleDeg * symbolOrder.Count * mainRotateTurns);
        if (debugReel)
            Log.Info(SceneObject.Name + ", angleX : " + angleX.ToString(CultureInfo.InvariantCulture));
        double landed = -(inRotAngle + angleX);
        Turn(-(angleX + outRotAngle + inRotAngle), time, ease, 0f, value =>
        {
            if (value >= landed && value < -inRotAngle)
                SkinPassingTiles(inRotAngle + value);
        }, () =>
        {
            SkinPassingTiles(angleX);
            topTileIndex = Wrap(topTileIndex + Math.Abs(RoundSteps(angleX)), tileCount);
            if (debugReel)
                MarkTopTile();
            next();
        });
    }

    // One value tween on the reel's object from 0 to the angle; every update turns the holder by the change.
    private void Turn(double angle, float time, EaseAnim ease, float delay, Action<double>? onValue, Action complete)
    {
        double previous = 0.0;
        SimpleTween.Value(SceneObject, 0f, (float)angle, time)
            .SetEase(ease)
            .SetDelay(delay)
            .SetOnUpdate(value =>
            {
                TurnHolder(value - previous);
                previous = value;
                onValue?.Invoke(value);
            })
            .AddCompleteCallBack(() =>
            {
                if (previous != angle)
                    TurnHolder(angle - previous); // a tween without time ends without an update
                complete();
            });
    }

    private void TurnHolder(double degrees)
    {
        holderAngle += degrees;
        ApplyHolderAngle();
    }

    // Every rest is a whole number of steps from where the tiles were made; landing there keeps single-precision
    // drift from adding up spin after spin.
    private void SnapHolder()
    {
        holderAngle = Math.Round(holderAngle / stepAngleDeg, MidpointRounding.ToEven) * stepAngleDeg;
        ApplyHolderAngle();
    }

    private void ApplyHolderAngle()
    {
        if (reelHolder is null)
            return;
        double turn = Math.IEEERemainder(holderAngle, 360.0) * DegToRad;
        reelHolder.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (float)turn);
    }

    private int RoundSteps(double angle) => stepAngleDeg > 0.0 ? (int)Math.Round(angle / stepAngleDeg, MidpointRounding.ToEven) : 0;

    private float Uniform(float lo, float hi) => lo + ((hi - lo) * (float)Random.NextDouble());
}
