using Managers;
using UI;

namespace WorldSetupSystem;

/// <summary>
/// The welcome page a new career owes its player: the career start marks it owed in the career's data, and the home
/// shows it on the next arrival and clears the mark, so neither a later visit nor a load of the career shows it again.
/// </summary>
public sealed class HomeWelcome : Component, IInGameWorldListener
{
    public const string ContainerName = "Onboarding";
    public const string OwedKey = "WelcomePopupOwed";

    /// <summary>
    /// Real seconds the page waits at most for the clock: the move into the home sets it running once the world stands,
    /// and the page comes up then, holding it, so the player reads it without losing game minutes.
    /// </summary>
    public const float MaxClockWait = 3f;

    /// <summary>Whether the current career has not been shown its welcome yet.</summary>
    public static bool IsOwed =>
        ServiceLocator.Get<IDataContainerManager>() is { } data && data.TryGetContainer(ContainerName, false, out var container)
        && container.Bools?.GetValueOrDefault(OwedKey) == true;

    /// <summary>Marks the welcome owed; called once, as the new career is set up.</summary>
    public static void Owe() => ServiceLocator.Get<IDataContainerManager>()?.Set(ContainerName, OwedKey, true);

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
        if (IsOwed)
            ShowLaterAsync(DestroyCancellation).Forget("showing the new career's welcome page");
    }

    public void OnWorldDeconstruct()
    {
    }

    private static async Task ShowLaterAsync(CancellationToken cancel)
    {
        var clock = ServiceLocator.Get<TimeSystem.ITimeManager>();
        double deadline = Time.UnscaledSinceStart + MaxClockWait;
        try
        {
            await Wait.Until(() => clock?.IsClockStopped() == false || Time.UnscaledSinceStart >= deadline, cancel);
        }
        catch (OperationCanceledException)
        {
            return; // the home was left first: still owed
        }

        if (!IsOwed)
            return;
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(UIIds.InfoPopupUI) || ui.GetUI(UIIds.InfoPopupUI) is not InfoPopup popup)
        {
            // Still owed: the next arrival tries again.
            Log.Warning("The welcome page of the new career is not shown: there is no info popup.");
            return;
        }

        ServiceLocator.Get<IDataContainerManager>()?.Set(ContainerName, OwedKey, false);
        popup.ShowPopup(InfoPages.Welcome);
    }
}
