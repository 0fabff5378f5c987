namespace Managers;

/// <summary>The process-wide registry of services, keyed by the type they were registered under. Main thread only.</summary>
/// <remarks>
/// Three ways to look a service up, one rule each: <see cref="Get{T}"/> where the caller copes with a missing service
/// (it logs and returns null); <see cref="TryGet{T}"/> where a missing service is expected and not worth a log line;
/// <see cref="Require{T}"/> for the services start-up always registers, whose absence is a programmer error.
/// </remarks>
public sealed class ServiceLocator
{
    private static ServiceLocator? instance;

    // Bumped by every change of the registry: a lookup remembered per type is good while the generation stays.
    private static int generation;

    private readonly Dictionary<Type, IService> services = [];

    static ServiceLocator() => ProcessStatics.OnReset(() =>
    {
        instance = null;
        generation++;
    });

    private ServiceLocator()
    {
    }

    public static ServiceLocator GetInstance() => instance ??= new ServiceLocator();

    /// <summary>Stores <paramref name="service"/> under <typeparamref name="T"/>, replacing any earlier one silently.</summary>
    public static void Register<T>(T service) where T : IService => Register(typeof(T), service);

    /// <summary>Stores <paramref name="service"/> under <paramref name="key"/>, replacing any earlier one silently.</summary>
    public static void Register(Type key, IService service)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(service);
        if (!key.IsInstanceOfType(service))
            throw new ArgumentException($"A {service.GetType().Name} cannot be registered under {key.Name}, which it does not implement.", nameof(service));
        GetInstance().services[key] = service;
        generation++;
    }

    /// <summary>The service registered under <typeparamref name="T"/>; when there is none, logs "{T} not registered." in red and returns null.</summary>
    public static T? Get<T>() where T : class
    {
        if (TryGet<T>(out var service))
            return service;
        RichTextColor.Log($"{typeof(T).Name} not registered.", ColorHex.ToHex(RichTextColor.Red));
        return null;
    }

    /// <summary>The service registered under <typeparamref name="T"/>, without logging when there is none.</summary>
    public static bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class
    {
        // Remembered per type: the clock and the stats look their services up several times a game minute.
        if (Lookup<T>.Generation != generation)
        {
            Lookup<T>.Service = GetInstance().services.TryGetValue(typeof(T), out var found) ? (T)found : null;
            Lookup<T>.Generation = generation;
        }

        service = Lookup<T>.Service;
        return service != null;
    }

    /// <summary>The service registered under <typeparamref name="T"/>, which start-up always registers; throws when there is none.</summary>
    /// <exception cref="InvalidOperationException">When nothing is registered under <typeparamref name="T"/>.</exception>
    public static T Require<T>() where T : class =>
        TryGet<T>(out var service)
            ? service
            : throw new InvalidOperationException(
                $"{typeof(T).Name} is not registered. Start-up registers it before anything uses it; "
                + $"outside start-up, register one first with {nameof(ServiceLocator)}.{nameof(Register)}<{typeof(T).Name}>.");

    /// <summary>Whether a service is registered under <typeparamref name="T"/>, without logging.</summary>
    public static bool IsRegistered<T>() => GetInstance().services.ContainsKey(typeof(T));

    /// <summary>Removes the entry under <paramref name="key"/> when it is still <paramref name="service"/>.</summary>
    public static void Unregister(Type key, IService service)
    {
        var services = GetInstance().services;
        if (services.TryGetValue(key, out var current) && ReferenceEquals(current, service))
        {
            services.Remove(key);
            generation++;
        }
    }

    /// <summary>Removes the entry keyed by the service's run-time type (not <typeparamref name="T"/>), so register and unregister under the concrete type.</summary>
    public static void Unregister<T>(T service) where T : IService
    {
        ArgumentNullException.ThrowIfNull(service);
        if (GetInstance().services.Remove(service.GetType()))
            generation++;
    }

    private static class Lookup<T> where T : class
    {
        public static int Generation = -1;
        public static T? Service;
    }
}
