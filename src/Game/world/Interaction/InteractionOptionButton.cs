/*
 * Fills and shows one button or key hint. Setup takes either an action name or a ready sprite,
 * sets the lock mark and label, and activates the object. The action and key are remembered, so
 * RefreshKey can redraw the key icon later without another Setup. Widgets that are unset are
 * skipped.
 */
using Managers;
using UI.Input;
using UI.Widgets;

namespace WorldInteractionSystem;

/// <summary>One option or key hint on screen: the key's icon, a lock mark and the label.</summary>
public sealed class InteractionOptionButton : Component
{
    public UIImage? icon;
    public UIImage? lockMark;
    public UIImage? keyIcon;
    public UIText? keyGlyph;
    public UIText? label;

    /// <summary>
    /// Empty means that the icon is looked up by key alone.
    /// </summary>
    private string action = "";
    private string? key;

    public void Setup(string action, string messageText, bool isHold, bool isLocked)
    {
        this.action = action;
        RefreshKey();
        if (lockMark != null)
            lockMark.Enabled = isLocked;
        // A locked option shows only the lock text; its own name and the hold prefix are left out.
        SetLabel(isLocked ? Localization.Translate(InteractionTexts.Locked) : Compose(messageText, isHold));
        Show();
    }

    /// <summary>
    /// This overload changes the icon sprite and leaves the remembered action, key and key icon as
    /// they were.
    /// </summary>
    public void Setup(UISprite? sprite, string messageText, bool isHold, bool isLocked)
    {
        SetSprite(sprite);
        if (lockMark != null)
            lockMark.Enabled = isLocked;
        SetLabel(isLocked ? Localization.Translate(InteractionTexts.Locked) : Compose(messageText, isHold));
        Show();
    }

    public void SetSprite(UISprite? sprite)
    {
        if (icon != null)
            icon.Sprite = sprite;
    }

    public void SetText(string messageText, bool isHold) => SetLabel(Compose(messageText, isHold));

    public void SetKey(string? key)
    {
        this.key = key;
        // The action is cleared because RefreshKey would otherwise try it before the key.
        action = "";
        RefreshKey();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Show() => SceneObject.SetActive(true);

    /// <summary>Draws the icon of the action's key for the device in use (sought in "Player", then "UI").</summary>
    public void RefreshKey()
    {
        if (keyIcon is null || ServiceLocator.Get<IKeyUIImageManager>() is not { } icons)
            return;
        // When neither map has a sprite for the action, the key from the last SetKey is used,
        // which may be null.
        var sprite = action.Length > 0
            ? icons.GetSpriteForAction("Player", action) ?? icons.GetSpriteForAction("UI", action) ?? icons.GetSprite(key)
            : icons.GetSprite(key);
        SpriteImage.Apply(keyIcon, keyGlyph, sprite);
    }

    /// <summary>
    /// The hold text is joined directly to the message, with no space added here.
    /// </summary>
    private static string Compose(string messageText, bool isHold) =>
        isHold ? Localization.Translate(InteractionTexts.Hold) + InteractionTexts.Shown(messageText) : InteractionTexts.Shown(messageText);

    private void SetLabel(string text)
    {
        if (label != null)
            label.Text = text;
    }
}
