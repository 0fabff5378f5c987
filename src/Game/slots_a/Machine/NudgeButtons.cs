namespace Varlo;

/// <summary>
/// Nudge arrows shown after a lost spin: each turns its reel one step as a paid spin of its own. After a nudge they
/// stay hidden until an ordinary spin has been lost.
/// </summary>
public sealed class NudgeButtons : Component
{
    public SpriteButton[] buttons = [];
    public SlotController? controller;

    private bool nudgeSpin;
    private bool subscribed;

    public bool Shown { get; private set; }

    protected override void Start()
    {
        if (buttons.Length == 0)
        {
            Log.Error("Nudge buttons failed");
            return;
        }

        Shown = true;
        SetShown(false);
        if (controller is null)
        {
            Log.Error("Slot controller failed");
            return;
        }

        controller.SpinLost += OnSpinLost;
        controller.SpinStarted += OnSpinStarted;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!subscribed || controller is null)
            return;
        controller.SpinLost -= OnSpinLost;
        controller.SpinStarted -= OnSpinStarted;
    }

    public void NudgeUp(int nudge) => controller?.NudgeUp(nudge);

    public void NudgeDown(int nudge) => controller?.NudgeDown(nudge);

    public void SetShown(bool show)
    {
        if (Shown == show)
            return;
        Shown = show;
        foreach (var button in buttons)
            button.SceneObject.SetActive(show);
    }

    private void OnSpinLost()
    {
        if (!nudgeSpin)
            SetShown(true);
    }

    private void OnSpinStarted()
    {
        nudgeSpin = controller?.HasPendingNudge ?? false;
        SetShown(false);
    }
}
