namespace GymSystem;

/// <summary>The phases of one gym session.</summary>
public enum GymMinigameState
{
    Idle = 0,
    DifficultySelection = 1,
    StartSequence = 2,
    Running = 3,
    EndSequence = 4,
}
