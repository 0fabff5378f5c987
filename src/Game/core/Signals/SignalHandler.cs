namespace Managers;

/// <summary>Receives a signal by reference: a handler may change the record, and later handlers see the change.</summary>
public delegate void SignalHandler<T>(ref T signal) where T : ISignal;
