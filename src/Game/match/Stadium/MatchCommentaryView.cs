using System.Text.RegularExpressions;
using Managers;
using util.DialogSystem;
using UI.Widgets;
using util.DialogSystem.UI;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The commentary feed: every subtitle line of the narrator's dialogs lands here with its minute, the newest at the
/// bottom; the feed never waits for the player. Its scrollbar shows where the rows stand among every line since kick-off:
/// dragging the handle up reads back, and each new line eases the feed to its end unless the handle is held.
/// </summary>
public sealed partial class MatchCommentaryView : DialogViewBase
{
    /// <summary>Lines on screen at once.</summary>
    public const int VisibleLines = 6;

    private const double MinimumContrast = 4.5;

    public readonly List<(UIText Minute, UIText Line)> rows = [];
    public CanvasGroup? group;
    public DragScrollView? scrollView;
    public UIScrollbar? scrollbar;
    private readonly List<(string Minute, string Line)> lines = [];
    private float targetAlpha = 1f;
    private int shownFirst = -1;
    private CancellationTokenSource? scrolling;

    public override string Id => nameof(MatchCommentaryView);

    /// <summary>Every line shown since the last clear, oldest first.</summary>
    public IReadOnlyList<(string Minute, string Line)> Lines => lines;

    // The feed stays up between lines: binding and closing a one-liner neither shows nor hides it.
    public override void Bind(DialogController controller)
    {
    }

    public override void Close(Action? endAction) => endAction?.Invoke();

    public override void OnSubtitles(SubtitlesRequestInfo info)
    {
        string text = info.Text;
        info.Continue();
        if (string.IsNullOrWhiteSpace(text))
            return;
        var dialogue = ServiceLocator.Get<IMatchEngineManager>()?.CurrentDialogue;
        int minute = (int)Math.Round(dialogue?.Minute ?? 0f, MidpointRounding.ToEven);
        lines.Add((FormatMinute(minute, dialogue?.Half ?? MatchHalf.FirstHalf), Legible(text)));
        Redraw();
        if (SceneObject.ActiveInHierarchy)
            ScrollToEnd().Forget("the commentary's scroll to its newest line");
    }

    /// <summary>The index of the first line on the rows: the scrollbar's share of the lines above the last screenful.</summary>
    public static int FirstShown(int lineCount, int rowCount, float scroll) =>
        (int)MathF.Round(Math.Clamp(scroll, 0f, 1f) * Math.Max(0, lineCount - rowCount), MidpointRounding.ToEven);

    /// <summary>Two frames after a line lands, eases the feed to its end, unless the player holds the scroll.</summary>
    public async Task ScrollToEnd()
    {
        scrolling?.Cancel();
        scrolling = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        try
        {
            await Wait.Frames(2, scrolling.Token);
        }
        catch (OperationCanceledException)
        {
            return; // a newer line scrolls instead
        }

        if (scrollView is { IsDragging: false, IsActiveAndEnabled: true } view && IsActiveAndEnabled)
            view.ScrollToMax();
    }

    /// <summary>
    /// <paramref name="line"/> with every colour tag (a team's or footballer's kit colour) lightened towards white where
    /// needed to stand out 4.5:1 against the feed's dark panel, its hue kept; other text as it is.
    /// </summary>
    public static string Legible(string line) => ColourTag().Replace(line, static tag =>
    {
        if (!Colour.TryParseHex(tag.Groups[1].Value, out var colour))
            return tag.Value;
        var legible = colour;
        for (int step = 1; step <= 10 && SrgbLight.Contrast(legible, UIPalette.Panel) < MinimumContrast; step++)
            legible = TowardsWhite(colour, step / 10f);
        return legible == colour ? tag.Value : "<color=" + ColorHex.ToHex(legible) + ">";
    });

    private static Colour TowardsWhite(Colour c, float amount) => new(
        (byte)Math.Round(c.R + ((255 - c.R) * amount)),
        (byte)Math.Round(c.G + ((255 - c.G) * amount)),
        (byte)Math.Round(c.B + ((255 - c.B) * amount)));

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6})>")]
    private static partial Regex ColourTag();

    /// <summary>"12''"; past the half's end "45+2''" or "90+3''".</summary>
    public static string FormatMinute(int minute, MatchHalf half)
    {
        int end = half == MatchHalf.SecondHalf ? 90 : 45;
        return minute <= end
            ? minute.ToString(CultureInfo.InvariantCulture) + "''"
            : string.Format(CultureInfo.InvariantCulture, "{0}+{1}''", end, minute % end);
    }

    public void Clear()
    {
        lines.Clear();
        scrollView?.StopScroll();
        if (scrollView?.Scrollbar is { } bar)
            bar.Value = 1f;
        Redraw();
    }

    public void ShowNow() => SetAlpha(1f, true);

    public void HideNow() => SetAlpha(0f, true);

    public void FadeIn() => SetAlpha(1f, false);

    public void FadeOut() => SetAlpha(0f, false);

    public override void OnMultipleChoice(MultipleChoiceRequestInfo info)
    {
    }

    public override void ShowRepeatingLine(SubtitlesRequestInfo info)
    {
    }

    public override void OnChoice(Statement statement, int index)
    {
    }

    public override void OnDialogueFinished(DialogueTree tree)
    {
    }

    public override void OnDialoguePaused(DialogueTree tree)
    {
    }

    public override void OnDialogueStarted(DialogueTree tree)
    {
    }

    protected override void Update()
    {
        if (First() != shownFirst)
            Redraw();
        if (group is null || group.Alpha == targetAlpha)
            return;
        float step = Time.UnscaledDelta; // one second from one end to the other
        group.Alpha = targetAlpha > group.Alpha ? Math.Min(targetAlpha, group.Alpha + step) : Math.Max(targetAlpha, group.Alpha - step);
    }

    private void SetAlpha(float alpha, bool now)
    {
        targetAlpha = alpha;
        if (group is null)
            return;
        group.Interactable = alpha > 0f;
        if (now)
            group.Alpha = alpha;
    }

    private int First() => scrollView?.Scrollbar is { } bar ? FirstShown(lines.Count, rows.Count, bar.Value) : Math.Max(0, lines.Count - rows.Count);

    private void Redraw()
    {
        if (scrollbar is not null)
            scrollbar.Size = lines.Count > rows.Count ? rows.Count / (float)lines.Count : 1f;
        int first = First();
        shownFirst = first;
        for (int i = 0; i < rows.Count; i++)
        {
            int index = first + i;
            rows[i].Minute.Text = index < lines.Count ? lines[index].Minute : "";
            rows[i].Line.Text = index < lines.Count ? lines[index].Line : "";
        }
    }
}
