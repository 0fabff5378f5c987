/*
 * Looks the stat up by name on each check and compares its modified value with the given number. A
 * missing stat fails under every comparison, so NotEqualTo does not hold for it either.
 */
namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Holds when the player's number stat of that name compares with <see cref="Value"/>; false, logged, when there is none.</summary>
public sealed class CheckPlayerStatTask : ConditionTask
{
    public BBParameter<string> StatName { get; set; } = new("");

    public CompareMethod Comparison { get; set; }

    public BBParameter<float> Value { get; set; } = new(0f);

    protected override bool OnCheck() =>
        PlayerStats.Find(StatName.Value) is { } stat && GraphMath.Compare(stat.ModifiedValue, Comparison, Value.Value);

    public override string ToString() => $"Check if target player stat {StatName} {Sign(Comparison)} {Value}";

    /// <summary>
    /// Shared with CheckSocialScoreTask for its description; a value outside the listed ones gives
    /// "?" instead of throwing.
    /// </summary>
    internal static string Sign(CompareMethod comparison) => comparison switch
    {
        CompareMethod.EqualTo => "==",
        CompareMethod.NotEqualTo => "!=",
        CompareMethod.GreaterThan => ">",
        CompareMethod.LessThan => "<",
        CompareMethod.GreaterOrEqualTo => ">=",
        CompareMethod.LessOrEqualTo => "<=",
        _ => "?",
    };
}
