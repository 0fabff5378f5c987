namespace NPCWorldGeneratorSystem;

/// <summary>A timeline a station or template plays by id.</summary>
public sealed class NpcTimelineEntry
{
    public string id = "";

    public TimelineAsset? timeline;
}
