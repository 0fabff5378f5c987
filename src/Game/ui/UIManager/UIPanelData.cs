namespace UI;

/// <summary>The two texts a plain <see cref="UIPanel"/> keeps.</summary>
public sealed record UIPanelData(string First, string Second);
