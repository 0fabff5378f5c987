namespace TrainingSystem;

/// <summary>Plays a footstep every <see cref="Interval"/> of a mover's time, scaled by its speed factor.</summary>
public sealed class FootstepSoundPlayer : Component
{
    public string SoundName = "PlayerGrassFootstep";
    public float Interval = 0.25f;

    public FootstepSoundPlayer() => TimeLeft = Interval;

    public float TimeLeft { get; private set; }

    /// <summary>Called every frame while the mover moves; <paramref name="ratio"/> is its speed factor (0 never steps).</summary>
    public void TickFootsteps(float ratio)
    {
        TimeLeft -= Time.Delta * ratio;
        if (TimeLeft > 0f)
            return;
        PlayStep();
        TimeLeft = Interval;
    }

    public void PlayStep() => TrainingSounds.Play(SoundName);
}
