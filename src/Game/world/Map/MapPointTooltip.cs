namespace WorldMap;

/// <summary>A one-line label above a map point; its text label is found among its children on first use.</summary>
public sealed class MapPointTooltip : Component
{
    private UIText? label;

    public void Show(string text)
    {
        SceneObject.SetActive(true);
        label ??= SceneObject.GetComponentInChildren<UIText>();
        if (label != null)
            label.Text = text;
    }

    public void Hide() => SceneObject.SetActive(false);
}
