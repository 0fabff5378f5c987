namespace IntroSelectionSystem.UI;

/// <summary>A bar that fills from step to step, with one marker per step of every section.</summary>
public sealed class OnboardingProgressBar : Component
{
    public const string TabPrefix = "UI/CreationPanel/Tab/";

    private readonly List<SelectionStep> steps = [];
    private readonly List<ProgressStepMarker> markers = [];
    private Tween fill;

    public UIImage? Fill { get; set; }

    /// <summary>The row the markers are placed in.</summary>
    public SceneObject? Markers { get; set; }

    /// <summary>Builds one marker under the given parent.</summary>
    public Func<SceneObject, ProgressStepMarker>? MarkerTemplate { get; set; }

    public IReadOnlyList<ProgressStepMarker> MarkerList => markers;

    /// <summary>The fill the bar moves towards.</summary>
    public float Target { get; private set; }

    public void Build(IEnumerable<ISelectionSection> sections)
    {
        ArgumentNullException.ThrowIfNull(sections);
        foreach (var marker in markers)
            SceneObject.Destroy(marker.SceneObject);
        steps.Clear();
        markers.Clear();
        foreach (var step in sections.SelectMany(s => s.Steps))
        {
            steps.Add(step);
            if (MarkerTemplate is null || Markers is null)
                continue;
            var marker = MarkerTemplate(Markers);
            marker.SetText(LabelOf(step.Name));
            markers.Add(marker);
        }

        if (Fill != null)
            Fill.FillAmount = 0f;
        if (steps.Count > 0)
            ShowStep(steps[0]);
    }

    /// <summary>The marker label of a step: its tab translation, or its name marked as not localized, in upper case.</summary>
    public static string LabelOf(string stepName)
    {
        string text = Localization.TryTranslate(TabPrefix + stepName, out var found) ? found : stepName + " (Not Localize)";
        return text.ToUpper(Localization.Culture);
    }

    public void ShowStep(SelectionStep step)
    {
        int i = steps.IndexOf(step);
        if (i < 0)
            return;
        Target = steps.Count > 1 ? i / (float)(steps.Count - 1) : 1f;
        fill.Kill();
        if (Fill != null)
        {
            var image = Fill;
            fill = Tweens.To(() => image.FillAmount, v => image.FillAmount = v, Target, 0.3f).WithEase(Ease.InOutQuart).LinkTo(SceneObject);
        }

        for (int m = 0; m < markers.Count; m++)
        {
            if (m < i)
                markers[m].SetDone();
            else if (m == i)
                markers[m].SetCurrent();
            else
                markers[m].SetUpcoming();
        }
    }

    protected override void OnDestroy() => fill.Kill();
}
