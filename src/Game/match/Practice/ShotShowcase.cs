using Managers;
using UI.Util;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A developer's path to the shot: "-shotshow aim|power|flight|curve|catch" starts a career, opens the shooting practice
/// and plays a shot up to the aim with its ring, the swinging power meter, the ball in flight with the keeper diving, a
/// shot bent to the left in its curve phase and held along its bent path, or a slow shot at the keeper's side that he
/// reaches for and catches, held with the ball in his hands.
/// </summary>
public static class ShotShowcase
{
    public const string Switch = "-shotshow";

    private const float FreezeShare = 0.72f;

    // Screen point aimed at: the goal's upper right, as the practice camera frames it.
    private static readonly Vector2 aimFraction = new(0.585f, 0.45f);

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what is not ("aim" or "power" or "flight" or "curve" or "catch"))
        {
            Log.Warning($"{Switch} knows 'aim', 'power', 'flight', 'curve' and 'catch', not '{what}'.");
            return;
        }

        Show(what).Forget("showing a shot");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.ShotTest, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.ShotTest && !flow.IsBusy);
        if (EngineLoop.Current?.Scenes.FindFirst<ShotPractice>() is not { kicker: { } kicker } practice)
            return;
        await Wait.Until(() => kicker.isActive);
        var aim = ShotScreen.Size * aimFraction;
        for (int i = 0; i < 20; i++)
        {
            Point(kicker, aim);
            await Wait.NextFrame();
        }

        if (what == "aim")
        {
            while (!practice.IsDestroyed)
            {
                Point(kicker, aim);
                await Wait.NextFrame();
            }

            return;
        }

        if (what == "curve")
        {
            await Curve(kicker);
            return;
        }

        if (what == "catch")
        {
            await Catch(kicker, practice.keeper);
            return;
        }

        kicker.trajectory.end = kicker.controller?.GetAimPoint() ?? kicker.trajectory.end;
        kicker.StateMachine?.ChangeState<ShotPowerState>();
        if (kicker.StateMachine?.GetState<ShotPowerState>() is not { } power)
            return;
        float held = 0f;
        float holdFor = what == "power" ? float.PositiveInfinity : 0.45f;
        while (!practice.IsDestroyed && held < holdFor && kicker.StateMachine.CurrentState == power)
        {
            power.Hold();
            held += Time.Delta;
            await Wait.NextFrame();
        }

        if (kicker.StateMachine.CurrentState == power)
            power.Release();
        await FreezeMidFlight(kicker);
    }

    // The curve phase as a leftward drag would play it: the end point fixed, the control point bent, then the kick.
    private static async Task Curve(ShotKicker kicker)
    {
        if (kicker.StateMachine is not { } machine || kicker.trajectoryView is not { } view)
            return;
        ShotPowerState.ComputeTrajectory(kicker, ShotMath.RingSize(kicker.AccuracySettings));
        kicker.controller?.SetActive(false);
        machine.ChangeState<ShotCurveState>();
        for (int i = 0; i < 30 && machine.CurrentState is ShotCurveState; i++)
        {
            kicker.trajectory.control = view.BendControl(new Vector2(-40f, 1f), kicker.trajectory);
            view.DrawLine();
            await Wait.NextFrame();
        }

        (machine.CurrentState as ShotCurveState)?.Release();

        // The picture keeps the bent path drawn, so the ball can be seen following it.
        view.Setup(kicker.CurveSettings, kicker.lastTrajectory);
        view.SetActive(true);
        view.DrawLine();
        await FreezeMidFlight(kicker, 0.6f);
    }

    // A slow shot at chest height just beside the keeper: his hands reach for it, and the picture is made with the catch
    // as the ball meets them (unless his own contact rule, a hand within a ball's breadth, has caught it already), held
    // a few frames into the caught pose.
    private static async Task Catch(ShotKicker kicker, ScenarioGoalkeeper? keeper)
    {
        if (keeper is null || kicker.Ball is not { } ball || kicker.StateMachine is not { } machine)
            return;
        var at = keeper.Transform.Position;
        ref var t = ref kicker.trajectory;
        t.start = ball.Transform.Position;
        t.end = new Vector3(at.X + 0.5f, 1.2f, at.Z + 1.5f);
        t.control = ((t.start + t.end) / 2f) + new Vector3(0f, 0.3f, 0f);
        ball.SetPower(0.05f);
        t.speed = ball.speed;
        kicker.controller?.SetActive(false);
        machine.ChangeState<ShotPowerState>(); // the kick is reached from a phase, not from the aim
        machine.ChangeState<ShotKickState>();
        await Wait.Until(() => ball.IsDestroyed || !ball.InFlight || keeper.IsHolding
            || (keeper.NearerHand(ball.Transform.Position) is { } hand
                && Vector3.Distance(hand.Position, ball.Transform.Position) < 0.45f));
        if (ball.IsDestroyed)
            return;
        if (!keeper.IsHolding)
        {
            if (!ball.InFlight)
            {
                Log.Warning($"{Switch} catch: the ball was no longer in flight when it reached the keeper.");
                return;
            }

            keeper.TryCatch(ball);
        }

        for (int i = 0; i < 12; i++)
            await Wait.NextFrame();
        Time.Scale = 0f;
    }

    // Stops the clock once the ball is most of the way to the goal, so the picture shows it in flight with the keeper diving.
    internal static async Task FreezeMidFlight(ShotKicker kicker, float share = FreezeShare)
    {
        if (kicker.Ball is not { } ball)
            return;
        var from = kicker.lastTrajectory.start;
        float along = Vector3.Distance(from, kicker.lastTrajectory.end) * share;
        await Wait.Until(() => ball.IsDestroyed || !ball.InFlight || Vector3.Distance(from, ball.Transform.Position) >= along);
        Time.Scale = 0f;
    }

    // The reticle follows the mouse with keyboard and mouse and the virtual cursor with a gamepad: set both.
    internal static void Point(ShotKicker kicker, Vector2 aim)
    {
        kicker.virtualCursor = aim;
        CursorService.WarpCursor(aim);
    }
}
