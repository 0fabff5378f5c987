namespace UI.Highlight;

/// <summary>An object in the world that quests and tutorials can draw the player's eye to.</summary>
public interface IHighlightable
{
    /// <summary>The agent name that switches this object's highlight.</summary>
    string AgentName { get; }

    void Highlight();

    void Unhighlight();
}
