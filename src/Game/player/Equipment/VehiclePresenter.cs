namespace PlayerSystem.EquipmentSystem;

/// <summary>Pops a vehicle into view with a scale and rotation punch, and always leaves it at rest when a punch ends or is cut.</summary>
public sealed class VehiclePresenter : Component
{
    public float punchScale = 0.1f;
    public float punchRotation = 10f; // degrees about the forward axis
    public float punchDuration = 0.5f;
    public float baseScale = 1f;

    private Tween scaleTween;
    private Tween rotationTween;

    /// <summary>Completes a running punch first, so a second show in quick succession starts from rest.</summary>
    public void Show()
    {
        if (scaleTween.IsActive)
            scaleTween.Complete();
        SceneObject.SetActive(true);
        scaleTween = Transform.PunchScale(new Vector3(punchScale), punchDuration, 10, 1f).OnComplete(ResetPose).OnKill(ResetPose);
        rotationTween = Transform.PunchRotation(Transform.Forward * punchRotation, punchDuration, 10, 1f).OnComplete(ResetPose).OnKill(ResetPose);
    }

    /// <summary>Returns the vehicle to the pool at once.</summary>
    public void Hide()
    {
        if (EngineLoop.Current is { } loop && SpawnPool.For(loop).IsSpawned(SceneObject))
            SpawnPool.For(loop).Despawn(SceneObject);
        else
            SceneObject.SetActive(false);
    }

    public void ResetPose()
    {
        Transform.LocalScale = new Vector3(baseScale);
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnDisable()
    {
        scaleTween.Kill();
        rotationTween.Kill();
    }
}
