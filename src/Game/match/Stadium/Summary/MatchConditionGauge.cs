using PlayerSystem.StatSystem;
using UI.Widgets;

namespace FootbalSystem.MatchEngine;

/// <summary>The player's match condition as a bar with a marker at its share of the maximum, and as "value/maximum".</summary>
public sealed class MatchConditionGauge : Component
{
    public UIImage? fill;
    public UIText? text;
    public PercentTransformLabel? marker;

    public void Refresh()
    {
        var stat = PlayerStatValues.Registry?.GetStat<MatchConditionStat>();
        Show(stat?.ModifiedValue ?? 0f, stat?.Max ?? 0f);
    }

    public void Show(float value, float max)
    {
        if (fill is not null)
            fill.FillAmount = max > 0f ? Math.Clamp(value / max, 0f, 1f) : 0f;
        if (text is not null)
            text.Text = Format(value, max);
        if (marker is not null)
            marker.Percent = max > 0f ? Math.Clamp(value / max, 0f, 1f) * 100f : 0f;
    }

    /// <summary>Both numbers whole, halves to the even neighbour.</summary>
    public static string Format(float value, float max) =>
        string.Format(Localization.Culture, "{0}/{1}", MathF.Round(value, MidpointRounding.ToEven), MathF.Round(max, MidpointRounding.ToEven));
}
