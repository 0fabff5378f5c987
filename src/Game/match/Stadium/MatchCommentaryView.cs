using System.Collections.Concurrent;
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
public sealed class MatchCommentaryView : DialogViewBase
{
    /// <summary>Lines on screen at once.</summary>
    public const int VisibleLines = 6;

    private const double MinimumContrast = 4.5;
    private const string TagOpen = "<color=";
    // A row's longest line: about 480 characters in 48 words and spaces, every name coloured, laid out in 12 runs.
    private const int LineRuns = 12;
    private const string RoomyMinute = "90+10''";

    // Made once each: a match's minutes, and the lightened tags of its kit colours.
    private static readonly ConcurrentDictionary<(int Minute, MatchHalf Half), string> minuteTexts = new();
    private static readonly ConcurrentDictionary<Colour, string?> legibleTags = new();
    private static readonly string roomyLine = string.Join(" ", Enumerable.Repeat("<color=#FFFFFF><b>Name</b></color> word", 12));

    public readonly List<(UIText Minute, UIText Line)> rows = [];
    public CanvasGroup? group;
    public DragScrollView? scrollView;
    public UIScrollbar? scrollbar;
    // The lines as said; a row shows its line with the kit colours made legible, written into the kept characters.
    private readonly List<(string Minute, string Line)> lines = [];
    private char[] shown = new char[512];
    private readonly List<(Vector2 Minute, Vector2 Line)> places = [];
    private float targetAlpha = 1f;
    private int shownFirst = -1;
    // The frame in which the feed eases to its newest line (two after the line landed), or -1.
    private long scrollAt = -1;

    public override string Id => nameof(MatchCommentaryView);

    /// <summary>Every line shown since the last clear, oldest first, as the commentary said it (see <see cref="Legible"/> for the rows' text).</summary>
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
        lines.Add((FormatMinute(minute, dialogue?.Half ?? MatchHalf.FirstHalf), text));
        Redraw();
        if (SceneObject.ActiveInHierarchy)
            scrollAt = Time.FrameCount + 2; // a newer line scrolls instead
    }

    /// <summary>The row on the panel's place <paramref name="place"/> (0 the top), as last drawn.</summary>
    public (UIText Minute, UIText Line) RowAt(int place) => rows[(Math.Max(0, shownFirst) + place) % rows.Count];

    /// <summary>The index of the first line on the rows: the scrollbar's share of the lines above the last screenful.</summary>
    public static int FirstShown(int lineCount, int rowCount, float scroll) =>
        (int)MathF.Round(Math.Clamp(scroll, 0f, 1f) * Math.Max(0, lineCount - rowCount), MidpointRounding.ToEven);

    /// <summary>
    /// <paramref name="line"/> with every colour tag (a team's or footballer's kit colour) lightened towards white where
    /// needed to stand out 4.5:1 against the feed's dark panel, its hue kept; other text as it is (the same string when
    /// no tag changes).
    /// </summary>
    public static string Legible(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        StringBuilder? changed = null;
        int copied = 0;
        for (int at = 0; NextLightened(line, ref at, out int tagStart, out string? tag);)
        {
            changed ??= new StringBuilder(line.Length + 8);
            changed.Append(line, copied, tagStart - copied).Append(tag);
            copied = at;
        }

        return changed is null ? line : changed.Append(line, copied, line.Length - copied).ToString();
    }

    // The first colour tag from at that is lightened on the panel: where it starts and the tag to write in its place;
    // at moves past it.
    private static bool NextLightened(string line, ref int at, out int tagStart, [NotNullWhen(true)] out string? tag)
    {
        for (tagStart = line.IndexOf(TagOpen, at, StringComparison.Ordinal); tagStart >= 0; tagStart = line.IndexOf(TagOpen, at, StringComparison.Ordinal))
        {
            int hex = tagStart + TagOpen.Length;
            if (hex + 8 > line.Length || line[hex] != '#' || line[hex + 7] != '>' || !TryParseRgb(line.AsSpan(hex + 1, 6), out var colour))
            {
                at = tagStart + 1;
                continue;
            }

            at = hex + 8;
            if (LegibleTag(colour) is { } legible)
            {
                tag = legible;
                return true;
            }
        }

        tag = null;
        return false;
    }

    // The row's text of line, as Legible makes it, written into the kept characters (the line's own when no tag changes).
    private ReadOnlySpan<char> RowText(string line)
    {
        int copied = 0, length = 0;
        for (int at = 0; NextLightened(line, ref at, out int tagStart, out string? tag);)
        {
            Write(line.AsSpan(copied, tagStart - copied), ref length);
            Write(tag, ref length);
            copied = at;
        }

        if (copied == 0)
            return line;
        Write(line.AsSpan(copied), ref length);
        return shown.AsSpan(0, length);
    }

    private void Write(ReadOnlySpan<char> characters, ref int length)
    {
        if (length + characters.Length > shown.Length)
            Array.Resize(ref shown, Math.Max(length + characters.Length, shown.Length * 2));
        characters.CopyTo(shown.AsSpan(length));
        length += characters.Length;
    }

    // The tag of the colour lightened to be read on the panel, made once a colour; null when it reads as it is.
    private static string? LegibleTag(Colour colour) => legibleTags.GetOrAdd(colour, static colour =>
    {
        var legible = colour;
        for (int step = 1; step <= 10 && SrgbLight.Contrast(legible, UIPalette.Panel) < MinimumContrast; step++)
            legible = TowardsWhite(colour, step / 10f);
        return legible == colour ? null : TagOpen + ColorHex.ToHex(legible) + ">";
    });

    private static bool TryParseRgb(ReadOnlySpan<char> hex, out Colour colour)
    {
        colour = default;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            return false;
        colour = new Colour((byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    private static Colour TowardsWhite(Colour c, float amount) => new(
        (byte)Math.Round(c.R + ((255 - c.R) * amount)),
        (byte)Math.Round(c.G + ((255 - c.G) * amount)),
        (byte)Math.Round(c.B + ((255 - c.B) * amount)));

    /// <summary>"12''"; past the half's end "45+2''" or "90+3''".</summary>
    public static string FormatMinute(int minute, MatchHalf half) => minuteTexts.GetOrAdd((minute, half), static key =>
    {
        int end = key.Half == MatchHalf.SecondHalf ? 90 : 45;
        return key.Minute <= end
            ? key.Minute.ToString(CultureInfo.InvariantCulture) + "''"
            : string.Format(CultureInfo.InvariantCulture, "{0}+{1}''", end, key.Minute % end);
    });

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

    // Each row's texts make room for the longest lines as the feed is set up, and the minutes of a match with up to a
    // quarter of an hour's stoppage in each half are made: the match's lines then fill the rows in play without
    // growing a buffer or making a minute's text.
    protected override void Start()
    {
        foreach (var (minute, line) in rows)
        {
            minute.MakeRoom(RoomyMinute, 1);
            line.MakeRoom(roomyLine, LineRuns);
        }

        for (int minute = 0; minute <= 60; minute++)
        {
            FormatMinute(minute, MatchHalf.FirstHalf);
            FormatMinute(minute + 45, MatchHalf.SecondHalf);
        }
    }

    protected override void Update()
    {
        ScrollWhenDue();
        if (First() != shownFirst)
            Redraw();
        if (group is null || group.Alpha == targetAlpha)
            return;
        float step = Time.UnscaledDelta; // one second from one end to the other
        group.Alpha = targetAlpha > group.Alpha ? Math.Min(targetAlpha, group.Alpha + step) : Math.Max(targetAlpha, group.Alpha - step);
    }

    // Two frames after a line lands, eases the feed to its end, unless the player holds the scroll; a feed hidden then stays.
    private void ScrollWhenDue()
    {
        if (scrollAt < 0 || Time.FrameCount < scrollAt)
            return;
        bool due = Time.FrameCount == scrollAt;
        scrollAt = -1;
        if (due && scrollView is { IsDragging: false, IsActiveAndEnabled: true } view)
            view.ScrollToMax();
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

    // Line n stays on row n % rows (each row keeps its text while it moves up a place), so a new line lays out one
    // row's texts, not every row's.
    private void Redraw()
    {
        if (scrollbar is not null)
            scrollbar.Size = lines.Count > rows.Count ? rows.Count / (float)lines.Count : 1f;
        int first = First();
        shownFirst = first;
        if (places.Count != rows.Count)
            TakePlaces();
        for (int slot = 0; slot < rows.Count; slot++)
        {
            int index = first + slot;
            var (minute, line) = rows[index % rows.Count];
            minute.SceneObject.Rect().AnchoredPosition = places[slot].Minute;
            line.SceneObject.Rect().AnchoredPosition = places[slot].Line;
            // Into each text's kept characters: a row moving up a place keeps its layout, a new line lays out in its buffers.
            minute.SetText(index < lines.Count ? lines[index].Minute : "");
            line.SetText(index < lines.Count ? RowText(lines[index].Line) : "");
        }
    }

    // Each place on the panel, top first: where the rows were built.
    private void TakePlaces()
    {
        places.Clear();
        foreach (var (minute, line) in rows)
            places.Add((minute.SceneObject.Rect().AnchoredPosition, line.SceneObject.Rect().AnchoredPosition));
    }
}
