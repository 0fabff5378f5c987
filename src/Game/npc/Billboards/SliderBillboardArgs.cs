namespace NPCBehaviorSystem.BillboardSystem;

/// <summary>A slider's range, value and colours, and the callback the value follows while the slider is shown.</summary>
public sealed class SliderBillboardArgs : IBillboardArgs
{
    public string icon = "";
    public float value;
    public float min;
    public float max = 100f;
    public Colour iconColor = Colour.White;
    public Colour frameColor = Colour.White;
    public Colour backgroundColor = new(26, 32, 41, 204);
    public Colour fillColor = Colour.White;

    /// <summary>The slider's value follows each call while it is shown.</summary>
    public Action<float>? onValueChanged;
}
