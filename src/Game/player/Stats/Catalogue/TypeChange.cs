using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// The stable names of the stat and modifier classes. They key the stats' translations and icons, the look-ups by
/// name, and the type names written into saved stats, so a class keeps its name here even if the class is renamed.
/// </summary>
public static class TypeChange
{
    private static readonly (Type Type, string Name)[] table =
    [
        (typeof(AgilityStat), "AgilityStat"),
        (typeof(BirthDayStat), "BirthDayStat"),
        (typeof(BoolStat), "BoolStat"),
        (typeof(CharismaStat), "CharismaStat"),
        (typeof(DribblingStat), "DribblingStat"),
        (typeof(EnergyStat), "EnergyStat"),
        (typeof(FameStat), "FameStat"),
        (typeof(FitnessStat), "FitnessStat"),
        (typeof(FlirtyStat), "FlirtyStat"),
        (typeof(FloatStat), "FloatStat"),
        (typeof(HealthStat), "HealthStat"),
        (typeof(HungerStat), "HungerStat"),
        (typeof(InjuredStat), "InjuredStat"),
        (typeof(LeagueStat), "LeagueStat"),
        (typeof(LimitedFloatStat), "LimitedFloatStat"),
        (typeof(LocationStat), "LocationStat"),
        (typeof(MatchConditionStat), "MatchConditionStat"),
        (typeof(MentalStat), "MentalStat"),
        (typeof(MoneyStat), "MoneyStat"),
        (typeof(MoodStat), "MoodStat"),
        (typeof(NameStat), "NameStat"),
        (typeof(NationalityStat), "NationalityStat"),
        (typeof(OwnedHousesStat), "OwnedHousesStat"),
        (typeof(OwnedVehiclesStat), "OwnedVehiclesStat"),
        (typeof(PositioningStat), "PositioningStat"),
        (typeof(PowerStat), "PowerStat"),
        (typeof(ShootingStat), "ShootingStat"),
        (typeof(StaminaStat), "StaminaStat"),
        (typeof(StringStat), "StringStat"),
        (typeof(TeamStat), "TeamStat"),
        (typeof(TechniqueStat), "TechniqueStat"),
        (typeof(ToiletStat), "ToiletStat"),
        (typeof(FloatStatModifierSO), "FloatStatModifierSO"),
        (typeof(FloatStatIncreaseEffectivenessModifierSO), "FloatStatIncreaseEffectivenessModifierSO"),
        (typeof(FloatStatDecreaseEffectivenessModifierSO), "FloatStatDecreaseEffectivenessModifierSO"),
        (typeof(LimitedFloatStatMaxCapModifierSO), "LimitedFloatStatMaxCapModifierSO"),
        (typeof(LimitedFloatStatMinCapModifierSO), "LimitedFloatStatMinCapModifierSO"),
        (typeof(ModifierEffect), "ModifierEffect"),
        (typeof(IModifier), "IModifier"),
        (typeof(FloatStatModifier), "FloatStatModifier"),
        (typeof(FloatStatIncreaseEffectivenessModifier), "FloatStatIncreaseEffectivenessModifier"),
        (typeof(GenericStatModifier<>), "GenericStatModifier"),
        (typeof(LimitedFloatStatMaxCapModifier), "LimitedFloatStatMaxCapModifier"),
        (typeof(LimitedFloatStatMinCapModifier), "LimitedFloatStatMinCapModifier"),
        (typeof(ModifierContainer), "ModifierContainer"),
        (typeof(FloatStatDecreaseEffectivenessModifier), "FloatStatDecreaseEffectivenessModifier"),
        (typeof(SerializableType), "SerializableType"),
    ];

    private static readonly Dictionary<string, string> byTypeName = table.ToDictionary(e => e.Type.Name, e => e.Name, StringComparer.Ordinal);

    /// <summary>Every class with a stable name, and the name, in table order.</summary>
    public static IReadOnlyList<(Type Type, string Name)> Table => table;

    /// <summary>The stable name of the class whose type name is <paramref name="message"/>; empty text (logged) for a class not in the table.</summary>
    public static string ApplyTypeChange(string message)
    {
        if (byTypeName.TryGetValue(message, out var name))
            return name;
        Log.Error(message);
        return "";
    }

    /// <summary>The sprite key of a stat's icon: its stable name without "Stat", in lower case ("matchcondition").</summary>
    public static string IconKey(Type statType) =>
        ApplyTypeChange(statType.Name).Replace("Stat", "", StringComparison.Ordinal).ToLowerInvariant();
}
