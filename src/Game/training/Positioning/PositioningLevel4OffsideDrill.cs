using AchievementSystem;
using Managers;
using UI;
using UI.Util;

namespace TrainingSystem;

/// <summary>
/// Positioning level 4: the defensive line moves up the pitch towards the target zone; every judge interval the player's
/// depth behind it is scored, and standing in the zone when the line passes it earns a bonus. One run per play.
/// </summary>
public sealed class PositioningLevel4OffsideDrill : TrainingLevelBase
{
    public const float ZoneBonus = 50f;

    public float JudgeInterval = 1.5f;
    public OffsideLayout? Layout;
    public PositioningLevel4Zone? Line;
    public PositioningZoneIndicator? Zone;
    public PositioningPlayerMover? Mover;
    public PositioningLevel4Scorer? Scorer;
    public UIText? DistanceText;

    public CountdownTimer? JudgeTimer { get; private set; }

    public bool Running { get; private set; }

    public override void Init()
    {
        base.Init();
        JudgeTimer = new CountdownTimer(JudgeInterval) { OnTimerStop = OnJudgeTimerStopped };
    }

    public override void OnWorldConstruct()
    {
        base.OnWorldConstruct();
        Layout?.PlaceDrill();
        if (Zone != null)
            Line?.SetTarget(Zone.Transform.Position.Z + Zone.Radius + 1f);
    }

    /// <summary>Play: the line moves, the judging starts, the player runs; no started signal.</summary>
    public override void StartTraining()
    {
        Running = true;
        JudgeTimer?.Start();
        Line?.Begin();
        Mover?.EnableMovement();
        MessageToast.ShowText(PositioningTexts.Offside);
    }

    public override void OnFrame()
    {
        base.OnFrame();
        if (!HasStarted || !Running || IsPaused)
            return;
        JudgeTimer?.Tick(Time.Delta);
        if (Mover is null || Zone is null || Line is null)
            return;
        var mover = Mover.Transform.Position;
        if (DistanceText != null)
            DistanceText.Text = DistanceLabel(System.Numerics.Vector3.Distance(mover, Zone.Transform.Position));
        if (Line.Transform.Position.Z <= Zone.Transform.Position.Z + Zone.Radius)
            return;
        var achievements = ServiceLocator.Get<IAchievementManager>();
        if (Zone.Contains(mover))
        {
            var signals = ServiceLocator.Get<SignalBusService>();
            signals?.Raise(new ScoreGainedSignal(ZoneBonus));
            signals?.Raise(new TrainingPointsEarnedSignal(ZoneBonus));
            achievements?.AddProgress(AchievementType.Position5, 1);
        }
        else
        {
            achievements?.ResetProgress(AchievementType.Position5);
        }

        Complete();
    }

    public override void Complete()
    {
        Running = false;
        Line?.Clear();
        Mover?.DisableMovement();
        base.Complete();
        ShowEndPanel();
        CursorService.ShowCursor(this);
    }

    /// <summary>Judges the player against the line and starts the next interval.</summary>
    public void OnJudgeTimerStopped()
    {
        if (Mover != null && Line != null)
            Scorer?.Judge(Mover.Transform.Position, Line.Transform.Position);
        JudgeTimer?.Start();
    }

    /// <summary>The distance in whole metres, rounded up: 12.2 shows "13m".</summary>
    public static string DistanceLabel(float metres) =>
        ((int)MathF.Abs(MathF.Ceiling(metres))).ToString(CultureInfo.InvariantCulture) + "m";
}
