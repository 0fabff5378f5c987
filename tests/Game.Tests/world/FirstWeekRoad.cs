using System.Numerics;
using Engine.Input;
using Engine.Testing;
using Managers;
using UI.Cameras;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

/// <summary>
/// Walks the player as a player does: the pointer turns the view, W walks, and an interaction is begun with the
/// interact key on what the view rests on. Nothing is moved or pressed for the player but through the input devices.
/// </summary>
internal sealed class FirstWeekRoad(HeadlessHost host)
{
    private Vector2 pointer = host.Window.Size / 2f;
    private float pixelsPerRadian = 150f;

    public HeadlessHost Host { get; } = host;

    public static PlayerController Player => (PlayerController)ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!;

    private static Engine.Scenes.Transform Eye => ServiceLocator.Require<ICameraManager>().MainCamera.Transform;

    public InteractObject Station(string name) => Host.Scenes.FindAll<InteractObject>().First(o => o.SceneObject.Name == name);

    /// <summary>Turns towards <paramref name="station"/> and walks towards it (to <paramref name="reach"/> at most) until the view rests on it.</summary>
    public void WalkUpTo(InteractObject station, float reach = 1.6f, float maxSeconds = 20f)
    {
        var target = Centre(station);
        bool walking = false, blocked = false;
        var last = Eye.Position;
        int still = 0;
        try
        {
            Host.RunUntil(() =>
            {
                var flat = (target - Eye.Position) with { Y = 0f };
                bool focused = Player.interaction?.focused == station;
                // Walking into furniture in front of it, the way no shorter for half a second: as near as it gets.
                if (walking && ++still >= 30)
                {
                    blocked |= focused && ((last - target) with { Y = 0f }).Length() - flat.Length() < 0.05f;
                    (last, still) = (Eye.Position, 0);
                }
                else if (!walking)
                {
                    (last, still) = (Eye.Position, 0);
                }

                bool near = blocked || flat.Length() <= reach;
                float yawError = Turn(target);
                bool go = !near && MathF.Abs(yawError) < 0.35f;
                if (go != walking)
                {
                    if (go)
                        Host.Input.Press(Key.W);
                    else
                        Host.Input.Release(Key.W);
                    walking = go;
                }

                return near && focused;
            }, maxSeconds, $"the view resting on {station.SceneObject.Name} within reach");
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message}\nThe eye at {Eye.Position} looking {Eye.Forward}, the target at {target}, the view on {Player.interaction?.focused?.SceneObject.Name ?? "nothing"}.", e);
        }
        finally
        {
            Host.Input.Release(Key.W);
            Host.Step();
        }

        // Standing still, the view keeps resting on it for a moment, so the next key meets it.
        int steady = 0;
        try
        {
            Host.RunUntil(() =>
            {
                Turn(target);
                steady = Player.interaction?.focused == station ? steady + 1 : 0;
                return steady >= 15;
            }, 5f, $"the view resting on {station.SceneObject.Name} while the player stands");
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message}\nThe eye at {Eye.Position} looking {Eye.Forward}, the target at {target} ({Centre(station)} now), the view on {Player.interaction?.focused?.SceneObject.Name ?? "nothing"}.", e);
        }
    }

    /// <summary>Turns towards <paramref name="spot"/> on the ground and walks until the player stands within <paramref name="within"/> of it, or <paramref name="arrived"/> holds.</summary>
    public void WalkTo(Vector3 spot, Func<bool>? arrived = null, float within = 0.4f, float maxSeconds = 20f)
    {
        bool walking = false;
        try
        {
            Host.RunUntil(() =>
            {
                var flat = (spot - Player.GetPlayerObject().Transform.Position) with { Y = 0f };
                bool there = flat.Length() <= within || arrived?.Invoke() == true;
                float yawError = Turn(Eye.Position + flat + new Vector3(0f, -0.3f, 0f));
                bool go = !there && MathF.Abs(yawError) < 0.35f;
                if (go != walking)
                {
                    if (go)
                        Host.Input.Press(Key.W);
                    else
                        Host.Input.Release(Key.W);
                    walking = go;
                }

                return there;
            }, maxSeconds, $"the player at {spot}");
        }
        finally
        {
            Host.Input.Release(Key.W);
            Host.Step();
        }
    }

    /// <summary>Presses and lets go of <paramref name="action"/> over two frames.</summary>
    public void Tap(string action)
    {
        Host.Input.Press(action);
        Host.Step();
        Host.Input.Release(action);
        Host.Step();
    }

    public void Tap(Key key)
    {
        Host.Input.Press(key);
        Host.Step();
        Host.Input.Release(key);
        Host.Step();
    }

    // One frame of turning the view towards the point with the pointer; the pixels a radian take are learnt as it turns.
    // Returns the yaw still to turn.
    private float Turn(Vector3 target)
    {
        var to = target - Eye.Position;
        var forward = Eye.Forward;
        float yawError = Wrap(MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z));
        float pitchError = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) - MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        var step = new Vector2(Math.Clamp(yawError * pixelsPerRadian * 0.6f, -120f, 120f), Math.Clamp(-pitchError * pixelsPerRadian * 0.6f, -80f, 80f));
        float before = MathF.Atan2(forward.X, forward.Z);
        pointer += step;
        Host.Input.MovePointer(pointer);
        Host.Step();
        float turned = Wrap(MathF.Atan2(Eye.Forward.X, Eye.Forward.Z) - before);
        if (MathF.Abs(step.X) > 10f && MathF.Abs(turned) > 0.01f && MathF.Sign(turned) == MathF.Sign(step.X))
            pixelsPerRadian = Math.Clamp(MathF.Abs(step.X / turned), 20f, 2000f);
        return yawError;
    }

    private static Vector3 Centre(InteractObject station) =>
        station.SceneObject.GetComponent<Engine.Physics.Collider>() is { } box ? Vector3.Transform(box.Center, station.Transform.LocalToWorld) : station.Transform.Position;

    private static float Wrap(float angle) => MathF.IEEERemainder(angle, 2f * MathF.PI);
}
