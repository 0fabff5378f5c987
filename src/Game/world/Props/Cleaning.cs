namespace WorldProps;

/// <summary>How far a cleaner reaches, which layers it hits and whether trigger colliders count.</summary>
public sealed class CleanerSettingsData
{
    public const string ResourcePath = "CleanerSettingsData";

    public int maxDistance = 10;
    // Every layer but the player's own body, which stands between the view and what it points at.
    public int layerMask = ~(1 << Managers.GameLayers.Player);
    public bool hitTriggers = true;
}

/// <summary>The cleaner settings, read once from the resources (the defaults when there is no settings file).</summary>
public static class CleanerSettings
{
    private static CleanerSettingsData? data;

    public static CleanerSettingsData Data => data ??= Load();

    private static CleanerSettingsData Load()
    {
        if (Engine.Resources.Resources.Load<CleanerSettingsData>(CleanerSettingsData.ResourcePath) is { } loaded)
            return loaded;
        Log.Info("No CleanerSettingsData found, creating a new one.");
        return new CleanerSettingsData();
    }
}

public interface ICleanableState
{
    float Progress { get; }

    bool IsClean { get; }

    event Action<float>? ProgressChanged;

    event Action? Cleaned;
}

public interface ICleanable : ICleanableState
{
    void Clean(ICleaner cleaner);
}

public interface ICleaner
{
    bool TryClean(Ray ray);

    bool CanClean(ICleanable cleanable);
}

/// <summary>Something that gets clean by being pointed at: its progress runs from 0 to 1 and, once at 1, it stays clean.</summary>
public abstract class Cleanable : Component, ICleanable
{
    public float Progress { get; private set; }

    public bool IsClean => Progress >= 1f;

    public event Action<float>? ProgressChanged;

    public event Action? Cleaned;

    /// <summary>One cleaning step; nothing once clean.</summary>
    public void Clean(ICleaner cleaner)
    {
        if (!IsClean)
            CleanStep(cleaner);
    }

    /// <summary>Sets the progress (not clamped) and reports it; reaching 1 reports the object clean, once.</summary>
    public void SetProgress(float value, ICleaner cleaner)
    {
        if (IsClean)
            return;
        Progress = value;
        ProgressChanged?.Invoke(value);
        OnProgress(value, cleaner);
        if (IsClean)
        {
            Cleaned?.Invoke();
            OnCleaned(cleaner);
        }
    }

    protected abstract void CleanStep(ICleaner cleaner);

    protected virtual void OnProgress(float progress, ICleaner cleaner)
    {
    }

    protected virtual void OnCleaned(ICleaner cleaner)
    {
    }
}

/// <summary>Gets clean after <see cref="duration"/> seconds of being cleaned, frame by frame.</summary>
public sealed class TimedCleanable : Cleanable
{
    public float duration = 2f;

    protected override void CleanStep(ICleaner cleaner) =>
        SetProgress(Progress + (duration > 0f ? Time.Delta / duration : 1f), cleaner);
}

/// <summary>Gets clean at the first step.</summary>
public class InstantCleanable : Cleanable
{
    protected override void CleanStep(ICleaner cleaner) => SetProgress(1f, cleaner);
}

/// <summary>An instant cleanable that only a <see cref="PendingCleanableCleaner"/> cleans.</summary>
public sealed class PendingCleanable : InstantCleanable;

/// <summary>Cleans what its ray hits, within the settings' reach and layers.</summary>
public class Cleaner : Component, ICleaner
{
    public bool TryClean(Ray ray)
    {
        var settings = CleanerSettings.Data;
        if (EngineLoop.Current is not { } loop
            || !loop.Physics.Raycast(ray, out var hit, settings.maxDistance, new LayerMask(settings.layerMask), settings.hitTriggers)
            || hit.Collider.SceneObject.GetComponent<Cleanable>() is not { } cleanable
            || !CanClean(cleanable) || cleanable.IsClean)
            return false;
        cleanable.Clean(this);
        return true;
    }

    /// <summary>Anything but a pending cleanable, which waits for its own cleaner.</summary>
    public virtual bool CanClean(ICleanable cleanable) => cleanable is not PendingCleanable;
}

/// <summary>A cleaner for pending cleanables only.</summary>
public sealed class PendingCleanableCleaner : Cleaner
{
    public override bool CanClean(ICleanable cleanable) => cleanable is PendingCleanable;
}

/// <summary>Marks an object of a cleaning set.</summary>
public sealed class CleaningMarker : Component;
