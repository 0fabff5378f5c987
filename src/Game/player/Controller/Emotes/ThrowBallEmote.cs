/*
 * Spawns a pooled ball at the spawn point, or at the player when none is set, and launches it
 * along the main camera's forward direction. Play, which the base class runs when the action is
 * performed, clears ready; Update then adds up frame time until the cooldown is reached and sets
 * ready again.
 */
using Managers;
using UI.Cameras;
using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>Throws a ball forward from the view on the "Player"/"Emote1" action, at most once every <see cref="cooldown"/> seconds.</summary>
public sealed class ThrowBallEmote : EmoteBase
{
    public string ballTemplate = ThrownBall.TemplatePath;
    public Transform? spawnPoint;
    public float cooldown = 3f;

    private float elapsed;

    public override void Play()
    {
        if (!ready || player is null || EngineLoop.Current is not { } loop)
            return;
        var from = spawnPoint ?? player.Transform;
        var ball = SpawnPool.For(loop).Spawn(ballTemplate, SceneObject.Scene, from.Position, Quaternion.Identity);
        if (ball?.GetComponent<ThrownBall>() is not { } thrown)
            return;
        // Set before the launch, because the ball may start inside the player's own collider,
        // which would then deflect it.
        if (ball.GetComponent<Engine.Physics.Collider>() is { } collider && player.GetCharacterController() is { } body)
            loop.Physics.IgnoreCollision(collider, body);
        var forward = ServiceLocator.Get<ICameraManager>()?.MainCamera.Transform.Forward ?? player.Transform.Forward;
        thrown.Launch(forward);
        // Cleared only once the ball is launched, so a throw given up by an early return costs no
        // cooldown.
        ready = false;
        QuestSignals.Raise(PlayerController.QuestSignalGroup, "ThrowBall");
    }

    protected override void Update()
    {
        if (!enabled || ready)
            return;
        elapsed += Engine.Loop.Time.Delta;
        if (elapsed >= cooldown)
        {
            elapsed = 0f;
            ready = true;
        }
    }

    protected override InputAction ActionOf(GameInputActions actions) => actions.Player.Emote1;
}
