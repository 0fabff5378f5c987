using Managers;
using UI.Input;
using WorldInteractionSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The cut-scene's skip button: holding the skip key for the hold duration chooses −1.</summary>
public sealed class SkipScenarioUI : ScenarioChoicePanel
{
    private HoldToSkip hold;
    private GameInputActions? actions;

    public InteractionOptionButton? uiItem;
    public UIImage? fillImage;
    public float holdDuration = 1f;

    public float HoldAmount => hold.amount;

    /// <summary>Takes the input actions and shows the skip key; makes no option buttons.</summary>
    public override void Init(IScenarioData data)
    {
        actions = ServiceLocator.Get<IInputManager>()?.Actions;
        uiItem?.Setup(ScenarioTexts.SkipAction, Localization.Translate(ScenarioTexts.Skip), isHold: true, isLocked: false);
    }

    protected override void Update()
    {
        actions ??= ServiceLocator.TryGet<IInputManager>(out var input) ? input.Actions : null;
        bool held = actions?.Player.Interact_3.IsPressed() == true;
        bool skip = hold.Tick(held, Time.Delta, holdDuration);
        if (fillImage != null)
            fillImage.FillAmount = hold.Fill(holdDuration);
        if (skip)
            Choose(SkipValue);
    }
}
