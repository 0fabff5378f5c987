using League.Finance;
using Managers;

namespace Casino.Limits;

/// <summary>
/// The bar over a casino table that shows how much of the day's loss allowance is left; it follows every money
/// movement and the language. The tables place it in their view with <see cref="Build"/>.
/// </summary>
public sealed class CasinoSpendMeter : Component
{
    public UIImage? fillImage;
    public UIText? label;

    private IFinanceManager? finance;
    private Tween fillTween;
    private bool? limitReached;

    /// <summary>The meter at the top right of <paramref name="canvas"/>, under the top bar.</summary>
    public static CasinoSpendMeter Build(SceneObject canvas)
    {
        var root = new SceneObject("CasinoSpendMeter", canvas.Transform);
        root.AddComponent(new UIRect()).Place(new Vector2(1f, 0f), new Vector2(-240, 140), new Vector2(420, 84));
        UIBuild.Panel(root, "Background", UIPalette.Panel, roundness: 0.3f).Rect().Stretch();
        var meter = root.AddComponent(new CasinoSpendMeter());
        meter.label = UIBuild.Label(root, "Label", "", 26, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(400, 32));
        UIBuild.Panel(root, "Track", new Colour(60, 30, 50), roundness: 1f).Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -22), new Vector2(380, 16));
        UIBuild.Panel(root, "Fill", UIPalette.Accent, out var fill, roundness: 1f).Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -22), new Vector2(380, 16));
        fill.FillMethod = FillMethod.Horizontal;
        meter.fillImage = fill;
        return meter;
    }

    protected override void OnEnable()
    {
        finance = ServiceLocator.Get<IFinanceManager>();
        if (finance is null)
            Log.Warning("CasinoSpendMeter: there is no finance service; the meter shows nothing.");
        else
            finance.MoneyChanged += RefreshFill;
        Localization.LanguageChanged += RefreshLabel;
        RefreshLabel();
        RefreshFill();
    }

    // Built meters get their image and label after they are enabled.
    protected override void Start()
    {
        RefreshLabel();
        RefreshFill();
    }

    protected override void OnDisable()
    {
        if (finance != null)
            finance.MoneyChanged -= RefreshFill;
        Localization.LanguageChanged -= RefreshLabel;
    }

    protected override void OnDestroy() => fillTween.Kill();

    public void RefreshLabel()
    {
        if (label != null)
            label.Text = SpendMeter.Label(Localization.Translate(SpendMeter.LabelKey));
    }

    public void RefreshFill()
    {
        if (finance is null || fillImage is not { } fill)
            return;
        float net = finance.GetGamblingBalance();
        float target = SpendMeter.Fill(net);
        NoteLimit(!finance.IsWithinGamblingLimit(), net);
        fillTween.Kill();
        fillTween = Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, Math.Clamp(target, 0f, 1f), 1f).WithEase(Ease.InOutQuad).LinkTo(SceneObject);
    }

    // One line when the allowance runs out or comes back, not one per money movement.
    private void NoteLimit(bool reached, float net)
    {
        if (limitReached is { } before && before != reached)
        {
            Log.Info(reached
                ? string.Create(CultureInfo.InvariantCulture, $"Casino: the day's loss limit of {SpendMeter.LossLimit} is reached (net {net}); bets are refused.")
                : string.Create(CultureInfo.InvariantCulture, $"Casino: the day's loss limit is no longer reached (net {net}); bets are taken again."));
        }

        limitReached = reached;
    }
}
