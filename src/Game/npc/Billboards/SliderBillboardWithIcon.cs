using util.NPCSystem;

namespace NPCBehaviorSystem.BillboardSystem.Billboards;

/// <summary>
/// A bar that fills from its left edge between the args' minimum and maximum, with an icon at its left; while shown it
/// follows the args' value callback.
/// </summary>
public sealed class SliderBillboardWithIcon : Billboard
{
    /// <summary>The full bar's width, in metres.</summary>
    public const float Width = 0.6f;

    public Transform? slider;
    public MeshRenderer? fillImage;
    public MeshRenderer? iconImage;
    public MeshRenderer? frameImage;

    private SliderBillboardArgs? args;
    private Action<float>? setValue;

    public float Value { get; private set; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1f;

    /// <summary>The filled share of the bar, 0..1.</summary>
    public float Fill => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0f, 1f) : 0f;

    public override void Show(IBillboardArgs args)
    {
        if (args is not SliderBillboardArgs slide)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "Invalid arguments for SliderBillboardWithIcon");
            return;
        }

        if (this.args is { } previous)
            previous.onValueChanged -= setValue;
        this.args = slide;
        slider?.SceneObject.SetActive(true);
        iconImage?.SceneObject.SetActive(true);
        frameImage?.SceneObject.SetActive(true);
        Min = slide.min;
        Max = slide.max;
        if (iconImage is not null)
            iconImage.Colour = slide.iconColor;
        if (frameImage is not null)
            frameImage.Colour = slide.frameColor;
        if (fillImage is not null)
            fillImage.Colour = slide.fillColor;
        setValue ??= SetValue;
        slide.onValueChanged += setValue;
        SceneObject.SetActive(true);
        SetValue(slide.value);
    }

    public override void Hide()
    {
        if (slider is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "SliderBillboardWithIcon is not initialized properly.");
            return;
        }

        if (args is not null)
            args.onValueChanged -= setValue;
        args = null;
        slider.SceneObject.SetActive(false);
        iconImage?.SceneObject.SetActive(false);
        frameImage?.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void SetValue(float value)
    {
        if (slider is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "SliderBillboardWithIcon is not initialized properly.");
            return;
        }

        Value = value;
        float fill = Fill;
        // The fill grows from the bar's left end; a hair of width keeps an empty bar drawable.
        slider.LocalScale = new Vector3(MathF.Max(fill * Width, 0.001f), 0.07f, 0.02f);
        slider.LocalPosition = new Vector3((-Width / 2f) + (fill * Width / 2f), 0f, -0.006f);
    }
}
