using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A page shown inside a tab of the character panel, opened and closed only by its tab.</summary>
public class CharacterPanelTabSubContent : TweenedPanel
{
    /// <summary>The localization key of the page's name, shown in the breadcrumb.</summary>
    public string subContentNameKey = "";

    public virtual void Open()
    {
        if (!IsShown)
            Show().Forget($"opening {SceneObject.Name}");
    }

    public virtual void Close()
    {
        if (IsShown)
            Hide().Forget($"closing {SceneObject.Name}");
    }
}
