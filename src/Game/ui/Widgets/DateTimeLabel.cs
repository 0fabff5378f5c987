namespace UI.Widgets;

/// <summary>Shows the device's local time ("HH:mm:ss") or date ("yyyy/MM/dd"), every frame.</summary>
public sealed class DateTimeLabel : Component
{
    public UIText? Label { get; set; }

    public bool ShowTime { get; set; } = true;

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    protected override void Update()
    {
        if (Label != null)
            Label.Text = Clock.GetLocalNow().ToString(ShowTime ? "HH:mm:ss" : "yyyy/MM/dd", CultureInfo.InvariantCulture);
    }
}
