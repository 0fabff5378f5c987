namespace Managers;

/// <summary>One row of the start-up registration table.</summary>
/// <param name="Name">The service, for log lines.</param>
/// <param name="Key">The type it is registered under; null for an installer that registers by itself.</param>
/// <param name="Create">Builds the service (an installer also registers it); null means the row has nothing to append.</param>
public sealed record ServiceRow(string Name, Type? Key, Func<IManager?> Create)
{
    /// <summary>Construct, register under <typeparamref name="TKey"/>, append.</summary>
    public static ServiceRow Of<TKey, TService>() where TService : IManager, TKey, new() =>
        new(typeof(TService).Name, typeof(TKey), static () => new TService());

    /// <summary>A static installer that registers what it builds and returns the manager to append.</summary>
    public static ServiceRow Installer(string name, Func<IManager?> install) => new(name, null, install);

    /// <summary>
    /// An object built from its template (the console, the report form): nothing is registered or appended. With
    /// <paramref name="afterInitialize"/> it is built once every manager has been initialised.
    /// </summary>
    public static ServiceRow StartupObject(string name, Action build, bool afterInitialize = false) =>
        new(name, null, () =>
        {
            build();
            return null;
        })
        { IsStartupObject = true, AfterInitialize = afterInitialize };

    /// <summary>
    /// The rows that must come before this one: their services are created, initialised and start loading first, so this one
    /// may take what they have set up. Start-up refuses a table where one is missing or later.
    /// </summary>
    public IReadOnlyList<string> Needs { get; private init; } = [];

    /// <summary>This row, needing the rows named <paramref name="rows"/> before it.</summary>
    public ServiceRow Needing(params string[] rows) => this with { Needs = rows };

    /// <summary>Whether the row builds an object rather than a service.</summary>
    public bool IsStartupObject { get; private init; }

    /// <summary>Whether the row runs after the managers' Initialize instead of in table order with the services.</summary>
    public bool AfterInitialize { get; private init; }

    /// <summary>The row's place in the start-up table; the composition runs the rows by ascending place.</summary>
    public int Place { get; init; }

    /// <summary>This row at <paramref name="place"/>, needing the rows named in <paramref name="after"/> before it.</summary>
    public ServiceRow At(int place, params string[] after) => this with { Place = place, Needs = after.Length == 0 ? Needs : after };
}
