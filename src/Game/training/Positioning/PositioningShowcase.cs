using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using UI.Util;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// A developer's path to the positioning screens: "-posshow offside" starts a career, opens positioning level 4 and
/// runs it a few seconds with the runner holding forward, the line on its way to the zone.
/// </summary>
public static class PositioningShowcase
{
    public const string Switch = "-posshow";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what != "offside")
        {
            Log.Warning($"{Switch} knows 'offside', not '{what}'.");
            return;
        }

        Show().Forget("showing a positioning screen");
    }

    private static async Task Show()
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(PositioningWorldIds.Level4, false);
        await Wait.Until(() => worlds.CurrentSetupId == PositioningWorldIds.Level4 && !flow.IsBusy);
        await Wait.Seconds(0.5f);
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
