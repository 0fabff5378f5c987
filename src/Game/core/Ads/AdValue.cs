namespace Managers;

/// <summary>What an ad earned, as an SDK reports it.</summary>
public sealed record AdValue(long Value, string CurrencyCode);
