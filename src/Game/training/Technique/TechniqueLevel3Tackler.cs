using Managers;

namespace TrainingSystem;

/// <summary>
/// A tackler of the dribbling course: it stands back from the player, runs at the player when its segment starts, stops
/// two metres short and goes to ground when it tackles. Its first child is the body that leans into the tackle.
/// </summary>
public sealed class TechniqueLevel3Tackler : PausableComponent
{
    public const float StopDistance = 2f;
    public const string TackleSound = "FootballTackle";

    private static readonly Quaternion tackleLean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.1f);

    public Transform? Player;
    public float BackOffDistance = 10f;

    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;

    public bool Active { get; private set; }

    public bool Running { get; private set; }

    /// <summary>Whether it is on the ground after a tackle.</summary>
    public bool HasTackled { get; private set; }

    public float Speed { get; private set; }

    public void Init(Transform player)
    {
        Player = player;
        Active = true;
        BackOff();
    }

    /// <summary>Runs towards the player at the speed that covers the way to <paramref name="stopPoint"/> in <paramref name="duration"/>.</summary>
    public void RunAt(Vector3 stopPoint, float duration)
    {
        Speed = duration > 0f ? Vector3.Distance(Transform.Position, stopPoint) / duration : 0f;
        Running = true;
    }

    public void Tackle()
    {
        Running = false;
        Active = false;
        HasTackled = true;
        if (Body() is { } body)
            body.LocalRotation = restRotation * tackleLean;
        TrainingSounds.Play(TackleSound);
    }

    /// <summary>Up again in its rest pose, backed off from the player it faces.</summary>
    public void Reset()
    {
        Running = false;
        HasTackled = false;
        Active = true;
        if (Body() is { } body)
        {
            body.LocalPosition = restPosition;
            body.LocalRotation = restRotation;
        }

        BackOff();
    }

    protected override void Awake()
    {
        RegisterPausable();
        if (Body() is { } body)
        {
            restPosition = body.LocalPosition;
            restRotation = body.LocalRotation;
        }
    }

    protected override void Update()
    {
        if (!Active || IsPaused || Player is null)
            return;
        if (Running)
        {
            var to = (Player.Position - Transform.Position) with { Y = 0f };
            if (to.Length() <= StopDistance)
                Running = false;
            if (to.LengthSquared() > 1e-8f)
                Transform.Position += Vector3.Normalize(to) * MathF.Min(Speed * Time.Delta, to.Length());
        }

        FacePlayer();
    }

    protected override void OnDestroy() => UnregisterPausable();

    private void BackOff()
    {
        FacePlayer();
        Transform.Position -= Transform.Forward * BackOffDistance;
    }

    private void FacePlayer()
    {
        if (Player is null)
            return;
        var to = (Player.Position - Transform.Position) with { Y = 0f };
        if (to.LengthSquared() > 1e-8f)
            Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(to));
    }

    private Transform? Body() => Transform.Children.Count > 0 ? Transform.Children[0] : null;
}
