using Managers;
using PlayerSystem;
using UI.Util;
using WorldSetupSystem.PlayerInstanceController;

namespace InventorySystem.Decoration;

/// <summary>
/// Developer screens of home decoration, in a new career standing in its home and looking at the sofa: "-decorshow mode"
/// switches edit mode on (the spots highlighted or marked, the hint at the top), "panel" also opens the sofa's panel
/// with a sofa not yet owned selected, and "placed" buys that sofa, places it and leaves edit mode.
/// </summary>
public static class DecorationShowcase
{
    public const string Switch = "-decorshow";

    private static readonly string[] screens = ["mode", "panel", "placed"];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ScreenAfter(args, Switch, screens) is not { } what)
            return;

        Run(what).Forget($"showing the decoration's '{what}'");
    }

    private static async Task Run(string what)
    {
        await UIShowcase.StartCareerAsync();
        await Wait.Seconds(1f);
        if (EngineLoop.Current?.Scenes.FindFirst<DecorationManager>() is not { } manager)
        {
            Log.Warning("There is no decorated world to show.");
            return;
        }

        LookAtSofa(close: what == "mode");
        await Wait.Seconds(0.3f);
        manager.ToggleEditMode();
        if (what == "mode")
            return;
        var sofa = manager.spots.Find(s => s.key == "Sofa");
        sofa?.Execute(null);
        await Wait.Seconds(0.3f);
        manager.Panel?.SelectNext();
        if (what != "placed")
            return;
        manager.Panel?.RequestBuyPlace();
        manager.Panel?.Close();
        manager.ToggleEditMode();
    }

    // Close by, the sofa's spot is in reach and shows its option; the panel's screens stand back, as the player's
    // focus is released once a spot is used.
    private static void LookAtSofa(bool close)
    {
        if (ServiceLocator.Get<IPlayerManager>()?.GetPlayerController() is not PlayerController player)
            return;
        player.GetPlayerObject().Transform.Position = close ? new Vector3(0.9f, 0f, 0.5f) : new Vector3(-0.6f, 0f, -0.4f);
        if (player.GetCameraSystem()?.Profile?.virtualCamera?.GetComponent<CameraPanTilt>() is { } look)
        {
            look.Pan.Value = 62f;
            look.Tilt.Value = close ? 20f : 16f;
            look.Apply();
        }
    }
}
