using Managers;

namespace UI.Radial;

/// <summary>Locks a radial option while a meeting with an NPC is arranged.</summary>
public sealed class RadialItemDateLockCondition : IRadialItemLockCondition
{
    /// <summary>The appointment service fetched at the last check.</summary>
    public INpcAppointmentSource? Appointments { get; private set; }

    public bool IsLocked()
    {
        Appointments = ServiceLocator.TryGet<INpcAppointmentSource>(out var found) ? found : null;
        return Appointments?.HasAppointment ?? false;
    }
}
