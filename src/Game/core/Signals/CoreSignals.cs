using Quarn.Utilities.Reward;

namespace Managers;

// The game-flow signals and the shared records other subsystems raise and handle.

public record struct NewGameRequestedSignal(int slot) : ISignal
{
    public int slot = slot;
}

public record struct LoadProfileRequestedSignal(string profileId) : ISignal
{
    public string profileId = profileId;
}

public record struct ReturnedToMainMenuSignal : ISignal;

/// <summary>
/// The open career is about to be written for the last time and left (the return to the main menu, the window's
/// close): what holds it half done (a league match under way) settles now, so the save holds a sound career.
/// </summary>
public readonly record struct CareerClosingSignal : ISignal;

public record struct SaveDeletedSignal : ISignal;

public record struct DribblingGateSignal : ISignal;

public record struct TrainingStartPanelShownSignal : ISignal;

public record struct TrainingLevelStartedSignal : ISignal;

public record struct TrainingLevelCompletedSignal : ISignal;

public record struct TrainingPointsEarnedSignal(float points) : ISignal
{
    public float points = points;
}

/// <summary>Rewards were handed to the player; nothing raises it yet.</summary>
public record struct RewardsGrantedSignal(List<IReward> rewards) : ISignal
{
    public List<IReward> rewards = rewards;
}
