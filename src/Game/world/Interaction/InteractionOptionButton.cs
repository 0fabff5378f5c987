using Engine.Scenes;
using Engine.UI;
using UI.Input;

namespace WorldInteractionSystem;

/// <summary>One option or key hint on screen: the key's icon, a lock mark and the label.</summary>
public sealed class InteractionOptionButton : Component, WorldSetupSystem.IInGameWorldListener
{
    public UIImage? icon;
    public UIImage? lockMark;
    public KeyIconView? keyIcon;
    public UIText? label;

    public void Setup(string action, string messageText, bool isHold, bool isLocked)
    {
        keyIcon?.SetAction(action);
        if (lockMark != null)
            lockMark.Enabled = isLocked;
        SetLabel(isLocked ? Localization.Translate(InteractionTexts.Locked) : Compose(messageText, isHold));
        Show();
    }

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

    public void SetKey(string? key) => keyIcon?.SetKey(key);

    public void Hide() => SceneObject.SetActive(false);

    public void Show() => SceneObject.SetActive(true);

    public void RefreshKey() => keyIcon?.Refresh();

    public void OnWorldInitialize() => keyIcon?.Register();

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
    }

    private static string Compose(string messageText, bool isHold) =>
        isHold ? Localization.Translate(InteractionTexts.Hold) + InteractionTexts.Shown(messageText) : InteractionTexts.Shown(messageText);

    private void SetLabel(string text)
    {
        if (label != null)
            label.Text = text;
    }
}
