/*
 * Fades the weight of a head rig so that the head follows the ball during play and lets go of it
 * otherwise. Bind subscribes to the keeper's and the ball's events, their handlers flip IsHolding
 * and IsWatching, and LateUpdate turns those two flags and the ball's position into a weight. Both
 * flags start true, so the head stays at rest until the keeper's ResetDone arrives.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>The keeper's head rig: it watches the ball while the ball is in play and not in the keeper's hands.</summary>
public sealed class GoalkeeperLookAtRig : Component, IKeptFigurePart
{
    private ScenarioGoalkeeper? keeper;
    private ScenarioBall? ball;

    public Rig? rig;
    public float blendSpeed = 2f;

    public Transform? LookTarget { get; set; }

    public bool IsHolding { get; private set; } = true;

    public bool IsWatching { get; private set; } = true;

    public float Weight => rig?.Weight ?? 0f;

    /// <summary>Whether it follows a keeper and a ball.</summary>
    public bool IsBound => keeper != null || ball != null;

    public void Bind(ScenarioGoalkeeper goalkeeper, ScenarioBall shotBall)
    {
        Unbind();
        keeper = goalkeeper;
        ball = shotBall;
        keeper.ResetDone += OnReset;
        keeper.Caught += OnCaught;
        ball.Result += OnResult;
        ball.HitPosition += OnHit;
    }

    // A kept keeper figure's head, taken again: unbound, as built.
    void IKeptFigurePart.Restore()
    {
        Unbind();
        keeper = null;
        ball = null;
        IsHolding = IsWatching = true;
    }

    /// <summary>
    /// Removes the handlers but keeps both references, so LateUpdate goes on with the old ball
    /// until Restore or a new Bind.
    /// </summary>
    public void Unbind()
    {
        if (keeper != null)
        {
            keeper.ResetDone -= OnReset;
            keeper.Caught -= OnCaught;
        }

        if (ball != null)
        {
            ball.Result -= OnResult;
            ball.HitPosition -= OnHit;
        }
    }

    protected override void LateUpdate()
    {
        if (ball == null)
        {
            SetWeight(0f);
            return;
        }

        if (LookTarget != null)
            LookTarget.Position = ball.Transform.Position;
        float step = blendSpeed * Time.Delta;
        // The weight rises while the ball is not well behind the keeper along world z and over 0.5
        // away. At blendSpeed 2 it goes from 0 to 1 in 0.5 s, falls in 0.1 s once the ball is
        // held, and otherwise fades over 5 s.
        bool look = !IsHolding && IsWatching && ball.Transform.Position.Z < Transform.Position.Z + 0.3f
            && Vector3.Distance(ball.Transform.Position, Transform.Position) > 0.5f;
        SetWeight(look ? Weight + step : Weight + (step * (IsHolding ? -5f : -0.1f)));
    }

    protected override void OnDisable() => Unbind();

    protected override void OnDestroy() => Unbind();

    private void SetWeight(float weight)
    {
        if (rig != null)
            rig.Weight = Math.Clamp(weight, 0f, 1f);
    }

    private void OnReset()
    {
        IsHolding = false;
        IsWatching = true;
    }

    private void OnCaught() => IsHolding = true;

    private void OnResult(ScenarioOutcome outcome) => IsWatching = false;

    private void OnHit(float points) => IsWatching = false;
}
