namespace Varlone;

/// <summary>A window fade's length.</summary>
public sealed class AlphaAnimSettings : Varlo.AlphaSettings;
