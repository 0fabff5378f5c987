using Managers;
using UI.Util;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// A developer's path to the positioning screens: "-posshow offside" starts a career, opens positioning level 4 and
/// keeps the runner behind the slowed line on its way to the zone; "-posshow run" opens level 1 at the start of its
/// first run, the passer and the goal in view; "-posshow pass" opens level 2 with the pass to the team-mate kicked and the
/// team-mate receiving it, the zone in view.
/// </summary>
public static class PositioningShowcase
{
    public const string Switch = "-posshow";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        var show = what switch
        {
            "offside" => Show(),
            "run" => ShowRun(),
            "pass" => ShowPass(),
            _ => null,
        };
        if (show is null)
            Log.Warning($"{Switch} knows 'offside', 'run' and 'pass', not '{what}'.");
        else
            show.Forget("showing a positioning screen");
    }

    private static async Task ShowRun()
    {
        await Enter(PositioningWorldIds.Level1);
        if (EngineLoop.Current?.Scenes.FindFirst<PositioningLevel1>() is not { } level)
            return;
        EngineLoop.Current.Scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
        await Wait.Until(() => level.HasStarted);
        if (level.Mover is { } mover && level.Zone is { } zone && level.Ball is { } ball)
            mover.Transform.Rotation = Engine.Maths.Rotations.LookRotation((((zone.Transform.Position + ball.Transform.Position) / 2f) - mover.Transform.Position) with { Y = 0f });
    }

    private static async Task ShowPass()
    {
        await Enter(PositioningWorldIds.Level2);
        if (EngineLoop.Current?.Scenes.FindFirst<PositioningLevel2>() is not { } level)
            return;
        EngineLoop.Current.Scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
        await Wait.Until(() => level.HasStarted && level.Kicker is { isActive: true });
        if (level.Ball is not { } ball || level.Passer is not { } passer || level.Kicker is not { } kicker)
            return;
        await Wait.Seconds(0.5f);
        // A pass straight at the team-mate's middle, as the kick would play it.
        var start = ball.Transform.Position;
        var end = passer.GetAimPoint();
        var pass = kicker.trajectory;
        pass.start = start;
        pass.end = end;
        pass.control = start + ((end - start) * 0.5f);
        kicker.EndShot();
        ball.LaunchAlong(pass);
        level.OnShotPerformed(pass);
        await Wait.Until(() => passer.HasReceived);
        level.RunTimer?.Reset(30f);
        if (level.Mover is { } mover && level.Zone is { } zone)
            mover.Transform.Rotation = Engine.Maths.Rotations.LookRotation((((zone.Transform.Position + passer.Transform.Position) / 2f) - mover.Transform.Position) with { Y = 0f });
    }

    private static async Task Enter(string world)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(world, false);
        await Wait.Until(() => worlds.CurrentSetupId == world && !flow.IsBusy);
        await Wait.Seconds(0.5f);
    }

    private static async Task Show()
    {
        await Enter(PositioningWorldIds.Level4);
        if (EngineLoop.Current?.Scenes.FindFirst<PositioningLevel4OffsideDrill>() is not { } level)
            return;
        // A slow line, so that a screenshot finds the run under way.
        if (level.Line != null)
            level.Line.LineSpeed = 1f;
        EngineLoop.Current.Scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
        await Wait.Until(() => level.HasStarted);
        // Turned towards the zone, two and a half metres behind the line (its far band) while it moves.
        while (level.Running && level.Line is { } line && level.Mover is { } mover && level.Zone is { } zone)
        {
            var at = mover.Transform.Position;
            mover.Transform.Position = at with { X = at.X + ((zone.Transform.Position.X - at.X) * 0.01f), Z = line.Transform.Position.Z - 2.5f };
            var toZone = zone.Transform.Position - mover.Transform.Position;
            mover.Transform.Rotation = Engine.Maths.Rotations.LookRotation(toZone with { Y = 0f });
            await Wait.Frames(1);
        }
    }
}
