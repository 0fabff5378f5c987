using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Managers;
using TimeSystem;

namespace UI.Hud;

/// <summary>Shows the game clock's date and time, and whether it is paused.</summary>
public sealed class ClockLabel : Component
{
    private ITimeManager? time;
    private UIText? text;

    protected override void Start()
    {
        time = ServiceLocator.Get<ITimeManager>();
        text = GetComponent<UIText>();
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (time is null || text is null)
            return;
        var now = time.GetCurrentTime();
        string state = time.IsClockStopped() ? "  (paused)" : "";
        text.Text = now.ToString("ddd d MMM yyyy  HH:mm", CultureInfo.InvariantCulture) + state;
    }
}
