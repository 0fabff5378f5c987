/*
 * Shows the outcome of a session and counts the score up over a set time. The caller fills it
 * through the setters; SetScore stores the target values and either draws them at once or starts
 * the animation that Update carries on. The score format is shared by the score text and the bar's
 * marks, so SetScoreFormat belongs before SetThresholds, which writes the marks straight away.
 * Button clicks reach the caller through two replaceable callbacks.
 */
namespace GymSystem;

/// <summary>The result of a session: its title, the stars, the score bar and the score counting up, and one row per reward.</summary>
public class GymResultPanel : Component
{
    public UIText? titleText;
    public UIText? scoreText;
    public List<UIImage> stars = [];
    public GymResultScoreBar? scoreBar;
    public SceneObject? rowsParent;
    public Func<SceneObject, GymRewardRow>? rowTemplate;
    public UIButton? continueButton;
    public UIButton? closeButton;
    public float animationDuration = 2f;
    /// <summary>
    /// Maps the elapsed share of the time to the share of the score shown, both from 0 to 1.
    /// </summary>
    public MinigameCurve animationCurve = new(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);

    public static readonly Engine.Rendering.Colour Lit = new(250, 200, 60);
    public static readonly Engine.Rendering.Colour Unlit = new(70, 76, 90);

    private Func<int, string> formatScore = static score => score.ToString(Localization.Culture);
    private Action? onContinue;
    private Action? onClose;
    private float animatedScore;
    private float animatedRatio;
    /// <summary>
    /// Seconds since the count began; any negative value means that no animation is running.
    /// </summary>
    private float animationTime = -1f;

    /// <summary>
    /// Hooks up the buttons once, so they must be assigned before this runs. The callbacks behind
    /// them can be changed later without touching the buttons.
    /// </summary>
    protected override void Awake()
    {
        if (continueButton != null)
            continueButton.Clicked += InvokeContinue;
        if (closeButton != null)
            closeButton.Clicked += InvokeClose;
    }

    protected override void Update()
    {
        if (animationTime < 0f)
            return;
        animationTime += Time.Delta;
        // At 0.5 of 2 seconds the curve is read at 0.25. The clamp makes the last frame read it at
        // exactly 1, however far the time overshoots, before the animation is stopped.
        float k = animationCurve.Evaluate(Math.Clamp(animationTime / animationDuration, 0f, 1f));
        Show(k);
        if (animationTime >= animationDuration)
            animationTime = -1f;
    }

    protected override void OnDestroy()
    {
        if (continueButton != null)
            continueButton.Clicked -= InvokeContinue;
        if (closeButton != null)
            closeButton.Clicked -= InvokeClose;
    }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void SetTitle(string text)
    {
        if (titleText != null)
            titleText.Text = text;
    }

    /// <summary>How the score and the bar's marks are written: a whole number, with the machine's unit.</summary>
    public virtual void SetScoreFormat(Func<int, string> format) => formatScore = format;

    public virtual void SetThresholds(IReadOnlyList<float> thresholds) => scoreBar?.SetThresholds(thresholds, formatScore);

    /// <summary>One star per tier of the difficulty, the earned ones lit.</summary>
    public virtual void SetStars(int earned, int of)
    {
        for (int i = 0; i < stars.Count; i++)
        {
            // With 2 earned of 3 and 5 images, the first two are lit, the third is unlit and the
            // last two are hidden.
            stars[i].SceneObject.SetActive(i < of);
            stars[i].Colour = i < earned ? Lit : Unlit;
        }
    }

    /// <summary>
    /// The ratio is read from the bar once, here, so the thresholds should be set beforehand. The
    /// bar keeps the final ratio while Show draws a growing part of it, starting from 0 when
    /// animated.
    /// </summary>
    public virtual void SetScore(float score, bool useAnim)
    {
        animatedScore = score;
        animatedRatio = scoreBar?.RatioOf(score) ?? 0f;
        if (scoreBar != null)
            scoreBar.ratio = animatedRatio;
        animationTime = useAnim ? 0f : -1f;
        Show(useAnim ? 0f : 1f);
    }

    public virtual void SetRewards(IReadOnlyList<string> titles, IReadOnlyList<string> types, IReadOnlyList<string> changes, IReadOnlyList<float> comboBonuses)
    {
        if (rowsParent is null || rowTemplate is null)
            return;
        for (int i = rowsParent.Transform.Children.Count - 1; i >= 0; i--)
        {
            rowsParent.Transform.Children[i].SceneObject.SetActive(false);
            SceneObject.Destroy(rowsParent.Transform.Children[i].SceneObject);
        }
        // Rows stop at the shorter of titles and changes, while a missing combo bonus counts as 0.
        for (int i = 0; i < Math.Min(titles.Count, changes.Count); i++)
        {
            var row = rowTemplate(rowsParent);
            row.SetContent(null, titles[i], changes[i]);
            row.ShowBonus(i < comboBonuses.Count ? comboBonuses[i] : 0f);
        }
    }

    /// <summary>
    /// Replaces the former callback instead of adding to it, so a panel used again does not call
    /// the last session's action.
    /// </summary>
    public virtual void SetOnContinue(Action action) => onContinue = action;

    public virtual void SetOnClose(Action action) => onClose = action;

    public virtual void InvokeContinue() => onContinue?.Invoke();

    public virtual void InvokeClose() => onClose?.Invoke();

    private void Show(float k)
    {
        scoreBar?.ShowRatio(k * animatedRatio);
        // Rounds down, so the count never runs ahead of the score: half of 137 shows 68, and a
        // final 137.9 shows 137.
        if (scoreText != null)
            scoreText.Text = formatScore((int)MathF.Floor(k * animatedScore));
    }
}
