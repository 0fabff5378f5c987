namespace TimeSave.Quality;

/// <summary>A loaded <see cref="SystemRequirementsConfig"/>; disposing it lets the asset go.</summary>
public sealed class SystemRequirementsConfigHandle : IDisposable
{
    private SystemRequirementsConfigHandle(SystemRequirementsConfig? config) => Config = config;

    /// <summary>The asset, or null when it could not be read (the resources log why).</summary>
    public SystemRequirementsConfig? Config { get; private set; }

    public static SystemRequirementsConfigHandle Open() =>
        new(Resources.Load<SystemRequirementsConfig>(SystemRequirementsConfig.ResourceName));

    public void Dispose() => Config = null;
}
