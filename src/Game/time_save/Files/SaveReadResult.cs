namespace SaveLoadSystem;

/// <summary>The object read from a save file (null unless loaded) and how the read went.</summary>
public sealed record SaveReadResult<T>(T? Data, SaveReadStatus Status) where T : class;
