namespace UI.Radial;

/// <summary>The radial panel of an NPC's actions: while a locked action is highlighted, an info box says why.</summary>
public class NpcRadialMenuView : RadialMenuView
{
    public SceneObject? InfoRoot { get; set; }

    public UIText? InfoText { get; set; }

    public IRadialMenuNpc? Npc { get; private set; }

    public virtual void SetNpc(IRadialMenuNpc npc) => Npc = npc;

    /// <summary>Each entry's info becomes its action's requirement text, or empty when it has none.</summary>
    public void FillLockTexts()
    {
        foreach (var selection in Selections)
        {
            var item = selection.Item;
            item.SetInfo(item.Payload is IRadialRequirementAction { RequirementFailureText: { } text } ? text : "");
        }
    }

    /// <summary>Shows <paramref name="info"/> as it is (it is already translated).</summary>
    public void ShowInfo(string info)
    {
        InfoRoot?.SetActive(true);
        if (InfoText != null)
        {
            InfoText.Text = info;
            InfoText.SceneObject.SetActive(true);
        }
    }

    public void HideInfo()
    {
        InfoText?.SceneObject.SetActive(false);
        InfoRoot?.SetActive(false);
    }

    protected override void OnMenuOpened()
    {
        base.OnMenuOpened();
        HideInfo();
        FillLockTexts();
    }

    protected override void OnMenuClosed()
    {
        base.OnMenuClosed();
        HideInfo();
    }

    protected override void OnItemHighlighted(RadialSelection selection)
    {
        if (selection is { } s && !string.IsNullOrWhiteSpace(s.Item.Info) && !s.IsUnlocked())
            ShowInfo(s.Item.Info);
        else
            HideInfo();
    }
}
