namespace Quarn.Utilities;

/// <summary>
/// After <see cref="delay"/> seconds of scaled time, looks straight down from <see cref="origin"/> once a frame, at
/// most <see cref="Reach"/> metres, until it meets something; there it places a copy of <see cref="template"/>, unturned.
/// </summary>
public sealed class GroundSpawner : Component
{
    public const float Reach = 5f;

    public float delay = 1f;
    public Transform? origin;

    /// <summary>The template's resource path.</summary>
    public string? template;

    /// <summary>The copy placed on the ground; null until then.</summary>
    public SceneObject? Spawned { get; private set; }

    protected override void Start() => SpawnOnGround().Forget("placing " + template + " on the ground");

    private async Task SpawnOnGround()
    {
        var cancel = DestroyCancellation;
        await DelayedAction.Run(delay, null, cancel);
        while (origin != null && template != null && EngineLoop.Current is { } loop)
        {
            if (loop.Physics.Raycast(new Ray(origin.Position, -Vector3.UnitY), out var hit, Reach, LayerMask.Everything))
            {
                Spawned = Resources.Instantiate(template, SceneObject.Scene!);
                if (Spawned != null)
                {
                    Spawned.Transform.Position = hit.Point;
                    Spawned.Transform.Rotation = Quaternion.Identity;
                }

                return;
            }

            await Wait.NextFrame(cancel);
        }
    }
}
