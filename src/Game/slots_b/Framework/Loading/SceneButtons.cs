namespace Varlone;

/// <summary>A menu of scene buttons: loads kit scenes through the scene loader and switches its buttons together.</summary>
public sealed class SceneButtons : Component
{
    private UIButton[] buttons = [];

    protected override void Start() => buttons = [.. SceneObject.GetComponentsInChildren<UIButton>(includeInactive: true)];

    /// <summary>Does nothing without a scene loader; the menu needs one in its scene.</summary>
    public void LoadScene(int scene) => SceneLoader.Instance?.LoadScene(scene);

    public void SetButtonsActivity(bool activity)
    {
        foreach (var button in buttons)
        {
            if (!button.IsDestroyed)
                button.Interactable = activity;
        }
    }
}
