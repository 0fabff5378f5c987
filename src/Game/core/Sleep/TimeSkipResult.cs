namespace Managers;

public readonly record struct TimeSkipResult(DateTime EndTime, bool Allowed, string Message);
