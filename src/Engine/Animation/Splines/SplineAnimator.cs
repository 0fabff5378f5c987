namespace Engine.Animation.Splines;

/// <summary>Moves its object along a spline over a duration (scaled time), once, looping or back and forth; it moves only while enabled and playing.</summary>
public sealed class SplineAnimator : Component
{
    private float elapsed;
    private float duration = 1f;

    /// <summary>The path followed.</summary>
    public SplineContainer? Container { get; set; }

    /// <summary>Seconds for one run along the path (one way, back and forth).</summary>
    public float Duration
    {
        get => duration;
        set => duration = MathF.Max(value, 0f);
    }

    /// <summary>What happens at the end of the path.</summary>
    public SplineLoopMode LoopMode { get; set; }

    /// <summary>Whether the object also turns to face along the path.</summary>
    public bool AlignToPath { get; set; }

    /// <summary>Whether the time runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played since the start.</summary>
    public float ElapsedTime => elapsed;

    /// <summary>Where on the path the object is: 0 the start, 1 the end.</summary>
    public float PathPosition => PositionAt(elapsed);

    /// <summary>Plays on from where it is; a run that ended once starts over.</summary>
    public void Play()
    {
        if (LoopMode == SplineLoopMode.Once && elapsed >= duration)
            elapsed = 0f;
        IsPlaying = true;
    }

    /// <summary>Holds the object where it is.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Back to the start of the path (the object moves there), playing when <paramref name="autoplay"/>.</summary>
    public void Restart(bool autoplay)
    {
        elapsed = 0f;
        IsPlaying = autoplay;
        Place();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsPlaying)
            return;
        elapsed += Time.Delta;
        if (LoopMode == SplineLoopMode.Once && elapsed >= duration)
        {
            elapsed = duration;
            IsPlaying = false;
        }

        Place();
    }

    private float PositionAt(float time)
    {
        if (duration <= 0f)
            return 1f;
        float runs = time / duration;
        return LoopMode switch
        {
            SplineLoopMode.Loop => runs - MathF.Floor(runs),
            SplineLoopMode.PingPong => 1f - MathF.Abs(((runs % 2f) + 2f) % 2f - 1f),
            _ => Math.Clamp(runs, 0f, 1f),
        };
    }

    private void Place()
    {
        if (Container is null)
            return;
        float t = PathPosition;
        Transform.Position = Container.EvaluatePosition(t);
        if (AlignToPath && Container.EvaluateTangent(t) is { } tangent && tangent.LengthSquared() > 1e-10f)
            Transform.Rotation = LookRotation(Vector3.Normalize(tangent));
    }

    private static Quaternion LookRotation(Vector3 forward)
    {
        var right = Vector3.Cross(Vector3.UnitY, forward);
        if (right.LengthSquared() < 1e-8f)
            right = Vector3.UnitX;
        right = Vector3.Normalize(right);
        var up = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis);
    }
}
