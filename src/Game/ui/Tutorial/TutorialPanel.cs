using Engine.Scenes;
using Engine.UI;
using WorldSetupSystem;

namespace UI.Tutorial;

/// <summary>The HUD panel that shows a tutorial step's heading and body.</summary>
public sealed class TutorialPanel : Component, UI.IUIPanel
{
    public const string PanelId = nameof(TutorialPanel);

    public UIText? Heading { get; set; }

    public UIText? Body { get; set; }

    public UI.UIKind Kind => UI.UIKind.HUD;

    public string Id => PanelId;

    public event Action<UI.IUIPanel>? Shown;

    public event Action<UI.IUIPanel>? Hidden;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Initialize()
    {
    }

    public void SetTexts(TutorialText text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (Heading != null)
            Heading.Text = text.heading;
        if (Body != null)
            Body.Text = text.body;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        Shown?.Invoke(this);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        Hidden?.Invoke(this);
    }

    public void HideSilently() => SceneObject.SetActive(false);

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose() => SceneObject.Destroy(SceneObject);
}
