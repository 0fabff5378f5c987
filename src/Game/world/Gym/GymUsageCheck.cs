namespace GymSystem;

/// <summary>Whether a machine may be used now, and the refusal text when not.</summary>
public sealed record GymUsageCheck(bool Allowed, string Message);
