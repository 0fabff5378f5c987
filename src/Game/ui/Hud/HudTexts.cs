using Engine.UI;

namespace UI.Hud;

/// <summary>Localization keys of the in-world HUD.</summary>
[LocalizationKeys]
public static class HudTexts
{
    /// <summary>{0}: the game's date and time.</summary>
    public const string Clock = "HUD/Clock";

    /// <summary>{0}: the game's date and time, while the clock stands still.</summary>
    public const string ClockPaused = "HUD/Clock/Paused";

    /// <summary>The overall rating bar's name.</summary>
    public const string Overall = "HUD/Overall";

    /// <summary>{0}: the money as a short number ("12.5K").</summary>
    public const string Money = "HUD/Money";

    public const string EffectsSeeAll = "UI/EffectCanvas/SeeAll";

    public const string EffectsHideAll = "UI/EffectCanvas/HideAll";
}
