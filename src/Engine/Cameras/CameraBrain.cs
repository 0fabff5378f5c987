namespace Engine.Cameras;

/// <summary>
/// Puts the <see cref="Camera"/> on its object where the live virtual camera is: the camera of a timeline's shot when
/// one is shown, else the running virtual camera of highest priority. When the live camera changes the brain blends
/// from the outgoing one with <see cref="DefaultBlend"/>, or cuts.
/// </summary>
/// <remarks>
/// A brain runs once a frame, after the late updates. A shot shown by a timeline's camera track cuts in and cuts
/// between shots (the clips are the edit); when the track lets go, the brain blends back with the default blend. A
/// blend cuts when the outgoing camera was destroyed (its scene unloaded). A camera taking over mid-blend blends on
/// from the view of that moment. With no live camera the brain leaves its camera where it is.
/// </remarks>
public sealed class CameraBrain : Component, ICameraShotTarget
{
    private VirtualCamera? live;
    private VirtualCamera? shot;
    private ActiveBlend? blend;

    /// <summary>The blend used when the live camera changes; an ease-in-out of one second unless set.</summary>
    public CameraBlend DefaultBlend { get; set; } = new(CameraBlendStyle.EaseInOut, 1f);

    /// <summary>Whether blends run on real time, so they go on while the game's time scale is 0.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The virtual camera the brain shows (during a blend, the incoming one); null before any is live.</summary>
    public VirtualCamera? ActiveVirtualCamera => live;

    /// <summary>The camera of the timeline shot shown, or null.</summary>
    public VirtualCamera? ShotCamera => shot;

    /// <summary>Whether a blend runs.</summary>
    public bool IsBlending => blend is not null;

    /// <summary>The outgoing camera of the running blend; null with no blend, or when blending on from a view mid-blend.</summary>
    public VirtualCamera? BlendingFrom => blend?.FromCamera;

    /// <summary>The incoming camera's weight in what is shown: 0..1 during a blend, 1 otherwise.</summary>
    public float BlendWeight => blend?.Weight ?? 1f;

    /// <summary>What the brain shows: its camera's placement and lens as of the last frame.</summary>
    public CameraState State { get; private set; }

    /// <summary>Whether the brain shows <paramref name="camera"/> or blends from it.</summary>
    public bool IsLive(VirtualCamera camera) => camera == live || camera == blend?.FromCamera;

    /// <summary>Shows <paramref name="virtualCamera"/> (a <see cref="VirtualCamera"/>, or an object or component that has one) over every priority; null lets go.</summary>
    public void ShowShot(object? virtualCamera) => shot = virtualCamera switch
    {
        VirtualCamera camera => camera,
        Component component => component.GetComponent<VirtualCamera>(),
        SceneObject obj => obj.GetComponent<VirtualCamera>(),
        _ => null,
    };

    internal void Run(CameraSystem system, float delta)
    {
        if (blend is not null)
            blend.Elapsed += delta;
        var wanted = shot is { IsActiveAndEnabled: true } ? shot : system.Highest;
        if (wanted != live)
            Switch(wanted);
        if (live is null)
            return;
        var state = live.State;
        if (blend is { } running)
        {
            // The tolerance keeps a sum of frame times from leaving a blend one frame short of its end.
            if (running.Elapsed + 1e-5f >= running.Blend.Time)
                blend = null;
            else
                state = CameraState.Lerp(running.From, state, running.Weight);
        }

        Show(state);
    }

    internal override void OnRunningChanged(EngineLoop loop) => CameraSystem.For(loop).Set(this, IsRunning);

    private void Switch(VirtualCamera? incoming)
    {
        var outgoing = live;
        var definition = incoming is null || outgoing is null || incoming == shot || IsGone(outgoing) ? CameraBlend.Cut : DefaultBlend;
        // Mid-blend, the view of this moment is what blends away; otherwise the outgoing camera keeps moving while it fades.
        blend = definition.IsCut ? null : new ActiveBlend(definition, blend is null ? outgoing : null, State);
        live = incoming;
    }

    private static bool IsGone(VirtualCamera camera) => camera.IsDestroyed || camera.SceneObject.IsDestroyPending;

    private void Show(CameraState state)
    {
        State = state;
        Transform.Position = state.Position;
        Transform.Rotation = state.Rotation;
        if (GetComponent<Camera>() is { } camera)
        {
            camera.FieldOfView = state.FieldOfView;
            camera.OrthographicSize = state.OrthographicSize;
        }
    }

    private sealed class ActiveBlend(CameraBlend blend, VirtualCamera? fromCamera, CameraState fromView)
    {
        public CameraBlend Blend { get; } = blend;
        public VirtualCamera? FromCamera { get; } = fromCamera;
        public float Elapsed { get; set; }
        public CameraState From => FromCamera?.State ?? fromView;
        public float Weight => Blend.Weight(Elapsed / Blend.Time);
    }
}
