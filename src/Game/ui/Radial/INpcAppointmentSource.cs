using Managers;

namespace UI.Radial;

/// <summary>What the date lock asks of the NPC appointment service, which registers under it.</summary>
public interface INpcAppointmentSource : IService
{
    /// <summary>Whether a meeting with an NPC is arranged: both its NPC id and its location id are set.</summary>
    bool HasAppointment { get; }
}
