/*
 * Opens the level selection when the zone is entered and holds the player in an interaction until
 * the panel reports that it is hidden.
 */
using Managers;
using UI;
using WorldSetupSystem.PlayerInstanceController;

namespace TrainingSystem;

/// <summary>The zone handler that opens the area's level selection; the player's interaction ends when it closes.</summary>
public sealed class TrainingLevelPicker : Component, ITrainingAreaEnterHandler
{
    public TrainingLevelSelectionPanel? SelectionPanel;
    public TrainingLevelCatalog? Catalog;

    public PlayerController? Player { get; private set; }

    public void OnEntered(SceneObject obj)
    {
        // A panel assigned to the field wins over the one the UI manager holds.
        var panel = SelectionPanel ?? ServiceLocator.Get<IUIManager>()?.GetUI(UIIds.TrainingLevelSelectionPanel) as TrainingLevelSelectionPanel;
        if (panel is null || Catalog is null)
            return;
        panel.SetTrainingArea(Catalog);
        panel.Show();
        // Removing before adding keeps a single subscription if the zone is entered again while
        // the panel is open; otherwise one closing would call the handler twice.
        panel.Hidden -= OnSelectionClosed;
        panel.Hidden += OnSelectionClosed;
        Player = obj.GetComponent<PlayerController>();
        Player?.BeginInteraction();
    }

    public void OnSelectionClosed(IUIPanel panel)
    {
        panel.Hidden -= OnSelectionClosed;
        Player?.EndInteraction();
        Player = null;
    }
}
