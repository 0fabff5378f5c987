namespace Varlone;

/// <summary>A window scale: about which pivot, over how long.</summary>
public sealed class ScaleAnimSettings : Varlo.ScaleSettings;
