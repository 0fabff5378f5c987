namespace WorldInteractionSystem;

/// <summary>Starts the timeline director of its object from a scene event.</summary>
public sealed class TimelinePlayTrigger : Component
{
    private TimelineDirector? director;

    protected override void Awake() => director = GetComponent<TimelineDirector>();

    public void Play() => director?.Play();
}
