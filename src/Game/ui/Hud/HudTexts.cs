namespace UI.Hud;

/// <summary>Localization keys of the in-world HUD.</summary>
[LocalizationKeys]
public static class HudTexts
{
    /// <summary>{0}: the weekday; {1}: the date; {2}: the time.</summary>
    public const string Clock = "HUD/Clock";

    /// <summary>As <see cref="Clock"/>, while the clock stands still.</summary>
    public const string ClockPaused = "HUD/Clock/Paused";

    /// <summary>The overall rating bar's name.</summary>
    public const string Overall = "HUD/Overall";

    /// <summary>The title of the HUD's pull-out list of skills.</summary>
    public const string StatList = "HUD/StatList";

    /// <summary>The corner sign shown while the career's files are written.</summary>
    public const string Saving = "HUD/Saving";

    public const string EffectsSeeAll = "UI/EffectCanvas/SeeAll";

    public const string EffectsHideAll = "UI/EffectCanvas/HideAll";
}
