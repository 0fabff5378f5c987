using LoopTime = Engine.Loop.Time;

namespace Engine.Rendering;

/// <summary>
/// An effect that emits for <see cref="Duration"/> seconds (scaled time; for ever when looping) and whose particles
/// each live <see cref="StartLifetime"/> seconds. It has stopped once emission is over and the last particle has gone;
/// then it does its <see cref="StopAction"/>. Its particles are billboards: <see cref="Sample"/> gives the live ones,
/// each flying out from the object along a direction of its own, which the backend draws as camera-facing squares.
/// </summary>
public sealed class ParticleSystem : Component
{
    private float time;
    private float emitUntil;
    private bool playing;
    private Vector3[] along = [];
    private float[] alongLengths = []; // the distance from the first point to each point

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

    /// <summary>Particles emitted per second of emission.</summary>
    public float EmissionRate { get; set; } = 20f;

    /// <summary>Metres per second each particle flies from the object.</summary>
    public float StartSpeed { get; set; } = 0.6f;

    /// <summary>Side of each particle's square in metres.</summary>
    public float StartSize { get; set; } = 0.04f;

    /// <summary>Colour of a new particle; it fades to clear over its life.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>The most particles alive at once.</summary>
    public int MaxParticles { get; set; } = 64;

    /// <summary>
    /// The corners of a line, as offsets from the object's position, along which particles are born, each at a spot
    /// of its own; with fewer than two points they are born at the object.
    /// </summary>
    public IReadOnlyList<Vector3> EmitAlong
    {
        get => along;
        set
        {
            along = [.. value ?? []];
            alongLengths = new float[along.Length];
            for (int i = 1; i < along.Length; i++)
                alongLengths[i] = alongLengths[i - 1] + Vector3.Distance(along[i - 1], along[i]);
        }
    }

    internal int RegistrySlot { get; set; } = -1;

    /// <summary>
    /// Writes the live particles into <paramref name="into"/> and returns how many there are. Particle i is born at
    /// i ÷ <see cref="EmissionRate"/> seconds of emission, so the same time always gives the same particles.
    /// </summary>
    public int Sample(Span<ParticleSample> into)
    {
        if (!playing || EmissionRate <= 0f || StartLifetime <= 0f)
            return 0;
        int count = 0;
        float interval = 1f / EmissionRate;
        float last = Math.Min(time, emitUntil);
        int first = Math.Max(0, (int)MathF.Floor((time - StartLifetime) / interval));
        var origin = Transform.Position;
        for (int i = first; i * interval <= last && count < Math.Min(into.Length, MaxParticles); i++)
        {
            float age = time - (i * interval);
            if (age < 0f || age >= StartLifetime)
                continue;
            float fade = 1f - (age / StartLifetime);
            var colour = StartColour.WithAlpha(fade);
            into[count++] = new ParticleSample(origin + BirthOffset(i) + (Direction(i) * StartSpeed * age), StartSize, colour);
        }

        return count;
    }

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

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);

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

    // Where particle i is born on the emission line: a spot along its length that particle i always takes.
    private Vector3 BirthOffset(int i)
    {
        if (along.Length < 2 || alongLengths[^1] <= 0f)
            return Vector3.Zero;
        float at = ((((uint)i * 2246822519u) >> 8) / (float)(1 << 24)) * alongLengths[^1];
        int leg = 1;
        while (leg < along.Length - 1 && alongLengths[leg] < at)
            leg++;
        float length = alongLengths[leg] - alongLengths[leg - 1];
        return Vector3.Lerp(along[leg - 1], along[leg], length > 0f ? (at - alongLengths[leg - 1]) / length : 0f);
    }

    // A direction on the upper half of the unit sphere that particle i always takes.
    private static Vector3 Direction(int i)
    {
        uint h = (uint)i * 2654435761u;
        float a = (h & 0xFFFF) / 65535f * MathF.Tau;
        float up = 0.2f + (((h >> 16) & 0xFFFF) / 65535f * 0.8f);
        float side = MathF.Sqrt(1f - (up * up));
        return new Vector3(MathF.Cos(a) * side, up, MathF.Sin(a) * side);
    }
}
