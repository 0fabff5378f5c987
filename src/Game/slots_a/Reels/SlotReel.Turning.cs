/*
 * Moves the reel: every turn, from a spin's swings to the final alignment, goes through RotateBy,
 * which keeps rotor, reelAngle and orderShift in step. A negative angle turns the reel down and
 * raises orderShift. Spin chains the phases: TweenRotate swings back, MainSpinToTarget or
 * MainSpinOpen runs and hands over to RunOn for the overshoot, then TweenRotate swings out and
 * AlignRotor settles the angle. The main runs and AlignRotor are routines that Update advances.
 */
namespace Varlo;

public sealed partial class SlotReel
{
    /// <summary>The turn from the current position to <paramref name="nextOrderPosition"/> in the spin's direction: 1 to N steps, the same position a whole revolution.</summary>
    public double AngleToOrderPosition(int nextOrderPosition)
    {
        int n = symbOrder.Count;
        int a = spinDown ? nextOrderPosition - currentOrderPosition : currentOrderPosition - nextOrderPosition;
        // With a strip of 20 going down from 18 to 3, the difference of -15 becomes 5 steps; from
        // 5 to 5 it becomes 20. The result is positive, and callers add the sign.
        if (spinDown ? currentOrderPosition >= nextOrderPosition : nextOrderPosition >= currentOrderPosition)
            a += n;
        return angleStep * a;
    }

    /// <summary>Turns the rotor by <paramref name="dA"/> degrees; with <paramref name="wrap"/> the tiles about to come into view take their strip symbols.</summary>
    public void RotateBy(double dA, bool wrap)
    {
        if (rotor is null)
            return;
        double turn = Math.Abs(dA) > 360.0 ? dA % 360.0 : dA;
        rotor.Transform.LocalRotation = Quaternion.Normalize(rotor.Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, (float)(turn * Math.PI / 180.0)));
        // Taken from the full dA, not the reduced turn, because whole revolutions of the ring
        // still move the strip on.
        double steps = Math.Abs(dA / angleStep);
        orderShift += dA < 0 ? steps : -steps;
        // Must come before reelAngle changes: it picks the tiles that were in the window until
        // now, whose order positions are valid for the refresh to count from.
        FillWindowTiles(windowTiles, false);
        reelAngle = NormalizeAngle(reelAngle + dA);
        if (!wrap)
            return;
        if (windowTiles.Count == 0)
        {
            Log.Error("!!!Incorrect window position!!!");
            return;
        }

        // The fraction is dropped, and the refresh makes up for it with rowsCount + 1 extra tiles.
        // At 30 degrees a step, a turn of -75 is 2.5 steps, so count is 2 and three rows get 6
        // tiles refreshed ahead.
        int count = (int)steps;
        if (dA < 0)
            RefreshTilesUpward(windowTiles[0], count, false);
        else
            RefreshTilesDownward(windowTiles[0], count, false);
    }

    /// <summary>
    /// Numbers the tiles one after another from startSymbol, each from its just refreshed
    /// neighbour, so the start tile's own position must be right. The rows behind it are renewed
    /// too, unless count exceeds half the strip.
    /// </summary>
    public void RefreshTilesUpward(SlotSymbol startSymbol, int count, bool force)
    {
        var t = startSymbol;
        for (int i = 0; i < count + rowsCount + 1; i++)
        {
            t = t.Next!; // the ring is closed
            Refresh(t, t.Prev!.orderPosition + 1, force);
        }

        if (symbOrder.Count / 2 < count)
            return;
        t = startSymbol;
        for (int i = 0; i < rowsCount + 2; i++)
        {
            t = t.Prev!;
            Refresh(t, t.Next!.orderPosition - 1, force);
        }
    }

    /// <summary>
    /// Mirror of RefreshTilesUpward for turns the other way: positions fall along Prev, and the
    /// tiles behind lie along Next.
    /// </summary>
    public void RefreshTilesDownward(SlotSymbol startSymbol, int count, bool force)
    {
        var t = startSymbol;
        for (int i = 0; i < count + rowsCount + 1; i++)
        {
            t = t.Prev!;
            Refresh(t, t.Next!.orderPosition - 1, force);
        }

        if (symbOrder.Count / 2 < count)
            return;
        t = startSymbol;
        for (int i = 0; i < rowsCount + 2; i++)
        {
            t = t.Next!;
            Refresh(t, t.Prev!.orderPosition + 1, force);
        }
    }

    private void Refresh(SlotSymbol tile, double position, bool force)
    {
        // Positions start whole and change by one, so the exact comparison holds. RestoreOrder
        // needs force, because there the strip changes while the positions stay the same.
        if (force || tile.orderPosition != position)
            ShowStripAt(tile, position);
    }

    private void TweenRotate(double tAngle, float tDelay, float tTime, EaseKind tEase, bool align, bool wrap, Action? completeCallBack)
    {
        double previous = 0;
        SimpleTween.Value(SceneObject, 0f, (float)tAngle, tTime)
            .SetEase(tEase)
            .SetDelay(tDelay)
            .SetOnUpdate(value =>
            {
                // The tween gives the total angle, while RotateBy wants the part added since the
                // last update.
                RotateBy(value - previous, wrap);
                previous = value;
            })
            .AddCompleteCallBack(() =>
            {
                if (align)
                    StartRoutine(AlignRotor(completeCallBack));
                else
                    completeCallBack?.Invoke();
            });
    }

    /// <summary>
    /// Turns by the signed mAngle at constant speed; Spin includes the back swing in it, so that is
    /// undone first.
    /// </summary>
    private IEnumerable<bool> MainSpinToTarget(double mAngle, double inRotAngle, double outRotAngle, float tTime, Action completeCallBack)
    {
        double angleSpeed = tTime > 0f ? Math.Abs(mAngle) / tTime : double.PositiveInfinity;
        double elapsed = 0, turned = 0;
        bool quickStop = false;
        while (elapsed < tTime)
        {
            // A stop waits until the back swing has been made good; a request that comes earlier
            // stays set and is honoured then.
            if (stopRequested && Math.Abs(turned) >= Math.Abs(inRotAngle))
            {
                PlanQuickStop();
                quickStop = true;
                break;
            }

            elapsed += Time.Delta;
            double value = elapsed >= tTime ? mAngle : mAngle * elapsed / tTime;
            RotateBy(value - turned, true);
            turned = value;
            yield return true;
        }

        if (!quickStop && turned != mAngle)
            RotateBy(mAngle - turned, true); // a run without time lands at once
        double rest = quickStop ? outRotAngle + extraStopAngle : outRotAngle;
        RunOn(rest, angleSpeed, completeCallBack);
        stopRequested = false;
    }

    private IEnumerable<bool> MainSpinOpen(double angleSpeed, double inRotAngle, double outRotAngle, Action completeCallBack)
    {
        double summed = 0;
        bool quickStop = false;
        // With no target set, the run goes on until PlanQuickStop supplies one after a stop
        // request.
        while (NextOrderPosition == -1)
        {
            if (stopRequested && Math.Abs(summed) >= Math.Abs(inRotAngle))
            {
                PlanQuickStop();
                quickStop = true;
                break;
            }

            double dA = angleSpeed * Time.Delta * (spinDown ? -1.0 : 1.0);
            summed += dA;
            RotateBy(dA, true);
            yield return true;
        }

        RunOn(outRotAngle + (quickStop ? extraStopAngle : 0.0), angleSpeed, completeCallBack);
        stopRequested = false;
    }

    // Past the target by the overshoot at the run's own speed; the out phase swings it back.
    private void RunOn(double rest, double angleSpeed, Action completeCallBack)
    {
        // At 300 degrees a second a rest of 6 takes 0.02 s. An infinite speed, from a run without
        // time, gives 0.
        float time = double.IsFinite(angleSpeed) && angleSpeed > 0 ? (float)(rest / angleSpeed) : 0f;
        TweenRotate(spinDown ? -rest : rest, 0f, time, EaseKind.EaseLinear, false, true, completeCallBack);
    }

    // Two positions past the next whole position ahead, whatever the target was.
    private void PlanQuickStop()
    {
        // Going down at 7.3, the target is 8 + 2 = 10 and the extra angle ceil(9.3) - 7.3 = 2.7
        // steps. Going up at -7.3, it is -7 - 3 = -10, again 2.7 steps away. Both parts must
        // agree, or the reel would rest off its target.
        int p = Repeat(Math.Ceiling(orderShift));
        p += spinDown ? 2 : -3;
        NextOrderPosition = Repeat(p);
        double d = Math.Abs(orderShift);
        extraStopAngle = angleStep * (Math.Ceiling(d + 2) - d);
    }

    /// <summary>
    /// Spreads the settling over several updates and reports completion last, even without a rotor,
    /// so the sequence can go on.
    /// </summary>
    private IEnumerable<bool> AlignRotor(Action? completeCallBack)
    {
        yield return true;
        if (rotor is not null)
        {
            double x = RotorAngleX();
            double r = Math.Round(x, MidpointRounding.ToEven);
            // Goes through RotateBy so that reelAngle and orderShift take the correction too; 29.7
            // degrees turns by 0.3.
            RotateBy(r - x, false);
        }

        yield return true;
        if (rotor is not null)
        {
            double x = Math.Round(RotorAngleX(), MidpointRounding.ToEven);
            // Rebuilds the rotation from the rounded angle, which drops the error gathered by many
            // quaternion products.
            rotor.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (float)(x * Math.PI / 180.0));
        }

        yield return true;
        completeCallBack?.Invoke();
    }

    // The rotor only ever turns about its X axis, so its angle is read straight off the quaternion.
    private double RotorAngleX()
    {
        var q = rotor!.Transform.LocalRotation;
        // Atan2 yields half the turn, hence the doubling; a turn of -10 degrees comes out as 350.
        return NormalizeAngle(2.0 * Math.Atan2(q.X, q.W) * 180.0 / Math.PI);
    }
}
