namespace TrainingSystem;

/// <summary>The turn and move animations of the dribbling levels' figures.</summary>
public static class DribblingMoves
{
    /// <summary>Turns <paramref name="target"/> from its rotation now to <paramref name="to"/> in <paramref name="duration"/> seconds.</summary>
    public static Tween Turn(Transform target, Quaternion to, float duration)
    {
        var from = target.Rotation;
        float progress = 0f;
        return Tweens.To(() => progress, p =>
        {
            progress = p;
            target.Rotation = Quaternion.Slerp(from, to, p);
        }, 1f, duration).LinkTo(target.SceneObject);
    }

    /// <summary>Moves <paramref name="target"/> to <paramref name="to"/> in <paramref name="duration"/> seconds at an even pace.</summary>
    public static Tween Move(Transform target, Vector3 to, float duration) =>
        Tweens.To(() => target.Position, p => target.Position = p, to, duration).WithEase(Ease.Linear).LinkTo(target.SceneObject);
}
