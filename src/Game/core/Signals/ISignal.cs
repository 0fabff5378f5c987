namespace Managers;

/// <summary>Marker of every record carried by the <see cref="SignalBusService"/>.</summary>
public interface ISignal;
