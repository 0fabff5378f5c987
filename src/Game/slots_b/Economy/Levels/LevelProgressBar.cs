namespace Varlone;

/// <summary>
/// The level bar in two pieces: <see cref="mainFill"/> takes the first <see cref="split"/> of the value and
/// <see cref="secondFill"/>, which slides in behind it, the rest; the marker shows while the value lies between
/// <see cref="markerFrom"/> and <see cref="markerTo"/>.
/// </summary>
public sealed class LevelProgressBar : ProgressValue
{
    public UIImage? mainFill;
    public UIImage? secondFill;
    public SceneObject? marker;
    public float split = 0.1f;
    public float markerFrom;
    public float markerTo = 1f;

    private UIRect? mainRect;
    private UIRect? secondRect;

    protected override void OnEnable()
    {
        mainRect = mainFill?.GetComponent<UIRect>();
        secondRect = secondFill?.GetComponent<UIRect>();
    }

    protected override void Update()
    {
        if (mainFill is null)
            return;
        float share = Math.Clamp(split, 0f, 1f);
        mainFill.FillAmount = FillAmount * share;
        if (secondFill is not null)
        {
            secondFill.FillAmount = FillAmount * (1f - share);
            if (mainRect is not null && secondRect is not null)
                secondRect.AnchoredPosition = secondRect.AnchoredPosition with { X = mainRect.AnchoredPosition.X + ((FillAmount - 1f) * mainRect.Size.X) };
        }

        marker?.SetActive(FillAmount >= markerFrom && FillAmount <= Math.Max(markerFrom, markerTo));
    }
}
