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

public record struct SaveDeletedSignal : ISignal;

public record struct DribblingGateSignal : ISignal;
