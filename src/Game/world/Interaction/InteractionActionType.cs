namespace WorldInteractionSystem;

/// <summary>Which of an interaction's three candidate actions it runs.</summary>
public enum InteractionActionType
{
    External = 0,
    Abstract = 1,
    StateGraph = 2,
}
