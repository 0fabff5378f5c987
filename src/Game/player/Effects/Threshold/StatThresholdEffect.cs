using Managers;
using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// An effect that follows a stat: active while <see cref="targetStat"/> is at or below <see cref="threshold"/>. Its
/// modifiers change the interval of that stat's time rule, not the stat; starting and ending each post a notification.
/// </summary>
public class StatThresholdEffect : ModifierEffect
{
    public string appliedNotificationId = "";

    public string appliedNotificationTitle = "";

    public string appliedNotificationDescription = "";

    public string removedNotificationId = "";

    public string removedNotificationTitle = "";

    public string removedNotificationDescription = "";

    /// <summary>The stat that is watched and whose time rule is changed.</summary>
    public SerializableType targetStat = new();

    public int threshold;

    [JsonConstructor]
    public StatThresholdEffect(string? id, List<IModifier>? modifiers)
        : base(id, modifiers)
    {
    }

    public override void Apply(EffectManager manager, StatRegistry registry)
    {
        this.manager = manager;
        this.registry = registry;
        AddIntervalModifiers();
        Post(appliedNotificationId, appliedNotificationTitle, appliedNotificationDescription, warning: true);
    }

    public override void Remove(StatRegistry registry)
    {
        RaiseRemoved();
        if (Handler() is { } handler)
        {
            foreach (var modifier in modifiers)
                handler.RemoveIntervalModifiersBySource(modifier.SourceId);
        }

        Post(removedNotificationId, removedNotificationTitle, removedNotificationDescription, warning: false);
    }

    public override void Reinstate(StatRegistry registry) => AddIntervalModifiers();

    public override string GetDescription() => Localization.Translate(EffectKeys.DescriptionPrefix + name);

    /// <summary>The effect finds its stat's time rule through <see cref="targetStat"/>, so a null one breaks its end.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(targetStat, nameof(targetStat));
    }

    /// <summary>A plain threshold effect with the same fields (the starving kind keeps its own class).</summary>
    public override PlayerEffect Clone() => CopyTo(new StatThresholdEffect(id, [.. modifiers]));

    protected T CopyTo<T>(T copy) where T : StatThresholdEffect
    {
        copy.persistent = persistent;
        copy.name = name;
        copy.targetStat = targetStat;
        copy.threshold = threshold;
        copy.appliedNotificationId = appliedNotificationId;
        copy.appliedNotificationTitle = appliedNotificationTitle;
        copy.appliedNotificationDescription = appliedNotificationDescription;
        copy.removedNotificationId = removedNotificationId;
        copy.removedNotificationTitle = removedNotificationTitle;
        copy.removedNotificationDescription = removedNotificationDescription;
        return copy;
    }

    private static void Post(string notificationId, string title, string description, bool warning) =>
        ServiceLocator.Get<SignalBusService>()?.Raise(new EffectNotificationSignal(notificationId, title, description, warning));

    private StatChangeOvertimeHandler? Handler() => ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetStatRules()?.GetHandler(targetStat.Type);

    private void AddIntervalModifiers()
    {
        if (Handler() is not { } handler)
            return;
        foreach (var modifier in modifiers)
            handler.AddIntervalModifier(modifier);
    }
}
