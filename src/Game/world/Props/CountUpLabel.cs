using Engine.Scenes;
using Engine.UI;

namespace WorldInteractionSystem;

/// <summary>Counts a label up to a target over a duration in steps of a tenth of a second, then starts again.</summary>
public sealed class CountUpLabel : Component
{
    public UIText? label;
    public float target = 30f;
    public float duration = 3f;
    public float stepTimer;
    public float totalTimer;
    public float value;

    protected override void Update()
    {
        float delta = Engine.Loop.Time.Delta;
        stepTimer += delta;
        totalTimer += delta;
        if (stepTimer > 0.1f)
        {
            value += target / duration * 0.1f;
            if (label != null)
                label.Text = Math.Round(value, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.CurrentCulture);
            stepTimer = 0f;
        }

        if (totalTimer > duration)
        {
            totalTimer = 0f;
            value = 0f;
        }
    }
}
