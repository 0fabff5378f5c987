using Managers;
using TimeSystem;
using UI.Audio;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>Darkens the map by night and plays the day or the night ambience, following the game clock minute by minute.</summary>
public sealed class MapAmbiencePlayer : Component, IInGameWorldListener, ITimeChangeListener
{
    public const string DayAmbience = "MapDayAmbience";
    public const string NightAmbience = "MapNightAmbience";

    public UIImage? overlay;

    /// <summary>The overlay's alpha (0..1) over the day fraction: dark at night, clear from mid-morning to late afternoon.</summary>
    public AudioCurve alphaCurve = new([new(0f, 0.6f), new(0.25f, 0.5f), new(0.375f, 0f), new(0.75f, 0f), new(0.875f, 0.5f), new(1f, 0.6f)]);

    private ITimeManager? clock;
    private GameAudioSource? source;
    private string playing = "";

    public void OnWorldInitialize()
    {
        clock = ServiceLocator.Get<ITimeManager>();
        clock?.Subscribe(this, TimeChangeTypes.Minute, true);
        if (clock != null)
            ApplyOverlay(clock.GetCurrentTime());
    }

    public void OnWorldConstruct() => source = ServiceLocator.Get<IAudioManager>()?.TakeSource(Transform, null);

    public void OnWorldDeconstruct()
    {
        clock?.Unsubscribe(this);
        source?.ReturnToPool();
        source = null;
        playing = "";
    }

    public void OnTimeChanged(DateTime time)
    {
        ApplyOverlay(time);
        if (source is null)
            return;
        string clip = ClipAt(time.Hour);
        if (clip == playing)
            return;
        playing = clip;
        source.PlayClip(clip);
    }

    /// <summary>The day ambience from 7:00 to 18:59, the night one otherwise.</summary>
    public static string ClipAt(int hour) => hour is >= 7 and <= 18 ? DayAmbience : NightAmbience;

    private void ApplyOverlay(DateTime time)
    {
        if (overlay != null)
            overlay.Colour = overlay.Colour with { A = (byte)MathF.Round(Math.Clamp(alphaCurve.Evaluate(WorldProps.DayNightCycle.DayFraction(time)), 0f, 1f) * 255f) };
    }
}
