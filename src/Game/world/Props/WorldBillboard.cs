/*
 * Cycles a board's mesh through a list of colours, with a short movement at each change. Start
 * records the resting position, scale and rotation, and every animation frame is computed from
 * these. Update either advances the running transition or counts down to the next one, then
 * repaints the face. BeginTransition picks the next colour and the movement, and Animate places
 * the board for a progress from 0 to 1.
 */
using Managers;
using UI.Cameras;

namespace WorldProps;

/// <summary>
/// A random transition is made by casting 0 to 5 to this type, so the values must stay without gaps
/// and match the count in BeginTransition.
/// </summary>
public enum BillboardTransition
{
    SlideIn = 0,
    Grow = 1,
    Spin = 2,
    Flip = 3,
    Wobble = 4,
    /// <summary>
    /// Has no case in Animate: the board stays at rest and only its colour changes.
    /// </summary>
    Swap = 5,
}

/// <summary>
/// An advertising board: it shows its pictures in turn (flat colours here: the worlds are drawn from shapes), each
/// change a randomly chosen transition, glows with a slow pulse and sits on a slightly larger dark panel. Far from
/// the camera it stops animating.
/// </summary>
public sealed class WorldBillboard : Component
{
    public List<Colour> pictures = [];
    public float interval = 3f;
    public float transitionTime = 0.8f;
    public bool pulse = true;
    public float pulseSpeed = 0.5f;
    public float pulseAmount = 0.2f;
    public bool background = true;
    public Colour backgroundColour = new(0, 0, 0);
    public float backgroundScale = 1.1f;
    public bool randomTransitions = true;
    public BillboardTransition transition = BillboardTransition.SlideIn;
    public float slideDistance = 1.5f;
    public float spinAngle = 45f;
    public float wobbleFrequency = 1.2f;
    public float wobbleAmplitude = 0.3f;
    public bool distanceCulling = true;
    public float cullingDistance = 150f;

    private readonly Random random = new();
    private MeshRenderer? face;
    private Vector3 baseScale;
    private Vector3 basePosition;
    private Quaternion baseRotation;
    private float untilNext;
    /// <summary>
    /// Seconds into the running transition; negative means none is running.
    /// </summary>
    private float transitionElapsed = -1f;
    private float time;

    public int CurrentIndex { get; private set; }

    public BillboardTransition Running { get; private set; }

    public bool Culled { get; private set; }

    protected override void Start()
    {
        face = GetComponent<MeshRenderer>();
        baseScale = Transform.LocalScale;
        basePosition = Transform.LocalPosition;
        baseRotation = Transform.LocalRotation;
        untilNext = interval;
        if (pictures.Count == 0 && face != null)
            pictures.Add(face.Colour);
        if (background && Transform.Parent != null)
        {
            // The panel is a sibling, not a child, so the board's transitions don't move or scale
            // it.
            var panel = new SceneObject(SceneObject.Name + " Background", Transform.Parent);
            panel.Transform.LocalPosition = basePosition - (Transform.Forward * 0.05f);
            panel.Transform.LocalRotation = baseRotation;
            panel.Transform.LocalScale = new Vector3(baseScale.X * backgroundScale, baseScale.Y * backgroundScale, baseScale.Z);
            panel.AddComponent(new MeshRenderer { Mesh = Primitive.Cube, Colour = backgroundColour });
        }

        ShowPicture();
    }

    protected override void Update()
    {
        float dt = Engine.Loop.Time.Delta;
        // Counted before the culling check, so the pulse keeps its phase while the board is
        // culled.
        time += dt;
        Culled = distanceCulling && ServiceLocator.TryGet<ICameraManager>(out var cameras) && cameras.MainCamera is { } camera
            && Vector3.Distance(camera.Transform.Position, Transform.Position) > cullingDistance;
        // Culling freezes a running transition midway; it resumes from the same point.
        if (Culled || pictures.Count == 0)
            return;
        if (transitionElapsed >= 0f)
        {
            transitionElapsed += dt;
            Animate(Math.Clamp(transitionElapsed / Math.Max(transitionTime, 0.01f), 0f, 1f));
            if (transitionElapsed >= transitionTime)
                transitionElapsed = -1f;
        }
        else if ((untilNext -= dt) <= 0f)
        {
            // The countdown stands still during a transition, so with the defaults a picture
            // changes about every 3 + 0.8 = 3.8 seconds.
            untilNext = interval;
            BeginTransition();
        }

        ShowPicture();
    }

    /// <summary>Moves on to the next picture with a transition.</summary>
    public void BeginTransition()
    {
        // Needs at least one picture, since a remainder by zero throws; Update checks this before
        // calling. The index moves first, so the new colour shows throughout the transition.
        CurrentIndex = (CurrentIndex + 1) % pictures.Count;
        Running = randomTransitions ? (BillboardTransition)random.Next(6) : transition;
        transitionElapsed = 0f;
        Animate(0f);
    }

    private void Animate(float k)
    {
        // Fast at first, then slowing: k = 0.5 gives 1 - 0.25 = 0.75.
        float ease = 1f - ((1f - k) * (1f - k));
        // Back to rest first, so offsets don't add up over frames and nothing is left from a
        // transition of another kind.
        Transform.LocalPosition = basePosition;
        Transform.LocalScale = baseScale;
        Transform.LocalRotation = baseRotation;
        switch (Running)
        {
            case BillboardTransition.SlideIn:
                Transform.LocalPosition = basePosition + (Transform.Right * slideDistance * (1f - ease));
                break;
            case BillboardTransition.Grow:
                Transform.LocalScale = baseScale * ease;
                break;
            case BillboardTransition.Spin:
                Transform.LocalRotation = baseRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spinAngle * (1f - ease) * MathF.PI / 180f);
                break;
            case BillboardTransition.Flip:
                // The width goes from full at k = 0 through zero at 0.5 to full at 1, like a board
                // turning over.
                Transform.LocalScale = new Vector3(baseScale.X * MathF.Abs(MathF.Cos(k * MathF.PI)), baseScale.Y, baseScale.Z);
                break;
            case BillboardTransition.Wobble:
                // The swing fades to nothing at k = 1. Width is multiplied and height divided by
                // the same factor, so the area stays equal: at k = 0.25 the defaults give about
                // 1.21 wide and 0.82 high.
                float wobble = 1f + (wobbleAmplitude * (1f - k) * MathF.Sin(k * wobbleFrequency * 2f * MathF.PI));
                Transform.LocalScale = new Vector3(baseScale.X * wobble, baseScale.Y / wobble, baseScale.Z);
                break;
        }
    }

    private void ShowPicture()
    {
        if (face is null || pictures.Count == 0)
            return;
        // With the defaults the glow runs between 0.8 and 1.2, once every two seconds.
        float glow = pulse ? 1f + (pulseAmount * MathF.Sin(time * pulseSpeed * 2f * MathF.PI)) : 1f;
        face.Colour = pictures[CurrentIndex].Shade(glow);
    }
}
