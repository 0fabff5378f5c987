using Managers;
using TimeSave;
using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// A timed screen effect whose weight fades linearly from <see cref="intensity"/> to 0 over its duration. Only one is
/// active at a time: a new one absorbs the running one's intensity, the longer duration and its modifiers.
/// </summary>
public sealed class PostProcessEffect : TimedEffect, IDisposable
{
    public float intensity;

    [JsonIgnore]
    private ISceneLoader? scenes;

    // The weight is worked out when read, from the time of the last change of the clock: the clock moves every game minute.
    [JsonIgnore]
    private float weight;

    [JsonIgnore]
    private DateTime weighedAt;

    [JsonIgnore]
    private bool weighed;

    [JsonConstructor]
    public PostProcessEffect(string? id, List<IModifier>? modifiers, float duration, TimeChangeTypes timeUnit, float intensity)
        : base(id, modifiers, duration, timeUnit)
    {
        this.intensity = intensity;
    }

    /// <summary>The screen weight now: the intensity times the share of the duration still to run.</summary>
    [JsonIgnore]
    public float Weight => weighed ? WeightAt(weighedAt) : weight;

    public override void Apply(EffectManager manager, StatRegistry registry)
    {
        if (manager.ActiveEffects.OfType<PostProcessEffect>().FirstOrDefault() is { } running && running != this)
        {
            intensity += running.intensity;
            duration = Math.Max(duration, running.duration);
            running.Remove(registry);
            modifiers.AddRange(running.modifiers);
        }

        base.Apply(manager, registry);
        SetWeight(intensity);
        scenes = ServiceLocator.Get<ISceneLoader>();
        if (scenes != null)
            scenes.LoadingFinished += OnSceneLoaded;
    }

    public override void OnTimeChanged(DateTime time)
    {
        UpdateWeight(time);
        base.OnTimeChanged(time);
    }

    public override void Remove(StatRegistry registry)
    {
        base.Remove(registry);
        StopListening();
    }

    public override void Dispose()
    {
        StopListening();
        GC.SuppressFinalize(this);
    }

    public override PlayerEffect Clone() =>
        new PostProcessEffect(id, [.. modifiers], duration, timeUnit, intensity) { persistent = persistent, name = name, hiddenInHud = hiddenInHud };

    private void UpdateWeight(DateTime time)
    {
        weighedAt = time;
        weighed = true;
    }

    private float WeightAt(DateTime time)
    {
        double total = (EndTime - StartTime).TotalMinutes;
        double left = (EndTime - time).TotalMinutes;
        return total > 0 ? intensity * (float)Math.Clamp(left / total, 0d, 1d) : 0f;
    }

    private void SetWeight(float value)
    {
        weight = value;
        weighed = false;
    }

    private void OnSceneLoaded(bool shownLoadingScreen) => UpdateWeight(ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? EndTime);

    private void StopListening()
    {
        if (scenes != null)
            scenes.LoadingFinished -= OnSceneLoaded;
        scenes = null;
        SetWeight(0f);
    }
}
