namespace Managers;

/// <summary>Marker of the events carried by the static <see cref="SignalBus"/>.</summary>
public interface ISignalBusEvent;
