using Engine.Rendering;
using Engine.UI;

namespace Varlo;

/// <summary>Gives the result sector's prize text the win colour and pulses it; the text's own colour comes back when it ends.</summary>
public sealed class WheelSectorTextFade : WheelSectorBehaviour
{
    public Colour winColour = new(255, 214, 90);

    private UIText? text;
    private Colour savedColour;
    private ColorFadeGroup? pulse;

    public override void Activate()
    {
        base.Activate();
        text = Sector?.Text;
        if (text is null)
            return;
        savedColour = text.Colour;
        text.Colour = winColour;
        pulse = new ColorFadeGroup(SceneObject, [text], null, null, 1f);
        pulse.StartPulse();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        pulse?.StopPulse();
        SimpleTween.Cancel(SceneObject, false);
        if (text is { IsDestroyed: false })
            text.Colour = savedColour;
    }
}
