namespace Managers;

/// <summary>The reward a rewarded ad reports as earned.</summary>
public sealed record AdReward(double Amount, string Type);
