namespace Varlone;

/// <summary>
/// One of the sky's shooting stars, kept for the next when its flight is over. <see cref="Launch"/> sends it from its
/// holder along <see cref="path"/>, fading in and out; the flight ends through its animation's end callback, its glow
/// lingers <see cref="fadeSeconds"/>, and then it is parked (inactive) until it is launched again.
/// </summary>
public sealed class ShootingStar : Component
{
    public Vector3 path;
    public float flightSeconds = 1.4f;
    public float fadeSeconds = 0.3f;
    public SpriteRenderer? head;
    public SpriteRenderer? trail;

    // Made at the first launch and kept: a launch makes no delegate.
    private Action<float>? step;
    private Action? ended;
    private Action? linger;
    private float lingering = -1f;
    private bool launched;

    /// <summary>Whether the star is out: crossing the sky or lingering at its end.</summary>
    public bool IsOut => SceneObject.ActiveSelf;

    // A star made ahead is built unseen and parked after its first frame, so a launch finds it set up.
    protected override void Awake() => Step(0f);

    protected override void Start()
    {
        if (!launched)
            Park();
    }

    protected override void Update()
    {
        if (lingering < 0f)
            return;
        lingering -= Time.Delta;
        if (lingering <= 0f)
            Park();
    }

    /// <summary>Sends the star from its start, whatever an earlier flight left.</summary>
    public void Launch()
    {
        step ??= Step;
        linger ??= () => lingering = Math.Max(fadeSeconds, 1e-6f);
        var end = GetComponent<AnimationEndCallback>();
        ended ??= end is null ? linger : end.Invoke;
        end?.SetCallback(linger);
        SimpleTween.Cancel(SceneObject);
        launched = true;
        lingering = -1f;
        Step(0f);
        SceneObject.SetActive(true);
        SimpleTween.Value(SceneObject, 0f, 1f, flightSeconds).SetEase(EaseAnim.EaseOutQuad).SetOnUpdate(step).AddCompleteCallBack(ended);
    }

    /// <summary>Takes the star out of the sky now, back to its holder's parked stars.</summary>
    public void Park()
    {
        lingering = -1f;
        SimpleTween.Cancel(SceneObject);
        SceneObject.SetActive(false);
    }

    private void Step(float v)
    {
        Transform.LocalPosition = path * v;
        // In quickly, then dimming over the last part of the flight to the glow that lingers.
        float alpha = Math.Min(1f, v / 0.15f) * (1f - (0.7f * Math.Max(0f, (v - 0.6f) / 0.4f)));
        var shade = new Colour(255, 255, 255, (byte)(255 * alpha));
        if (head is not null)
            head.Colour = shade;
        if (trail is not null)
            trail.Colour = shade;
    }
}
