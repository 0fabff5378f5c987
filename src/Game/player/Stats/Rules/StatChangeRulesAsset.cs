namespace PlayerSystem.StatSystem;

/// <summary>The authored change-over-time rules, one record per rule, in order.</summary>
public sealed class StatChangeRulesAsset
{
    /// <summary>The resource the stat rules engine loads.</summary>
    public const string ResourcePath = "player/StatChangeRules";

    public List<StatChangeRecord> records = [];
}
