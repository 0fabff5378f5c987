using FootballSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using WorldSetupSystem;
using P = FootbalSystem.MatchEngine.GoalkeeperParameters;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A keeper placed in a world rather than bound to a scenario: set up with the world, it catches every scenario ball
/// that enters its trigger, and reacts to a shot with the match table of dive times. No states, no rigs.
/// </summary>
public sealed class MatchGoalkeeper : GoalkeeperBase, IInGameWorldListener, IBallDeflector, ITriggerListener
{
    private const float ShuffleDistance = 1.43f;
    private const float CentreBand = 0.5f;
    private const float CentreDelay = 0.2f;

    private Plane keeperPlane;
    private float move;
    private float moveVelocity;
    private ShotTrajectory shot;
    private Vector3 crossing;
    private float ballTime;
    private float diveTime;
    private float remaining;
    private int phase; // 0 none, 1 turning, 2 approach, 3 centre delay

    public void OnWorldInitialize()
    {
        KeeperCollider = SceneObject.GetComponentInChildren<Collider>();
        RegisterPausable();
        RegisterSlowMotion();
        var cached = Model?.GetComponentInChildren<Animator>()?.Controller;
        if (Model != null)
            SceneObject.Destroy(Model);
        Model = null;
        Animator = null;
        SetModel(ClubKeeperFigure() ?? GoalkeeperModel.Build(Transform));
        if (cached != null && Animator is { } animator)
            animator.Controller = cached;
    }

    /// <summary>One of the player's club's goalkeepers, picked at random, as a diving figure; null (logged) when there is none to pick.</summary>
    public SceneObject? ClubKeeperFigure()
    {
        string teamId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue ?? "";
        var football = ServiceLocator.Get<IFootballManager>();
        if (football?.Database?.Teams.GetTeam(teamId) is not { } team)
        {
            MatchLog.Warning($"The club '{teamId}' is not in the database; the world's keeper is a plain figure.");
            return null;
        }

        var keepers = team.GetFootballers().Where(f => f.Position == FootballerPosition.Goalkeeper).ToList();
        if (keepers.Count == 0)
        {
            MatchLog.Warning($"{team.Name} has no goalkeeper; the world's keeper is a plain figure.");
            return null;
        }

        // The club's generated figures are not jointed, so the keeper is the diving figure in his own looks and the
        // club's keeper shirt (its third colour).
        var keeper = keepers[Random.Shared.Next(keepers.Count)];
        var colours = team.KitColors.Assets.Colors;
        Colour Kit(int i, Colour otherwise) => i < colours.Count ? colours[i] : otherwise;
        var look = keeper.Appearance;
        var plain = GoalkeeperModel.Look;
        var clubLook = plain with
        {
            Skin = look.SkinColor.A == 0 ? plain.Skin : look.SkinColor,
            Hair = look.HairColor.A == 0 ? plain.Hair : look.HairColor,
            Shirt = Kit(2, plain.Shirt),
            Shorts = Kit(1, plain.Shorts),
            Socks = Kit(2, plain.Socks),
        };
        return GoalkeeperModel.Build(Transform, "Goalkeeper " + keeper.Id, clubLook);
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
    }

    public void ReactToShot(ShotTrajectory trajectoryData)
    {
        shot = trajectoryData;
        phase = 1;
        Transform.RotateTo(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), 0.15f).OnComplete(StartApproach);
    }

    public void ResetKeeper()
    {
        phase = 0;
        ResetPose();
        RaiseResetDone();
    }

    /// <summary>Lets the keeper figure go (built here, never pooled, so it is destroyed) and forgets it.</summary>
    public void Release()
    {
        ResetKeeper();
        if (Model is { IsDestroyed: false } model)
            SceneObject.Destroy(model);
        Model = null;
    }

    public void OnBallHit(ShotBall shootable, Vector3 hitNormal) => TryCatch(shootable);

    public Vector3 GetContactPoint(ShotBall shootable) => KeeperCollider?.Transform.Position ?? Transform.Position;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<ScenarioBall>() is { } ball)
            TryCatch(ball);
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        keeperPlane = PlaneFacing(Transform);
    }

    protected override void OnDestroy()
    {
        UnregisterPausable();
        UnregisterSlowMotion();
    }

    protected override void Update()
    {
        float delta = Time.Delta;
        if (phase == 2)
        {
            // a pause during the approach dives at once
            if (IsPaused || remaining <= diveTime)
            {
                Dive();
            }
            else
            {
                float side = crossing.X - Transform.Position.X;
                move = MathF.Abs(side) > ShuffleDistance ? (side >= 0f ? 1f : -1f) : Damping.SmoothDamp(move, 0f, ref moveVelocity, 0.2f, delta);
                Animator?.SetFloat(P.Move, move);
                remaining -= delta;
            }
        }
        else if (phase == 3)
        {
            remaining -= delta;
            if (remaining <= 0f)
                TriggerDive();
        }

        StepGlide();
    }

    private void StartApproach()
    {
        if (!GoalkeeperDive.TryPredictCrossing(shot, keeperPlane, out crossing, out ballTime))
        {
            phase = 0;
            return;
        }

        diveTime = GoalkeeperDive.MatchDiveTime(MathF.Abs(crossing.X - Transform.Position.X), crossing.Y - Transform.Position.Y);
        remaining = ballTime - diveTime;
        if (remaining > diveTime)
            phase = 2;
        else
            Dive();
    }

    private void Dive()
    {
        move = 0f;
        Animator?.SetFloat(P.Move, 0f);
        float catchX = crossing.X - Transform.Position.X;
        Animator?.SetFloat(P.CatchX, catchX);
        Animator?.SetFloat(P.CatchY, crossing.Y - Transform.Position.Y);
        if (catchX >= -CentreBand && catchX <= CentreBand && ballTime - 0.2f > 0f)
        {
            phase = 3;
            remaining = CentreDelay;
            return;
        }

        TriggerDive();
    }

    private void TriggerDive()
    {
        phase = 0;
        Animator?.SetTrigger(P.BallIsShot);
    }
}
