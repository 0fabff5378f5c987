using Managers;
using TimeSystem;
using UI.Text;

namespace TrainingSystem;

/// <summary>When each level can be played again, kept in the data container "traininglevelcooldown" under the level's world id.</summary>
public static class TrainingCooldowns
{
    public const string ContainerName = "traininglevelcooldown";

    /// <summary>The end of the level's cooldown; the minimum date (no cooldown) when none is stored.</summary>
    public static DateTime EndOf(TrainingLevelData level) =>
        ServiceLocator.Get<IDataContainerManager>()?.GetDateTime(ContainerName, level.WorldId, DateTime.MinValue) ?? DateTime.MinValue;

    /// <summary>Stores the end of a cooldown that starts <paramref name="now"/>: the cooldown plus the time the play itself takes.</summary>
    public static DateTime Start(TrainingLevelData level, DateTime now)
    {
        var end = TimeChangeHelper.Apply(TimeChangeHelper.Apply(now, level.CooldownAmount, level.CooldownUnit), level.DurationAmount, level.DurationUnit);
        ServiceLocator.Get<IDataContainerManager>()?.Set(ContainerName, level.WorldId, end);
        return end;
    }

    /// <summary>The time left until <paramref name="end"/> ("4 h 59 min"), never below zero.</summary>
    public static string Countdown(DateTime end, DateTime now) => DisplayFormat.Duration(end - now);
}
