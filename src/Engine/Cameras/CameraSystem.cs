using System.Runtime.CompilerServices;

namespace Engine.Cameras;

/// <summary>
/// The virtual cameras and camera brains of one loop. At the end of every frame, after the late updates, each running
/// virtual camera's drivers move it, then each brain picks the camera to show and places its camera there.
/// </summary>
public sealed class CameraSystem
{
    private static readonly ConditionalWeakTable<EngineLoop, CameraSystem> systems = new();

    private readonly EngineLoop loop;
    private readonly List<VirtualCamera> cameras = [];
    private readonly List<CameraBrain> brains = [];
    private readonly List<CameraBrain> running = [];

    private CameraSystem(EngineLoop loop)
    {
        this.loop = loop;
        loop.FrameEnding += Tick;
    }

    /// <summary>The running virtual cameras, in the order they started running.</summary>
    public IReadOnlyList<VirtualCamera> VirtualCameras => cameras;

    /// <summary>The running brains, in the order they started running.</summary>
    public IReadOnlyList<CameraBrain> Brains => brains;

    /// <summary>The running camera of highest priority; of equal priorities, the one that started running last. Null when none runs.</summary>
    public VirtualCamera? Highest
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in cameras)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>The camera system of <paramref name="loop"/>, made on first use.</summary>
    public static CameraSystem For(EngineLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return systems.GetValue(loop, static l => new CameraSystem(l));
    }

    /// <summary>Whether a running brain shows <paramref name="camera"/> or blends from it.</summary>
    public bool IsLive(VirtualCamera camera)
    {
        foreach (var brain in brains)
        {
            if (brain.IsLive(camera))
                return true;
        }

        return false;
    }

    // A camera that starts running again goes to the end: it wins ties with the cameras already running.
    internal void Set(VirtualCamera camera, bool running) => SetOrdered(cameras, camera, running);

    internal void Set(CameraBrain brain, bool running) => SetOrdered(brains, brain, running);

    private static void SetOrdered<T>(List<T> list, T item, bool running)
    {
        list.Remove(item);
        if (running)
            list.Add(item);
    }

    private void Tick()
    {
        for (int i = 0; i < cameras.Count; i++)
            cameras[i].UpdateDrivers();
        // A copy kept between frames: a brain may enable or disable another while the brains run.
        running.AddRange(brains);
        try
        {
            foreach (var brain in running)
                Run(brain);
        }
        finally
        {
            running.Clear();
        }
    }

    private void Run(CameraBrain brain)
    {
        try
        {
            brain.Run(this, brain.IgnoreTimeScale ? loop.Clock.UnscaledDelta : loop.Clock.Delta);
        }
        catch (Exception e)
        {
            // A broken blend curve must not stop the frame: the brain stops, as a failing component hook would.
            loop.ReportFailure($"The camera brain on '{brain.SceneObject.Path}' failed and was disabled", e);
            brain.Enabled = false;
        }
    }
}
