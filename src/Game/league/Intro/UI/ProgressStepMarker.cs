/*
 * Animates one progress marker between its looks. The three setters go through Transition, which
 * drops repeats, stops the running sequence and builds a new one for label, background and scale.
 * Label, Background and Highlight are optional, and a missing one is skipped.
 */
namespace IntroSelectionSystem.UI;

public enum MarkerState
{
    /// <summary>
    /// The state before the first transition. It differs from Upcoming so that a first SetUpcoming
    /// is not dropped as a repeat.
    /// </summary>
    None = 0,
    Current = 1,
    Upcoming = 2,
    Done = 3,
}

/// <summary>One marker of the progress bar: current, upcoming or done, each with its own look.</summary>
public sealed class ProgressStepMarker : Component
{
    // Each label stands out 4.5:1 from its chip: dark on the bright current one, light on the deeper done and upcoming ones.
    public static readonly Colour CurrentBackground = Colour.Hex("#F8AE00");
    public static readonly Colour CurrentLabel = new(12, 18, 26);
    public static readonly Colour UpcomingBackground = new(0x4A, 0x48, 0x4E);
    public static readonly Colour UpcomingLabel = new(236, 240, 244);
    public static readonly Colour DoneBackground = Colour.Hex("#8A5E00");
    public static readonly Colour DoneLabel = Colour.White;

    /// <summary>
    /// Each tween starts after this delay and runs 0.3 seconds, so a change is finished after 0.5.
    /// </summary>
    private const float StartDelay = 0.2f;

    private Sequence sequence;

    public UIText? Label { get; set; }

    public UIImage? Background { get; set; }

    public UIImage? Highlight { get; set; }

    public MarkerState State { get; private set; }

    /// <summary>Whether a change of look is running (or waiting to start).</summary>
    public bool IsAnimating => sequence.IsActive;

    public void SetCurrent() => Transition(MarkerState.Current);

    public void SetUpcoming() => Transition(MarkerState.Upcoming);

    public void SetDone() => Transition(MarkerState.Done);

    public void SetText(string text)
    {
        if (Label != null)
            Label.Text = text;
    }

    private void Transition(MarkerState state)
    {
        if (State == state)
            return;
        // Stopped first, or the old tweens would go on writing the same colours and scales as the
        // new ones.
        sequence.Kill();
        State = state;
        bool current = state == MarkerState.Current;
        // Switches at once, ahead of the delayed tweens.
        Highlight?.SceneObject.SetActive(current);
        sequence = Tweens.Sequence();
        var (label, background) = state switch
        {
            MarkerState.Current => (CurrentLabel, CurrentBackground),
            MarkerState.Done => (DoneLabel, DoneBackground),
            _ => (UpcomingLabel, UpcomingBackground),
        };
        if (Label != null)
        {
            sequence.Insert(StartDelay, Label.ColourTo(label, 0.3f));
            // The label sits inside the marker, so the scales multiply: 1.2 times 1.1 shows the
            // current text at 1.32.
            sequence.Insert(StartDelay, Label.Transform.ScaleTo(current ? 1.2f : 1f, 0.3f).WithEase(Ease.InOutQuart));
        }

        if (Background != null)
            sequence.Insert(StartDelay, Background.ColourTo(background, 0.3f));
        sequence.Insert(StartDelay, Transform.ScaleTo(current ? 1.1f : 1f, 0.3f));
        sequence.LinkTo(SceneObject);
    }

    protected override void OnDestroy() => sequence.Kill();
}
