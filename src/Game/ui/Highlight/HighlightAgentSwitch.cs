namespace UI.Highlight;

/// <summary>Switches one agent name on or off; meant to be wired to scene events.</summary>
public sealed class HighlightAgentSwitch : Component
{
    public string AgentName { get; set; } = "";

    public void AddAgent() => HighlightController.AddAgent(AgentName);

    public void RemoveAgent() => HighlightController.RemoveAgent(AgentName);
}
