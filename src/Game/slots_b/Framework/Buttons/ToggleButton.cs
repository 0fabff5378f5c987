namespace Varlone;

/// <summary>A screen toggle drawn by sprites: each press flips it, shows its on or off sprite and text, and tells its listeners.</summary>
public sealed class ToggleButton : Component, IPointerDownHandler
{
    public UISprite? onSprite;
    public UISprite? offSprite;
    public UIText? label;
    public string onText = "";
    public string offText = "";
    public UIImage? image;

    /// <summary>Listeners bound by the scene; they get the new state.</summary>
    public readonly ListenerList<Action<bool>> onChanged = new(allowDuplicates: true);

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        image ??= GetComponent<UIImage>();
        if (image is not null)
            image.Sprite = isOn ? onSprite : offSprite;
        if (label is not null)
            label.Text = isOn ? onText : offText;
    }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void SetOn(bool on) => IsOn = on;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        IsOn = !IsOn;
        onChanged.ForEach(isOn, static (listener, on) => listener(on));
    }
}
