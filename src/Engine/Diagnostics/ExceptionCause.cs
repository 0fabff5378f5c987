using System.Reflection;

namespace Engine.Diagnostics;

/// <summary>Finds the failure behind the wrappers that reflection, type initialisers, tasks and the loop put around it.</summary>
public static class ExceptionCause
{
    /// <summary>
    /// The exception inside <paramref name="exception"/>'s wrappers: a <see cref="TargetInvocationException"/>,
    /// <see cref="TypeInitializationException"/> or <see cref="LoopException"/> gives its inner exception, and an
    /// <see cref="AggregateException"/> of a single failure gives that failure. Anything else is the cause itself.
    /// </summary>
    public static Exception Of(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var current = exception;
        while (Unwrap(current) is { } inner)
            current = inner;
        return current;
    }

    private static Exception? Unwrap(Exception e) => e switch
    {
        TargetInvocationException or TypeInitializationException or LoopException => e.InnerException,
        AggregateException aggregate when aggregate.Flatten().InnerExceptions is [var only] => only,
        _ => null,
    };
}
