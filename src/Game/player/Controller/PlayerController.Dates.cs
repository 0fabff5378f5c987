using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

public sealed partial class PlayerController
{
    /// <summary>Swaps the walking input group for the date's and turns the two emote actions off.</summary>
    public void BeginDateMode()
    {
        input?.PopInputGroup(movementCommandId);
        movementCommandId = input?.PushInputGroup(InputGroupNames.DateGroup);
        SetEmoteActions(false);
    }

    /// <summary>Turns the emote actions on again and gives the walking input group back: the date's group is popped.</summary>
    public void EndDateMode()
    {
        SetEmoteActions(true);
        input?.PopInputGroup(movementCommandId);
        movementCommandId = input?.PushInputGroup(InputGroupNames.PlayerMovement, movementOverrides);
    }

    private void SetEmoteActions(bool on)
    {
        if (input?.Actions is not { } actions)
            return;
        if (on)
        {
            actions.Player.Emote1.Enable();
            actions.Player.Emote2.Enable();
        }
        else
        {
            actions.Player.Emote1.Disable();
            actions.Player.Emote2.Disable();
        }
    }
}
