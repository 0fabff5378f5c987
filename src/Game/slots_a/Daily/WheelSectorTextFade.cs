using VarloFW;

namespace Varlo;

/// <summary>
/// Writes the result sector's prize in the win face and pulses it; the sector's own face comes back when it ends. A
/// sector's prize is a text (its face the win style and colour) or, on a drawn wheel, the glyphs on the sector's own
/// sprite (its face the glyphs <see cref="winFont"/> draws for the prize).
/// </summary>
public sealed class WheelSectorTextFade : WheelSectorBehaviour
{
    public Colour winColour = new(255, 214, 90);
    public FontStyle winFontStyle = FontStyle.Bold;

    /// <summary>Draws a prize's glyphs in the win face, for a sector whose prize is drawn on its sprite.</summary>
    public Func<string, Sprite>? winFont;

    private UIText? text;
    private Colour savedColour;
    private FontStyle savedStyle;
    private SpriteRenderer? glyphs;
    private Sprite? savedSprite;
    private ColorFadeGroup? pulse;

    public override void Activate()
    {
        base.Activate();
        if (Sector is not { } sector)
            return;
        if (sector.Text is { } prize)
        {
            text = prize;
            (savedColour, savedStyle) = (prize.Colour, prize.FontStyle);
            (prize.Colour, prize.FontStyle) = (winColour, winFontStyle);
            pulse = new ColorFadeGroup(SceneObject, [prize], null, null, 1f);
        }
        else if (winFont is not null && sector.GetComponent<SpriteRenderer>() is { } drawn)
        {
            glyphs = drawn;
            savedSprite = drawn.Sprite;
            drawn.Sprite = winFont(WheelSector.FormatCoins(sector.Coins));
            pulse = new ColorFadeGroup(SceneObject, null, [drawn], null, 1f);
        }

        pulse?.StartPulse();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        pulse?.StopPulse();
        SimpleTween.Cancel(SceneObject, false);
        if (text is { IsDestroyed: false })
            (text.Colour, text.FontStyle) = (savedColour, savedStyle);
        if (glyphs is { IsDestroyed: false })
            glyphs.Sprite = savedSprite;
    }
}
