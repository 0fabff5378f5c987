namespace TimeSystem;

/// <summary>One registration of a listener for a unit.</summary>
public sealed record TimeChangeSubscription(ITimeChangeListener Listener, TimeChangeTypes Unit, bool ListenAbove);
