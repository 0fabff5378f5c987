using TimeSystem;
using UI.Widgets;

namespace QuestSystem.Panels.TimeSkip;

/// <summary>
/// A 24-hour clock face: hour 0 at the top, hours running clockwise. The wedge from the current hour shows the chosen
/// wait, and the hour marks inside it light up. Moving the pointer over the face raises <see cref="HourChanged"/> with
/// the hours ahead of the current hour (0 to 23) each time it crosses into another hour's sector; a click raises
/// <see cref="HourChosen"/> for the sector clicked, and the pointer leaving the face raises <see cref="Left"/>.
/// </summary>
public sealed class TimeSkipDial : Component, IPointerClickHandler
{
    private const float DegreesPerHour = 360f / TimeSkipPlan.DialHours;

    public UIImage? Wedge;
    public PointerMoveRelay? Hover;
    public HourDial? Hours;
    public Colour InsideColour = new(243, 177, 62);
    public Colour OutsideColour = new(150, 162, 176);

    private int lastHour = -1;

    public event Action<int>? HourChanged;

    public event Action<int>? HourChosen;

    public event Action? Left;

    public int CurrentHour { get; private set; } = -1;

    public int SelectedHours { get; private set; } = -1;

    /// <summary>The hour whose sector holds the screen angle <paramref name="degrees"/>, clockwise from the top.</summary>
    public static int HourFromAngle(float degrees)
    {
        float turned = ((degrees % 360f) + 360f) % 360f;
        return (int)MathF.Floor(turned / DegreesPerHour) % TimeSkipPlan.DialHours;
    }

    /// <summary>Where hour <paramref name="hour"/> begins, in degrees clockwise from the top.</summary>
    public static float AngleFromHour(int hour) => (((hour % 24) + 24) % 24) * DegreesPerHour;

    /// <summary>The hours from <paramref name="currentHour"/> on to <paramref name="hour"/>, past midnight counting on.</summary>
    public static int HoursAhead(int currentHour, int hour) => ((hour - currentHour) % 24 + 24) % 24;

    /// <summary>A screen point's angle about <paramref name="centre"/>, clockwise from the top (screen y grows down).</summary>
    public static float AngleOf(Vector2 centre, Vector2 point)
    {
        var d = point - centre;
        float degrees = MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    public void SetCurrentHour(int hour)
    {
        CurrentHour = ((hour % 24) + 24) % 24;
        lastHour = CurrentHour;
        if (Wedge != null)
            Wedge.FillStartAngle = AngleFromHour(CurrentHour);
        SetSelectedHours(0);
    }

    public void SetSelectedHours(int hours)
    {
        SelectedHours = Math.Clamp(hours, 0, TimeSkipPlan.DialHours - 1);
        if (Wedge != null)
            Wedge.FillAmount = SelectedHours / (float)TimeSkipPlan.DialHours;
        if (Hours == null)
            return;
        for (int i = 0; i < Hours.Labels.Count; i++)
        {
            if (Hours.Labels[i] is { } mark)
                mark.Colour = HoursAhead(CurrentHour, i) <= SelectedHours ? InsideColour : OutsideColour;
        }
    }

    /// <summary>Takes a pointer position on the face; raises the change when it lies in another hour's sector.</summary>
    public void PointAt(Vector2 screenPoint)
    {
        if (HourAt(screenPoint) is not { } hour || hour == lastHour)
            return;
        lastHour = hour;
        HourChanged?.Invoke(HoursAhead(CurrentHour, hour));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        if (pointer.Button == Engine.Input.MouseButton.Left && HourAt(pointer.Position) is { } hour)
            HourChosen?.Invoke(HoursAhead(CurrentHour, hour));
    }

    private int? HourAt(Vector2 screenPoint) =>
        SceneObject.GetComponent<UIRect>() is { } rect && CurrentHour >= 0 ? HourFromAngle(AngleOf(rect.LaidOutArea.Centre, screenPoint)) : null;

    private void OnLeft()
    {
        lastHour = -1;
        Left?.Invoke();
    }

    // The hour labels are built at the dial's first frame, which may come after the panel was set.
    protected override void Start()
    {
        if (CurrentHour >= 0)
            SetSelectedHours(SelectedHours);
    }

    protected override void Awake()
    {
        if (Hover != null)
        {
            Hover.Moved += PointAt;
            Hover.Exited += OnLeft;
        }
    }

    protected override void OnDestroy()
    {
        if (Hover != null)
        {
            Hover.Moved -= PointAt;
            Hover.Exited -= OnLeft;
        }
    }
}
