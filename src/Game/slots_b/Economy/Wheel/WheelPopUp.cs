using Varlone;

namespace VarloneFW;

/// <summary>
/// The wheel's window as one of the machine's popups: the popup manager counts it open from its showing until its
/// wheel has closed, so the machine's popup waits hold while the wheel is up.
/// </summary>
public sealed class WheelPopUp : PopUpsController
{
    public WheelWindow? Window => GetComponent<WheelWindow>();

    protected override void Awake()
    {
        if (Window is { } window)
            window.onClosed += CloseWindow;
    }
}
