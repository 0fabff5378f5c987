namespace Engine.UI;

/// <summary>
/// The sprites a selectable shows on its image in each state; a state without one shows the image's own sprite.
/// </summary>
public readonly record struct SpriteState(UISprite? Highlighted = null, UISprite? Pressed = null, UISprite? Selected = null, UISprite? Disabled = null)
{
    /// <summary>The sprite for <paramref name="state"/>, or null for the image's own.</summary>
    public UISprite? For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => null,
    };
}
