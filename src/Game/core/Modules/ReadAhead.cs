namespace Managers;

/// <summary>Work a module's services would do on the loop at start-up, done ahead on another thread while the window opens.</summary>
/// <param name="What">What it reads or builds, for log lines.</param>
/// <param name="Work">The work; the service still loads what it loads and finds it ready.</param>
public sealed record ReadAhead(string What, Action Work);
