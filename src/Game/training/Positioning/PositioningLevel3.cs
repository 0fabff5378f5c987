using AchievementSystem;
using FootbalSystem.MatchEngine;
using Managers;
using UI;

namespace TrainingSystem;

/// <summary>
/// Positioning level 3: a chain of zones, each with its own run time; after the last one the passer plays a high ball,
/// the player jumps, the game slows just before it arrives and the player shoots. A zone missed ends the try.
/// </summary>
public sealed class PositioningLevel3 : PositioningShotLevel
{
    public const float HighBall = 3f;
    public const float JumpHeight = 0.5f;
    public const float LandingTime = 0.18f;

    public PositioningZoneIndicator[] Zones = [];

    private Tween jumpMove;

    public int ZoneIndex { get; private set; }

    public PositioningZoneIndicator? CurrentZone => ZoneIndex < Zones.Length ? Zones[ZoneIndex] : null;

    public override void StartTraining()
    {
        ShowCurrentZone();
        RestartRunTimer(CurrentZone);
        Countdown?.Start();
        Mover?.EnableMovement();
        RunTimer?.Start();
        MessageToast.ShowText(PositioningTexts.RunToGreen);
    }

    public override void OnFrame()
    {
        if (!HasStarted || IsPaused || RunTimer is not { } timer)
            return;
        base.OnFrame();
        if (timer.IsRunning && Mover != null && CurrentZone is { } zone && zone.Contains(Mover.Transform.Position))
            timer.Stop();
        timer.Tick(Time.Delta);
    }

    /// <summary>The kick brings the player down from the jump, whatever its height.</summary>
    public override void OnShotPerformed(ShotTrajectory trajectoryData)
    {
        base.OnShotPerformed(trajectoryData);
        jumpMove.Kill();
        if (Mover?.Transform is not { } body)
            return;
        jumpMove = Tweens.To(() => body.Position.Y, y => body.Position = body.Position with { Y = y }, 0f, LandingTime)
            .WithEase(Ease.OutSine)
            .LinkTo(SceneObject)
            .OnComplete(() =>
            {
                body.Position = body.Position with { Y = 0f };
                Mover.Shake();
            });
    }

    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        Figure?.Reset();
        ZoneIndex = 0;
        jumpMove.Kill();
        FadeAround(() =>
        {
            Mover?.DisableMovement();
            Layout?.PlaceDrill();
            RestartRunTimer(CurrentZone);
            Ball?.Reset();
            Goalkeeper?.ResetKeeper();
            PutBallBack();
        }, () =>
        {
            RunTimer?.Start();
            Mover?.EnableMovement();
            Kicker?.EndShot();
            ShowCurrentZone();
        });
    }

    public override void Complete()
    {
        Mover?.DisableMovement();
        RunTimer?.Pause();
        base.Complete();
        jumpMove.Kill();
    }

    public override void OnPause()
    {
        base.OnPause();
        jumpMove.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        jumpMove.Play();
    }

    public override void Teardown()
    {
        base.Teardown();
        jumpMove.Kill();
    }

    public override void OnSlowMotionBegin(float timeScale)
    {
        base.OnSlowMotionBegin(timeScale);
        if (jumpMove.IsActive)
            jumpMove.TimeScale = timeScale;
    }

    public override void OnSlowMotionEnd()
    {
        base.OnSlowMotionEnd();
        if (jumpMove.IsActive)
            jumpMove.TimeScale = 1f;
    }

    /// <summary>Only the current zone is shown.</summary>
    public void ShowCurrentZone()
    {
        for (int i = 0; i < Zones.Length; i++)
            Zones[i].SceneObject.SetActive(i == ZoneIndex);
    }

    /// <summary>The current zone reached or missed: on to the next zone, the high ball after the last, or the try ends.</summary>
    public override void OnRunTimerStopped()
    {
        if (Mover is null || CurrentZone is not { } zone)
            return;
        var achievements = ServiceLocator.Get<IAchievementManager>();
        bool inside = zone.Contains(Mover.Transform.Position);
        if (ZoneIndex < Zones.Length - 1)
        {
            if (inside)
            {
                achievements?.AddProgress(AchievementType.Position5, 1);
                ZoneIndex++;
                RestartRunTimer(CurrentZone);
                RunTimer?.Start();
                ShowCurrentZone();
                return;
            }

            achievements?.ResetProgress(AchievementType.Position5);
            MessageToast.ShowText(PositioningTexts.TooLate);
            NextTry();
            return;
        }

        zone.SceneObject.SetActive(false);
        Mover.DisableMovement();
        if (!inside)
        {
            achievements?.ResetProgress(AchievementType.Position5);
            MessageToast.ShowText(PositioningTexts.TooLate);
            Later(NextTry);
            return;
        }

        achievements?.AddProgress(AchievementType.Position5, 1);
        PassToPlayer(HighBall);
        Jump();
    }

    // Up to the jump's height, starting half a flight time after the pass, with a jolt as the player takes off.
    private void Jump()
    {
        if (Mover?.Transform is not { } body)
            return;
        jumpMove.Kill();
        float half = PassFlightTime * 0.5f;
        jumpMove = Tweens.To(() => body.Position.Y, y => body.Position = body.Position with { Y = y }, JumpHeight, half)
            .WithDelay(half)
            .WithEase(Ease.InSine)
            .OnStart(Mover.Shake)
            .LinkTo(SceneObject);
        if (IsPaused)
            jumpMove.Pause();
    }
}
