using UI;
using util.DialogSystem.UI;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// The narrator's log of a training match: typed lines (the oldest go once more than <see cref="MaxLines"/> are up),
/// answer buttons that appear once the newest line is typed, and the energy bar.
/// </summary>
public sealed class NarratorPanel : ActivatedPanel
{
    public const int MaxLines = 8;

    public Transform? MessageContainer { get; set; }

    /// <summary>Makes a typed line under the container.</summary>
    public Func<Transform, TypewriterText>? LineTemplate { get; set; }

    public UIButton[] OptionButtons { get; set; } = [];

    public TrainingEnergyBar? EnergyBar { get; set; }

    public TypewriterText? LastLine { get; private set; }

    public TrainingMatchResultLine[]? PendingOptions { get; private set; }

    public bool AwaitingOptions { get; private set; }

    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(NarratorPanel);

    /// <summary>The lines under the container, oldest first.</summary>
    public IEnumerable<TypewriterText> Lines =>
        MessageContainer?.Children.Select(c => c.SceneObject.GetComponent<TypewriterText>()).OfType<TypewriterText>().Where(l => !l.SceneObject.IsDestroyed && !l.SceneObject.IsDestroyPending) ?? [];

    protected override void Awake()
    {
        foreach (var button in OptionButtons)
            button.SceneObject.SetActive(false);
    }

    public void ShowMessage(string msg)
    {
        if (MessageContainer is null || LineTemplate is null)
            return;
        var lines = Lines.ToList();
        if (lines.Count > MaxLines)
            SceneObject.Destroy(lines[0].SceneObject);
        if (string.IsNullOrWhiteSpace(msg))
            return;
        if (LastLine != null)
            LastLine.TypingCompleted -= OnTypingFinished;
        LastLine = LineTemplate(MessageContainer);
        LastLine.TypingCompleted += OnTypingFinished;
        LastLine.StartTyping(msg, StartIndex(msg));
    }

    /// <summary>
    /// Where typing starts: the visible length less the full length, 0 or below, so markup and line breaks are not
    /// counted as characters already typed.
    /// </summary>
    public static int StartIndex(string msg) =>
        msg.Replace("<b>", "", StringComparison.Ordinal).Replace("</b>", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal).Length - msg.Length;

    /// <summary>Offers <paramref name="options"/>; a click on button i calls <paramref name="callback"/> with i. The buttons wait for the line to be typed.</summary>
    public void ShowOptions(TrainingMatchResultLine[] options, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(callback);
        ClearOptions();
        PendingOptions = options;
        AwaitingOptions = true;
        for (int i = 0; i < options.Length && i < OptionButtons.Length; i++)
        {
            int index = i;
            var button = OptionButtons[i];
            button.Interactable = true;
            if (button.SceneObject.GetComponentInChildren<UIText>(includeInactive: true) is { } caption)
                caption.Text = Localization.Translate(options[i].Label);
            button.Clicked += () =>
            {
                callback(index);
                ClearOptions();
            };
        }

        if (options.Length > OptionButtons.Length)
            Engine.Diagnostics.Log.Warning($"The narrator has {OptionButtons.Length} answer buttons; {options.Length - OptionButtons.Length} of {options.Length} options are not offered.");
        if (LastLine is not { IsTyping: true })
            OnTypingFinished();
    }

    public void ClearOptions()
    {
        AwaitingOptions = false;
        foreach (var button in OptionButtons)
        {
            button.RemoveAllClickHandlers();
            button.SceneObject.SetActive(false);
        }
    }

    /// <summary>Every line still typing jumps to its end (which shows waiting options).</summary>
    public void SkipTyping()
    {
        foreach (var line in Lines.ToList())
        {
            if (line.IsTyping)
                line.SkipToEnd();
        }
    }

    public void ClearMessages()
    {
        PendingOptions = null;
        foreach (var line in Lines.Reverse().ToList())
            SceneObject.Destroy(line.SceneObject);
        LastLine = null;
    }

    public override void Hide()
    {
        SkipTyping();
        base.Hide();
    }

    public void SetEnergy(float maxEnergy, float currentEnergy)
    {
        if (EnergyBar is null)
            return;
        EnergyBar.SceneObject.SetActive(true);
        EnergyBar.SetEnergy(maxEnergy, currentEnergy);
    }

    public void SpendEnergy(float amount) => EnergyBar?.Spend(amount);

    public void HideEnergy() => EnergyBar?.SceneObject.SetActive(false);

    private void OnTypingFinished()
    {
        if (!AwaitingOptions || PendingOptions is not { } options)
            return;
        for (int i = 0; i < options.Length && i < OptionButtons.Length; i++)
            OptionButtons[i].SceneObject.SetActive(true);
        AwaitingOptions = false;
        PendingOptions = null;
    }
}
