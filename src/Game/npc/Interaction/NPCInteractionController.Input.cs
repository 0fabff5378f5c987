using Managers;
using UI.Input;

namespace NPCBehaviorSystem;

public sealed partial class NPCInteractionController
{
    private string? inputCommandId;
    private InputAction? exitInput;

    // While the menu is up only the ring's own keys and "Exit" are heard; the UI's selection must not move meanwhile.
    private void TakeInput()
    {
        if (inputCommandId is not null || !ServiceLocator.TryGet<IInputManager>(out var input))
            return;
        inputCommandId = input.PushInputGroup(InputGroupNames.RadialMenuGroup);
        exitInput = input.FindAction("UI", "Exit");
        if (exitInput is not null)
            exitInput.Performed += OnExitInput;
        if (EngineLoop.Current is { } loop)
            loop.UI.NavigationEnabled = false;
    }

    private void ReleaseInput()
    {
        if (exitInput is not null)
            exitInput.Performed -= OnExitInput;
        exitInput = null;
        if (inputCommandId is null)
            return;
        if (ServiceLocator.TryGet<IInputManager>(out var input))
            input.PopInputGroup(inputCommandId);
        inputCommandId = null;
        if (EngineLoop.Current is { } loop)
            loop.UI.NavigationEnabled = true;
    }

    // "Exit" leaves only from a shown menu; a running action keeps the interaction (ExitInteraction checks it).
    private void OnExitInput(InputActionContext context)
    {
        if (menuView is { IsOpen: true })
            ExitInteraction();
    }
}
