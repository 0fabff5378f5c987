namespace GymSystem;

/// <summary>A gauge drawn by a timing bar: one good zone from 0 to <see cref="value"/>, and its first marker at the value.</summary>
public sealed class GymFillMeter
{
    /// <summary>The value from which a gauge counts as full, unless its scene sets another.</summary>
    public const float DefaultFullThreshold = 0.98f;

    public GymTimingBar? bar;
    public Action? fullEffect;
    public Action? stopFullEffect;
    public float fullThreshold = DefaultFullThreshold;
    public float fadeDuration = 0.5f;
    public float value;
    public TimingZone? fillZone;
    public bool fullReported;

    /// <summary>Raised once when the value reaches <see cref="fullThreshold"/>, again only after <see cref="Rearm"/> or <see cref="Reset"/>.</summary>
    public event Action? Full;

    public void Bind()
    {
        if (bar is null)
            return;
        bar.Bind();
        fillZone = new TimingZone { kind = TimingZoneKind.GoodZone, start = 0f, width = 0f };
        bar.zoneLayout?.SetZones([fillZone]);
    }

    public void Unbind() => bar?.Unbind();

    public void Reset()
    {
        fullReported = false;
        if (fillZone != null)
            SetValue(0f);
        bar?.ResetView();
    }

    public void Show() => SetAlpha(1f);

    public void Hide() => SetAlpha(0f);

    public void SetActive(bool active, bool withFade)
    {
        if (bar?.canvasGroup is not { } group)
            return;
        float target = active ? 1f : 0.3f;
        if (!withFade)
            group.Alpha = target;
        else
            group.FadeTo(target, fadeDuration).LinkTo(bar.SceneObject);
    }

    public void SetValue(float v)
    {
        value = Math.Clamp(v, 0f, 1f);
        if (fillZone != null)
            fillZone.width = value;
        if (bar is { markers.Count: > 0 })
            bar.markers[0].SetValue(value);
        bar?.RefreshTrack();
        if (value >= fullThreshold && !fullReported)
        {
            Full?.Invoke();
            fullReported = true;
        }
    }

    public void Raise(float amount) => SetValue(value + amount);

    public void Lower(float amount) => SetValue(value - amount);

    public void Rearm() => fullReported = false;

    public void PlayFullEffect() => fullEffect?.Invoke();

    public void StopFullEffect() => stopFullEffect?.Invoke();

    private void SetAlpha(float alpha)
    {
        if (bar?.canvasGroup is { } group)
            group.Alpha = alpha;
    }
}
