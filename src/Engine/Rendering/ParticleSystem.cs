using Engine.Scenes;
using LoopTime = Engine.Loop.Time;

namespace Engine.Rendering;

/// <summary>
/// An effect that emits for <see cref="Duration"/> seconds (scaled time; for ever when looping) and whose particles
/// each live <see cref="StartLifetime"/> seconds. It has stopped once emission is over and the last particle has gone;
/// then it does its <see cref="StopAction"/>. The backend does not draw particles yet: the system keeps the timing.
/// </summary>
public sealed class ParticleSystem : Component
{
    private float time;
    private float emitUntil;
    private bool playing;

    /// <summary>Seconds one cycle of emission lasts.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Whether emission starts over after each cycle until stopped.</summary>
    public bool Looping { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public float StartLifetime { get; set; } = 1f;

    /// <summary>Whether the system plays each time its object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>What happens when the system has stopped.</summary>
    public ParticleStopAction StopAction { get; set; }

    /// <summary>Whether the system plays: emitting, or waiting for its last particles.</summary>
    public bool IsPlaying => playing;

    /// <summary>Whether the system emits now.</summary>
    public bool IsEmitting => playing && time < emitUntil;

    /// <summary>Starts (again) from the beginning of a cycle.</summary>
    public void Play()
    {
        time = 0f;
        emitUntil = Looping ? float.PositiveInfinity : Math.Max(0f, Duration);
        playing = true;
    }

    /// <summary>Stops emitting; the system stops once the particles out have lived their time, or at once with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        if (!playing)
            return;
        emitUntil = Math.Min(emitUntil, time);
        if (clear)
            Finish();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => playing = false;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!playing)
            return;
        time += LoopTime.Delta;
        if (time >= emitUntil + Math.Max(0f, StartLifetime))
            Finish();
    }

    private void Finish()
    {
        playing = false;
        switch (StopAction)
        {
            case ParticleStopAction.Disable:
                SceneObject.SetActive(false);
                break;
            case ParticleStopAction.Destroy:
                SceneObject.Destroy(SceneObject);
                break;
            case ParticleStopAction.Callback:
                foreach (var listener in SceneObject.Components.OfType<IParticleSystemStopped>().ToArray())
                    listener.OnParticleSystemStopped();
                break;
        }
    }
}
