using UI.Highlight;

namespace WorldInteractionSystem;

/// <summary>How a station looks while a quest or the tutorial points to it: outlined and tinted while its agent is on.</summary>
public static class StationHighlight
{
    /// <summary>Makes <paramref name="station"/>'s object highlightable under <paramref name="agent"/>.</summary>
    public static GatedHighlightTarget Add(InteractObject station, string agent)
    {
        ArgumentNullException.ThrowIfNull(station);
        var obj = station.SceneObject;
        var highlight = obj.AddComponent(new GatedHighlightTarget { AgentName = agent });
        obj.AddComponent(new HighlightTint());
        var outlinable = obj.GetComponent<Outlinable>() ?? obj.AddComponent(new Outlinable());
        highlight.Highlighted += () => OutlineService.AddOutline(outlinable);
        highlight.Unhighlighted += () => OutlineService.RemoveOutline(outlinable);
        // Looking away takes the focus outline down; a highlighted station keeps its own.
        station.onUnfocus.AddListener(() =>
        {
            if (highlight.IsHighlighted)
                OutlineService.AddOutline(outlinable);
        });
        return highlight;
    }

    /// <summary>A switch on <paramref name="station"/>'s object that takes <paramref name="agent"/> down, for the station's events.</summary>
    public static HighlightAgentSwitch Switch(InteractObject station, string agent)
    {
        ArgumentNullException.ThrowIfNull(station);
        return station.SceneObject.AddComponent(new HighlightAgentSwitch { AgentName = agent });
    }
}
