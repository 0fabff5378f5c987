using Managers;
using UI.Util;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>
/// A medicine ball in the hall's back corner: walking past the treadmill now and then nudges it, and it rolls out
/// across the floor and back into its corner, along the back wall and out towards the treadmill in turn.
/// </summary>
public static class GymBallRoll
{
    public const float Chance = 0.5f;
    private const string BallTrack = "Ball";
    private static readonly Vector3 rest = new(-7.3f, 0.18f, -5.4f);

    public static TimelineDirector Build(Transform parent)
    {
        var ball = WorldScene.Shape(parent, "MedicineBall", Primitive.Sphere, rest, new Vector3(0.36f), new Colour(150, 40, 36));
        var alongWall = Roll("GymBallRollAlongWall", new Vector3(1.6f, 0f, 0.4f));
        var director = ball.AddComponent(new TimelineDirector { Asset = alongWall });
        director.SetGenericBinding(alongWall.Tracks[0], ball); // the roll's one track
        var outward = Roll("GymBallRollOutward", new Vector3(0.9f, 0f, 1.5f));
        ball.AddComponent(new TimelinePlayer { Director = director, Timeline = outward }).TransferBindings();
        // Each roll ends with the other one made ready for the next nudge.
        director.Stopped += d => d.Asset = d.Asset == alongWall ? outward : alongWall;
        var play = ball.AddComponent(new TimelinePlayTrigger());

        var zone = new SceneObject("BallNudgeZone", parent);
        zone.Transform.LocalPosition = new Vector3(-6.2f, 1f, -3.6f);
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 2f, 2.4f) });
        var chance = zone.AddComponent(new ChanceEventTrigger { Chance = Chance });
        zone.AddComponent(new PlayerEnterTrigger()).Entered += chance.Trigger;
        chance.Triggered += play.Play;
        return director;
    }

    // Out by `reach`, then back into the corner where it started.
    private static TimelineAsset Roll(string name, Vector3 reach)
    {
        var roll = new TimelineAsset(name) { FixedDuration = 2.8d }; // keys are no clips: the length is given
        var track = roll.AddTrack(new TransformTrack(), BallTrack);
        track.Key(0d, rest)
            .Key(1.2d, rest + reach)
            .Key(2.8d, rest);
        return roll;
    }
}
