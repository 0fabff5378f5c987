using Managers;
using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using UI;
using UI.Radial;
using util.NPCSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem;

public sealed partial class NPCInteractionController
{
    /// <summary>
    /// Shows <paramref name="npcActions"/> and a last "Exit" running <paramref name="exitAction"/> in the radial view
    /// under <paramref name="uiID"/>. False when no such view can be had: the interaction has then been ended, so the
    /// player is never left in an interaction without a menu.
    /// </summary>
    public bool OpenActionMenu(string uiID, IReadOnlyList<INPCInteractionAction> npcActions, Action exitAction)
    {
        ArgumentNullException.ThrowIfNull(npcActions);
        InteractionPanel.GetInstance()?.Hide();
        menuItems.Clear();
        MenuOpened?.Invoke();
        menuView = FindView(uiID);
        if (menuView is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The action menu of {Npc?.Record?.id} cannot open: there is no NPC radial view under '{uiID}'. The interaction ends.");
            ExitInteraction();
            return false;
        }

        if (menuView is NpcScoreRadialMenuView scoreView && Npc is { } npc)
            scoreView.SetNpc(new NpcRadialSubject(npc));
        foreach (var action in npcActions)
        {
            AddMenuItem(action);
            RefreshDailyCount(action);
        }

        menuItems.Add(new RadialMenuItem(this, ExitTitle, "", ExitIcon, exitAction, null));
        menuView.SetItems(menuItems);
        menuView.Show();
        return true;
    }

    /// <summary>The NPC's main menu again, ending in <see cref="ExitInteraction"/>.</summary>
    public void OpenDefaultActionMenu()
    {
        if (OpenActionMenu(UIIds.NpcRadialMenuView, actions, ExitInteraction))
            Npc?.animationController?.LookAtCamera();
    }

    public void ReshowMenu() => menuView?.Show();

    public void HideMenu()
    {
        if (menuView is { IsOpen: true } view)
            view.Hide();
    }

    /// <summary>The score-showing view reads the NPC's score again.</summary>
    public void RefreshMenu()
    {
        if (menuView is NpcScoreRadialMenuView scoreView)
            scoreView.RefreshScore();
    }

    /// <summary>The gain rises over the NPC's head for a moment, then the popup goes.</summary>
    public void ShowScoreGain(float amount)
    {
        if (scorePopup is null || amount <= 0f || Npc?.Record?.social is not { } social)
            return;
        scorePopup.Show(amount, social.socialScore);
        dateHint?.Show();
        popupShown = true;
    }

    public int GetUsesToday(INPCInteractionAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return dataContainers?.GetInt(containerName, action.Id, action.DefaultUseCount) ?? action.DefaultUseCount;
    }

    public void IncrementUsesToday(INPCInteractionAction action) =>
        dataContainers?.Set(containerName, action.Id, GetUsesToday(action) + 1);

    public void StampActionTime(INPCInteractionAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (timeManager is not null)
            dataContainers?.Set(containerName, action.Id, timeManager.GetCurrentTime());
    }

    public void SetHudVisible(bool isVisible)
    {
        if (!ServiceLocator.TryGet<IUIManager>(out var ui) || !ui.HasUI(UIIds.PlayerHud))
            return;
        if (isVisible)
            ui.OpenUI(UIIds.PlayerHud);
        else
            ui.CloseUI(UIIds.PlayerHud);
    }

    private void AddMenuItem(INPCInteractionAction action)
    {
        // The info starts empty: the view fills each locked entry's reason, already translated, whenever it opens.
        Action callback = action is DateNPCAction ? () => Run(action, ExitInteraction) : () => Run(action, ReshowMenu);
        menuItems.Add(new RadialMenuItem(action, action.Title, "", action.IconKey, callback, action.CanRun));
    }

    // A stamp from another calendar day (not only another day of the month) starts the count again.
    private void RefreshDailyCount(INPCInteractionAction action)
    {
        if (dataContainers is null || timeManager is null)
            return;
        var stamp = dataContainers.GetDateTime(containerName, action.Id, DateTime.MinValue);
        if (stamp.Date != timeManager.GetCurrentTime().Date)
            dataContainers.Set(containerName, action.Id, action.DefaultUseCount);
    }

    // The NPC views are registered on demand, for the scene of this NPC, the way other scene-owned views are.
    private NpcRadialMenuView? FindView(string uiID)
    {
        if (string.IsNullOrWhiteSpace(uiID) || ServiceLocator.Get<IUIManager>() is not { } ui)
            return null;
        if (!ui.HasUI(uiID))
            ui.RegisterUI(uiID, SceneObject.Scene.Name, destroyWhenUnregistered: true, parent: null, hideOnRegister: true);
        return ui.HasUI(uiID) ? ui.GetUI(uiID) as NpcRadialMenuView : null;
    }
}
