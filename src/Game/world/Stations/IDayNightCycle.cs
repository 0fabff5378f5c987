namespace WorldInteractionSystem;

/// <summary>The sky and lights of a world following the game clock, as the bed holds them still while the player sleeps.</summary>
public interface IDayNightCycle
{
    void PauseCycle();

    void ResumeCycle();

    /// <summary>Brings the sky and lights to <paramref name="time"/> at once.</summary>
    void OnTimeChanged(DateTime time);
}
