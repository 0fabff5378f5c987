using Managers;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>The panels of a training level's world: binds them when the world initializes, then opens and closes them by UI id.</summary>
public sealed class TrainingPanelStack : Component, IInGameWorldListener
{
    public List<TrainingPanel> Registered = [];

    private readonly List<TrainingPanel> openPanels = [];

    /// <summary>The panels opened through the stack, oldest first.</summary>
    public IReadOnlyList<TrainingPanel> OpenPanels => openPanels;

    public void BindPanels()
    {
        foreach (var panel in Registered)
            panel.Bind(this);
    }

    public T? GetPanel<T>(string uiId) where T : TrainingPanel => Registered.Find(p => p.UIId == uiId) as T;

    /// <summary>Opens the panel on top of the open ones; null (logged) for an id no registered panel has.</summary>
    public T? PushPanel<T>(string uiId) where T : TrainingPanel
    {
        if (GetPanel<T>(uiId) is not { } panel)
        {
            Log.Error($"The training panel stack has no panel '{uiId}' of kind {typeof(T).Name}.");
            return null;
        }

        openPanels.Add(panel);
        panel.OnShown();
        panel.SceneObject.SetActive(true);
        AdsController.Instance?.HideBannerAd();
        return panel;
    }

    /// <summary>Closes every open panel, then pushes this one.</summary>
    public T? OpenPanel<T>(string uiId) where T : TrainingPanel
    {
        CloseAll();
        return PushPanel<T>(uiId);
    }

    /// <summary>Hides the panel; one not opened through the stack (the start panel) is simply hidden.</summary>
    public void ClosePanel(TrainingPanel? panel)
    {
        if (panel is null)
            return;
        panel.OnHidden();
        panel.SceneObject.SetActive(false);
        openPanels.Remove(panel);
    }

    public void CloseAll()
    {
        foreach (var panel in openPanels.ToList())
        {
            panel.OnHidden();
            panel.SceneObject.SetActive(false);
        }

        openPanels.Clear();
    }

    void IInGameWorldListener.OnWorldInitialize() => BindPanels();

    void IInGameWorldListener.OnWorldConstruct()
    {
    }

    void IInGameWorldListener.OnWorldDeconstruct()
    {
    }
}
