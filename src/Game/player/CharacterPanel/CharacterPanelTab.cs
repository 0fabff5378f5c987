using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>One tab of the character panel: its root view (its menu), or exactly one of its pages.</summary>
public abstract class CharacterPanelTab : TweenedPanel
{
    public List<CharacterPanelTabSubContent> subContents = [];
    public SceneObject? root;

    /// <summary>Raised with the page's name key when a page opens.</summary>
    public event Action<string>? SubContentOpened;

    public bool SubContentOpen { get; set; }

    public virtual void Open()
    {
        Show().Forget($"opening {SceneObject.Name}");
        CloseSubContents();
        ShowRoot();
    }

    public virtual void Close()
    {
        if (SubContentOpen)
        {
            foreach (var page in subContents)
                page.Close();
        }

        HideRoot();
        Hide().Forget($"closing {SceneObject.Name}");
    }

    public virtual void CloseSubContents()
    {
        if (!SubContentOpen)
            return;
        foreach (var page in subContents)
            page.Close();
    }

    public virtual void OpenSubContent(CharacterPanelTabSubContent subContent)
    {
        foreach (var page in subContents)
        {
            if (ReferenceEquals(page, subContent))
            {
                page.Open();
                HideRoot();
                SubContentOpen = true;
                SubContentOpened?.Invoke(page.subContentNameKey);
            }
            else
            {
                page.Close();
            }
        }
    }

    public virtual void ShowRoot()
    {
        root?.SetActive(true);
        SubContentOpen = false;
    }

    protected virtual void HideRoot() => root?.SetActive(false);
}

/// <summary>A tab that adds nothing to the base.</summary>
public sealed class PlainTab : CharacterPanelTab
{
}
