namespace PlayerSystem.CharacterPanels;

/// <summary>The chart's label block: each view's title and value at its spoke, the average, and the chart itself.</summary>
public sealed class StatChartLabels : Component
{
    public List<UIText> labels = [];
    public List<StatBarView> views = [];
    public UIText? overallText;
    public StatChart? chart;

    /// <summary>When set, a pie of how the first four views' values share out their sum.</summary>
    public UI.Widgets.PercentFillView? shares;

    public void Refresh()
    {
        var values = new float[views.Count];
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            float current = view.CurrentValue;
            if (i < labels.Count)
                labels[i].Text = string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", view.Title, current);
            values[i] = view.MaxValue != 0f ? current / view.MaxValue : 0f;
        }

        if (overallText != null)
            overallText.Text = string.Format(CultureInfo.InvariantCulture, "{0}", Math.Round(values.Length > 0 ? values.Average() * 100f : 0f));
        chart?.SetValues(values);
        if (shares != null)
            shares.Values = [.. views.Take(4).Select(v => v.CurrentValue)];
    }

    public void Clear() => chart?.Clear();
}
