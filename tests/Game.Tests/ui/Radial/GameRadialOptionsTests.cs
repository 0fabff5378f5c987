/*
 * Checks which entries the game puts in the radial menu and when those that open a panel are
 * locked. Each test starts a world with the game's own options and first removes the real phone,
 * so that a stub registered under the same id decides the outcome. One stub is a plain panel,
 * which the ring opens through the game's panel option; the other is itself a radial option, for
 * which that panel option must step back.
 */
using Engine.Input;
using Managers;
using UI;
using UI.Radial;
using WorldSetupSystem;

namespace Game.Tests.UI.Radial;

/// <summary>The options the game itself offers in the player's radial menu: the schedule, and the phone and time skip by their panels.</summary>
public sealed class GameRadialOptionsTests
{
    [Fact]
    public void TheShortcutOffersTheGameOptionsAndThePanelOnesAreLockedUntilTheirPanelIsRegistered()
    {
        using var world = RadialWorld.WithGameOptions();
        TakeAwayGamePhone(); // a stub stands in for the game's phone
        world.OpenWithShortcut();
        Assert.Equal(["Inventory", "Phone", "Schedule", "TimeSkip"], world.Titles);
        Assert.False(world.Radial.PanelOptions.Single(o => o.UIId == RadialMenuManager.TimeSkipPanelId).EvaluateLocked()); // the game's dial
        var option = world.Radial.PanelOptions.Single(o => o.UIId == RadialMenuManager.PhonePanelId);
        // The option is still listed although its panel is missing: a missing panel locks the
        // entry but does not remove it.
        Assert.True(option.EvaluateLocked()); // no phone yet

        var phone = new StubPanel(RadialMenuManager.PhonePanelId);
        ServiceLocator.Require<IUIManager>().RegisterUI(phone, null, false, false);
        // The same option instance now answers differently, so the lock is worked out on each call
        // and not stored when the option is made.
        Assert.False(option.EvaluateLocked());
        world.PointAt("Phone");
        // Press and release each get their own frame, so the menu sees a complete click on the
        // entry pointed at.
        world.Host.Input.SetMouseButton(MouseButton.Left, true);
        world.Host.Step();
        world.Host.Input.SetMouseButton(MouseButton.Left, false);
        world.Host.Step();
        Assert.Equal(1, phone.Shows);
        Assert.False(world.View.IsOpen);
    }

    [Fact]
    public void APanelThatOffersItselfIsNotOfferedTwice()
    {
        using var world = RadialWorld.WithGameOptions();
        TakeAwayGamePhone();
        ServiceLocator.Require<IUIManager>().RegisterUI(new SelfOfferingPanel(RadialMenuManager.PhonePanelId), null, false, false);
        world.OpenWithShortcut();
        // The stub's Register does nothing, so it adds no entry of its own; the missing Phone
        // shows that the game's panel option is withheld for a panel of this type.
        Assert.Equal(["Inventory", "Schedule", "TimeSkip"], world.Titles);
    }

    // The game's phone offers itself in the ring while its world is up.
    private static void TakeAwayGamePhone()
    {
        var ui = ServiceLocator.Require<IUIManager>();
        // The entry in the ring is withdrawn first, while the panel can still be looked up by its
        // id. HasUI guards the lookup, and a panel that is no radial option is skipped by the
        // cast.
        if (ui.HasUI(RadialMenuManager.PhonePanelId))
            (ui.GetUI(RadialMenuManager.PhonePanelId) as IRadialMenuOption)?.Unregister();
        ui.UnregisterUI(RadialMenuManager.PhonePanelId);
    }

    /// <summary>
    /// Counts calls to Show, so a test can tell that choosing the entry opened the panel exactly
    /// once.
    /// </summary>
    private class StubPanel(string id) : IUIPanel
    {
        public event Action<IUIPanel>? Shown;

        public event Action<IUIPanel>? Hidden;

        public UIKind Kind => UIKind.Panel;

        public string Id => id;

        public bool IsOpen { get; private set; }

        public int Shows { get; private set; }

        public void Initialize()
        {
        }

        public void Show()
        {
            Shows++;
            IsOpen = true;
            Shown?.Invoke(this);
        }

        public void Hide()
        {
            IsOpen = false;
            Hidden?.Invoke(this);
        }

        public void ApplyMask(WorldSetupOptions uIMask)
        {
        }

        /// <summary>
        /// Closes without raising Hidden, unlike Hide.
        /// </summary>
        public void HideSilently() => IsOpen = false;

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// Being an IRadialMenuOption is what matters here; Register and Unregister are empty, so the
    /// stub stays out of the ring's list.
    /// </summary>
    private sealed class SelfOfferingPanel(string id) : StubPanel(id), IRadialMenuOption
    {
        public string Label => "Phone";

        public string? Icon => null;

        public bool IsLocked => false;

        public bool EvaluateLocked() => false;

        public void Select() => Show();

        public void Register()
        {
        }

        public void Unregister()
        {
        }
    }
}
