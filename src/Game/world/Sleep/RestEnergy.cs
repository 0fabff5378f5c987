using PlayerSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace Managers;

/// <summary>
/// What lying down gives: ten energy for every hour rested, through the energy's increase factor and limits, and no
/// drain of energy while the rest lasts. A nap and a night's sleep both rest through <see cref="Take"/>, and the bed
/// shows <see cref="Preview"/> of the same numbers, so the change offered is the change made.
/// </summary>
public static class RestEnergy
{
    public const float PerHour = 10f;

    /// <summary>{0}: the signed change of the energy ("+10").</summary>
    [LocalizationKeys]
    public const string ChangeKey = "World/Rest/Energy";

    // The source of the modifier that holds the energy's drain at 0 while the clock jumps.
    private const string HoldSource = "Rest";

    /// <summary>The energy of a rest of <paramref name="length"/> before the stat's factors and limits; nothing for no time.</summary>
    public static float Gain(TimeSpan length) => length > TimeSpan.Zero ? (float)length.TotalHours * PerHour : 0f;

    /// <summary>How much the energy's shown value would change resting from <paramref name="now"/> until <paramref name="until"/>.</summary>
    public static float Preview(DateTime now, DateTime until) => Energy()?.PreviewAdd(Gain(until - now)) ?? 0f;

    /// <summary>The preview as the bed shows it ("+10 energy"), rounded as the HUD rounds the change it floats.</summary>
    public static string PreviewText(DateTime now, DateTime until) =>
        Localization.Format(ChangeKey, UI.Text.DisplayFormat.Change(Preview(now, until)));

    /// <summary>Moves the clock on to <paramref name="until"/> with the energy's drain held, then adds the rest's energy.</summary>
    public static void Take(ITimeManager clock, DateTime until)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var now = clock.GetCurrentTime();
        var drain = Rules()?.GetHandler<EnergyStat>();
        drain?.AddRateModifier(new FloatStatModifier { SourceId = HoldSource, Operation = ModifierOperation.Equals, Value = 0f });
        try
        {
            clock.SetTime(until);
        }
        finally
        {
            drain?.RemoveRateModifiersBySource(HoldSource);
        }

        Energy()?.AddValue(Gain(until - now));
    }

    private static StatRulesEngine? Rules() => ServiceLocator.Get<IPlayerManager>()?.GetStatRules();

    private static EnergyStat? Energy() => Rules()?.Registry.GetStat<EnergyStat>();
}
