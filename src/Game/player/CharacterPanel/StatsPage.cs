using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A page of the statistics tab: its chart (if any) is built before it fades in and cleared after it fades out.</summary>
public abstract class StatsPage : TweenedPanel
{
    public StatChartLabels? chartLabels;

    public virtual async Task ShowPage()
    {
        chartLabels?.Refresh();
        await Show();
        if ((RectTransform ?? GetComponent<UIRect>()) is { } rect)
            UILayout.RebuildNow(rect);
    }

    public virtual async Task HidePage()
    {
        await Hide();
        chartLabels?.Clear();
    }
}

/// <summary>A statistics page that adds nothing to the base.</summary>
public sealed class PlainStatsPage : StatsPage
{
}
