/*
 * Carries one throw from launch to return to the pool. Launch pushes the rigidbody, FixedUpdate
 * keeps recording its velocity, and OnCollisionEnter passes that record to a force receiver and
 * plays the hit sound. Update ages the ball and, at the end of its lifetime, resets it before
 * despawning, since the same instance may be thrown again.
 */
using Managers;
using UI.Audio;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A pooled ball thrown by the player: launched by an impulse, it bounces about and goes back to the pool after its lifetime.</summary>
public sealed class ThrownBall : Component, ICollisionListener
{
    public const string TemplatePath = "Prefabs/Player/ThrownBall";

    public float throwImpulse = 10f;
    public float lifetime = 5f;
    public float rearmDelay = 0.5f;
    public float pushFactor = 1f;
    public string throwSound = "BallHit";
    public string hitSound = "BallHit";
    public float effectMinSpeed = 5f;
    public float soundMinSpeed = 10f;

    private const float SoundCooldownSeconds = 0.1f;
    private Rigidbody? body;
    private float age;
    private bool canPush = true;
    private float lastPushTime;
    private Vector3 lastVelocity;
    private float soundCooldown;

    public float Age => age;

    /// <summary>A white ball of 0.22 m with a rigidbody: the template the throw spawns.</summary>
    public static SceneObject Build(ObjectParent parent)
    {
        var ball = new SceneObject("ThrownBall", parent);
        ball.Transform.LocalScale = new Vector3(0.22f);
        ball.AddComponent(new MeshRenderer { Mesh = Primitive.Sphere, Colour = Colour.White });
        // The radius is in local units: 0.5 scaled by 0.22 gives 0.11 m, half the ball's width.
        ball.AddComponent(new SphereCollider { Radius = 0.5f });
        ball.AddComponent(new Rigidbody { Mass = 0.45f });
        ball.AddComponent(new ThrownBall());
        return ball;
    }

    public void Launch(Vector3 dir)
    {
        body?.AddImpulse(dir * throwImpulse);
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(throwSound);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!canPush || body is null)
            return;
        if (collision.Collider.SceneObject.GetComponentInParent<IForceReceiver>() is { } receiver)
        {
            // The recorded velocity is used because the body's own has already been changed by the
            // impact when this runs.
            receiver.ReceiveForce(lastVelocity * pushFactor);
            canPush = false;
            // Stored on the ball's own clock: a push at age 1.2 with a delay of 0.5 allows the
            // next one from age 1.7.
            lastPushTime = age;
        }

        float speed = body.Velocity.Length();
        if (speed >= soundMinSpeed && soundCooldown <= 0f)
        {
            soundCooldown = SoundCooldownSeconds;
            ServiceLocator.Get<IAudioManager>()?.PlayOneShot(hitSound, collision.Point);
        }
    }

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (body != null)
            lastVelocity = body.Velocity;
        // Stops at zero, which is the value that lets the next hard enough hit sound.
        soundCooldown = MathF.Max(soundCooldown - Engine.Loop.Time.FixedDelta, 0f);
    }

    protected override void Update()
    {
        age += Engine.Loop.Time.Delta;
        if (age >= lifetime)
        {
            // A pooled body keeps its velocity, so without this the next throw's impulse would add
            // to the old motion.
            if (body != null)
                body.Velocity = Vector3.Zero;
            // The push time needs no reset, as it is read only while canPush is false and is
            // written whenever that is cleared.
            age = 0f;
            canPush = true;
            if (EngineLoop.Current is { } loop)
                SpawnPool.For(loop).Despawn(SceneObject);
            return;
        }

        if (!canPush && age >= lastPushTime + rearmDelay)
            canPush = true;
    }
}
