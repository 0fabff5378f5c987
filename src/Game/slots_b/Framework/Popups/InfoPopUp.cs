namespace Varlone;

/// <summary>An information popup whose template carries all it shows.</summary>
public sealed class InfoPopUp : PopUpsController;
