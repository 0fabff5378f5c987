namespace Varlo;

/// <summary>
/// The spin button: every lift is a click; a touch held longer than <see cref="HoldTime"/> switches it to
/// <see cref="SpinType.Auto"/>, and the next touch switches it back. A touch that slides off the button never turns
/// into a hold.
/// </summary>
public sealed class SpinButton : TouchReceiver
{
    public const float HoldTime = 2f;

    [LocalizationKeys]
    public static class Texts
    {
        public const string Auto = "UI/Casino/SpinGame/Auto";
        public const string HoldToAuto = "UI/Casino/SpinGame/HoldToAuto";
    }

    public UIText? label;

    private SpinType spinType = SpinType.Single;
    private bool released = true;
    private bool holding;
    private double downTime;

    /// <summary>Raised on every set of <see cref="SpinType"/>: true for <see cref="SpinType.Auto"/>.</summary>
    public event Action<bool>? ChangeSpinTypeEvent;

    public event Action? ClickEvent;

    public SpinType SpinType
    {
        get => spinType;
        set
        {
            spinType = value;
            ChangeSpinTypeEvent?.Invoke(value == SpinType.Auto);
            RefreshLabel();
        }
    }

    public bool Released => released;

    protected override void Awake()
    {
        PointerDownEvent += _ => PointerDown();
        PointerUpEvent += _ => PointerUp();
        DragExitEvent += _ => PointerExit();
    }

    protected override void Start() => RefreshLabel();

    // The hold is looked at once a frame, after the touch layer has delivered this frame's release.
    protected override void LateUpdate()
    {
        if (!holding)
            return;
        if (released)
        {
            holding = false;
            return;
        }

        if (Time.UnscaledSinceStart - downTime > HoldTime)
        {
            holding = false;
            SpinType = SpinType.Auto;
        }
    }

    public void PointerDown()
    {
        released = false;
        if (spinType == SpinType.Auto)
        {
            SpinType = SpinType.Single;
            return;
        }

        downTime = Time.UnscaledSinceStart;
        holding = true;
    }

    public void PointerExit() => released = true;

    public void PointerUp()
    {
        released = true;
        Log.Info($"{SceneObject.Name} Was up. SpinType: {spinType}");
        ClickEvent?.Invoke();
    }

    public void ResetToSingle() => SpinType = SpinType.Single;

    private void RefreshLabel() => label?.Localize(spinType == SpinType.Auto ? Texts.Auto : Texts.HoldToAuto);
}
