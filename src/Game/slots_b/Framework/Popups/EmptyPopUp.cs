namespace Varlone;

/// <summary>A popup whose template carries all it shows.</summary>
public sealed class EmptyPopUp : PopUpsController;
