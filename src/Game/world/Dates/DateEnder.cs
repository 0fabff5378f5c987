using Managers;
using WorldSetupSystem;

namespace WorldProps;

/// <summary>Ends the running date when a scene event asks it to (the builder wires it); nothing when no date runs.</summary>
public sealed class DateEnder : Component
{
    public INpcDateService? dateService;

    public void EndDate()
    {
        dateService ??= ServiceLocator.Get<INpcDateService>();
        if (dateService?.IsDateActive() == true)
            dateService.EndDate();
    }
}
