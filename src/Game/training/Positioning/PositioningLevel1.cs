using Managers;
using UI;
using UI.Hud;

namespace TrainingSystem;

/// <summary>
/// Positioning level 1: run to the green zone before the run time is up; in time, the passer lofts the ball to the
/// player, the game slows just before it arrives and the player shoots at the goal; too late, the ball is played into
/// the zone. Tries repeat until the level's time is up. Every try gets the run time of its own zone.
/// </summary>
public sealed class PositioningLevel1 : PositioningShotLevel
{
    public const float PassHeight = 0.5f;

    public PositioningZoneIndicator? Zone;

    /// <summary>Play: the level's clock, the run and its timer; the shot is armed only when the pass comes.</summary>
    public override void StartTraining()
    {
        RestartRunTimer(Zone);
        Countdown?.Start();
        Mover?.EnableMovement();
        RunTimer?.Start();
        MessageToast.ShowText(PositioningTexts.RunToGreen);
    }

    public override void OnFrame()
    {
        base.OnFrame();
        if (!HasStarted || IsPaused || RunTimer is not { } timer)
            return;
        timer.Tick(Time.Delta);
        if (timer.IsRunning && Mover != null && Zone != null && Zone.Contains(Mover.Transform.Position))
            timer.Stop();
    }

    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        FadeAround(ResetTry, () =>
        {
            RunTimer?.Start();
            if (MobileUISystem.Instance is { } mobile)
                mobile.UIMode = MobileUISystem.Mode.Positioning;
        });
    }

    /// <summary>Judges the run: in the zone the pass comes to the player, too late it goes into the zone.</summary>
    public override void OnRunTimerStopped() => JudgeRunToZone(Zone, PassHeight);

    // Behind the fade: a new layout, the ball at its start, and the run time of the new zone (not the first try's).
    private void ResetTry()
    {
        Figure?.Reset();
        Ball?.Reset();
        Goalkeeper?.ResetKeeper();
        Layout?.PlaceDrill();
        PutBallBack();
        RestartRunTimer(Zone);
        Mover?.EnableMovement();
        Kicker?.EndShot();
        CursorService.HideCursor(this);
    }
}
