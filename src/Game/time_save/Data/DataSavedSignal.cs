using Managers;

namespace SaveLoadSystem;

/// <summary>Raised after a save of all containers has written every file.</summary>
public record struct DataSavedSignal : ISignal;
