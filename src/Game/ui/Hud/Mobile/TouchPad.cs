namespace UI.Hud;

/// <summary>The on-screen area the player drags on to look around, drawn by its own image, which is switched apart from the pad.</summary>
public sealed class TouchPad : TouchWidget
{
    public override bool Activated { get; set; } = true;

    public UIImage? Image { get; set; }
}
