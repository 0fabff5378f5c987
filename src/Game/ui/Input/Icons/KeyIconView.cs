using Managers;
using UI.Widgets;

namespace UI.Input;

/// <summary>An image that shows the icon of an action's key, or of a key text, and redraws when the device kind changes once registered.</summary>
public sealed class KeyIconView : Component
{
    private IKeyUIImageManager? icons;

    /// <summary>The action whose binding is shown (sought in "Player", then "UI"); empty for none.</summary>
    public string ActionName { get; private set; } = "";

    /// <summary>The key text shown when no action gives an icon; null (absent) shows the default icon.</summary>
    public string? Key { get; private set; }

    public UIImage? Image { get; set; }

    public UIText? Glyph { get; set; }

    /// <summary>The icon shown now, or null.</summary>
    public UISprite? Shown { get; private set; }

    /// <summary>Raised after every redraw, so an owner can dress what the icon leaves empty.</summary>
    public event Action? Refreshed;

    /// <summary>Sets the action and key without drawing, as a scene sets them before <see cref="Register"/>.</summary>
    public void Configure(string actionName, string? key)
    {
        ActionName = actionName ?? "";
        Key = key;
    }

    public void Register()
    {
        icons = ServiceLocator.Get<IKeyUIImageManager>();
        icons?.RegisterView(this);
        Refresh();
    }

    public void Refresh()
    {
        if (icons is null)
            return;
        Shown = ActionName.Length > 0
            ? icons.GetSpriteForAction("Player", ActionName) ?? icons.GetSpriteForAction("UI", ActionName) ?? icons.GetSprite(Key)
            : icons.GetSprite(Key);
        if (Image != null)
            SpriteImage.Apply(Image, Glyph, Shown);
        Refreshed?.Invoke();
    }

    public void SetKey(string? key)
    {
        Key = key;
        Refresh();
    }

    public void SetAction(string action)
    {
        ActionName = action ?? "";
        Refresh();
    }
}
