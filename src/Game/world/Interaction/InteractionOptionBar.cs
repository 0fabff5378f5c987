namespace WorldInteractionSystem;

/// <summary>The focus widgets of the HUD: a mark while an object is focused, and one button per option of it.</summary>
public sealed class InteractionOptionBar : Component
{
    public SceneObject? barImage;
    public SceneObject? focusMark;
    public InteractionOptionButton[] buttons = [];
    public string[] actionNames = ["Interact_1", "Interact_2", "Interact_3", "Interact_4"];
    public InteractObject? focusedObject;

    public void Show() => barImage?.SetActive(true);

    public void Hide()
    {
        barImage?.SetActive(false);
        HideFocus();
    }

    public void RefreshKeys()
    {
        foreach (var button in buttons)
            button.RefreshKey();
    }

    /// <summary>Shows the mark and the options of <paramref name="obj"/>, at most one per button.</summary>
    public void ShowFocus(InteractObject obj, IReadOnlyList<Interaction> interactions)
    {
        focusedObject = obj;
        focusMark?.SetActive(true);
        for (int i = 0; i < buttons.Length; i++)
        {
            if (i < interactions.Count && i < actionNames.Length)
                buttons[i].Setup(actionNames[i], interactions[i].name, interactions[i].isHold, obj.ShowsLocked);
            else
                buttons[i].Hide();
        }
    }

    public void HideFocus()
    {
        focusedObject = null;
        focusMark?.SetActive(false);
        foreach (var button in buttons)
            button.Hide();
    }
}
