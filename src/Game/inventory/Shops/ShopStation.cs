/*
 * Runs one visit to a counter, from Execute to the window's Hidden event. Execute takes the cursor
 * and the clock and opens the scene's shared ShopWindow without waiting for it; OnWindowHidden
 * later gives them back and ends the interaction through Finish.
 */
using Managers;
using UI;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace InventorySystem;

/// <summary>A shop counter: its interaction opens the shop window with the counter's items and the player's stash.</summary>
public sealed class ShopStation : InteractionActionAbstract
{
    public ItemListAsset? Items;

    private ShopWindow? window;

    public override void Execute(IPlayerController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        this.player = player;
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        window = ShopWindow.Instance(SceneObject.Scene);
        player.BeginInteraction();
        // A refused visit ends before the cursor or clock is taken, so Finish only has to undo
        // BeginInteraction. An empty list is not refused.
        if (Items is null || stash is null)
        {
            Log.Warning($"The shop counter '{SceneObject.Path}' cannot open: {(Items is null ? "it sells nothing" : "there is no stash")}.");
            Finish();
            return;
        }

        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        ClockHold.Take(this);
        window.Hidden += OnWindowHidden;
        window.Open(Items, stash).Forget("opening the shop window");
    }

    protected override void OnDestroy()
    {
        if (window != null)
            window.Hidden -= OnWindowHidden;
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        ClockHold.Release(this);
    }

    private void OnWindowHidden(IUIPanel panel)
    {
        // The window outlives the visit, so a handler left behind would run again when a later
        // visit closes it.
        if (window != null)
            window.Hidden -= OnWindowHidden;
        window = null;
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        ClockHold.Release(this);
        Finish();
    }

    private void Finish()
    {
        player?.EndInteraction();
        player = null;
        Exit();
    }
}
