using Managers;
using UI;
using UI.Input;
using UI.Radial;
using WorldInteractionSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The goal-celebration choice: the player's equipped celebrations on the match radial menu, each choosing its number;
/// holding the skip key chooses −1.
/// </summary>
public sealed class CelebrationChoicePanel : ScenarioChoicePanel
{
    /// <summary>The radial title of celebration n is this followed by n.</summary>
    public const string TitlePrefix = "GoalCelebration_";

    private HoldToSkip hold;
    private GameInputActions? actions;
    // Set up for a scenario and not yet hidden: the pool enables the panel as it hands it out, before its set-up, and
    // the ring is built only when the scenario shows the panel.
    private bool prepared;
    private bool offered;

    public MatchRadialMenuView? radialView;
    public InteractionOptionButton? keyItem;
    public UIImage? fillImage;
    public float holdDuration = 1f;

    public float HoldAmount => hold.amount;

    /// <summary>The entries handed to the radial view when the panel was last enabled.</summary>
    public IReadOnlyList<RadialMenuItem> Items { get; private set; } = [];

    public override void Init(IScenarioData data)
    {
        FindView();
        actions = ServiceLocator.Get<IInputManager>()?.Actions;
        keyItem?.Setup(ScenarioTexts.SkipAction, Localization.Translate(ScenarioTexts.Skip), isHold: true, isLocked: false);
        prepared = true;
    }

    /// <summary>Chooses −1, as the held skip key does.</summary>
    public void Skip() => Choose(SkipValue);

    protected override void OnEnable()
    {
        if (!prepared)
            return;
        offered = true;
        FindView();
        var items = new List<RadialMenuItem>();
        foreach (var (item, number) in CelebrationItems.Equipped())
        {
            int value = number;
            items.Add(new RadialMenuItem(this, TitlePrefix + value, "", item.Icon, () => Choose(value), null));
        }

        Items = items;
        if (radialView != null)
        {
            radialView.SetItems(items);
            radialView.Show();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!offered)
            return;
        offered = prepared = false;
        radialView?.Hide();
    }

    protected override void Update()
    {
        actions ??= ServiceLocator.TryGet<IInputManager>(out var input) ? input.Actions : null;
        bool skip = hold.Tick(actions?.Player.Interact_3.IsPressed() == true, Time.Delta, holdDuration);
        if (fillImage != null)
            fillImage.FillAmount = hold.Fill(holdDuration);
        if (skip)
            Skip();
    }

    private void FindView()
    {
        // The view of an earlier stadium visit may still be known here; its scene is gone, so a view of this one is found.
        if (radialView != null && IsLive(radialView))
            return;
        radialView = null;
        if (!ServiceLocator.TryGet<IUIManager>(out var ui))
            return;
        // A view left registered from a stadium visit that is over is let go, and a live one built for this scene.
        if (ui.HasUI(UIIds.MatchRadialMenuView) && ui.GetUI(UIIds.MatchRadialMenuView) is MatchRadialMenuView stale && !IsLive(stale))
            ui.UnregisterUI(UIIds.MatchRadialMenuView);
        // The match's radial view belongs to the scene that shows it; a scene without one gets it here.
        if (!ui.HasUI(UIIds.MatchRadialMenuView))
            ui.RegisterUI(UIIds.MatchRadialMenuView, SceneObject.Scene.Name, destroyWhenUnregistered: true, parent: null, hideOnRegister: true);
        if (ui.HasUI(UIIds.MatchRadialMenuView))
            radialView = ui.GetUI(UIIds.MatchRadialMenuView) as MatchRadialMenuView;
    }

    private static bool IsLive(Engine.Scenes.Component view) => !view.IsDestroyed && !view.SceneObject.Scene.IsUnloaded;
}
