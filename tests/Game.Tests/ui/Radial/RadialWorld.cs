using System.Numerics;
using Engine.Input;
using Engine.Testing;
using Game.Tests.World;
using Engine.UI;
using Managers;
using UI.Input;
using UI.Radial;

namespace Game.Tests.UI.Radial;

/// <summary>
/// The whole game booted headless into a new career's home, with the walking input group the player controller
/// pushes: the player's radial menu and the key-binding hints as a player meets them.
/// </summary>
internal sealed class RadialWorld : IDisposable
{
    public RadialWorld()
        : this(keepGameOptions: false)
    {
    }

    private RadialWorld(bool keepGameOptions)
    {
        Host = CareerBoot.ToTeamSelection();
        OnboardingRoad.ToHome(Host);
        Host.Step();
        // Most tests offer their own options: the game's (schedule, phone, time skip) are withdrawn.
        if (keepGameOptions)
            return;
        foreach (var option in Radial.Options.ToList())
            Radial.Unregister(option);
    }

    /// <summary>The home as the game leaves it, with the game's own options offered.</summary>
    public static RadialWorld WithGameOptions() => new(keepGameOptions: true);

    public HeadlessHost Host { get; }

    public IInputManager Input => ServiceLocator.Require<IInputManager>();

    public RadialMenuManager Radial => (RadialMenuManager)ServiceLocator.Require<IRadialMenuManager>();

    public RadialMenuView View => Radial.View!;

    public RadialSelectionMenu Menu => View.Menu!;

    /// <summary>Entries in ring order, by title.</summary>
    public string[] Titles => [.. Menu.Buttons.Select(b => b.Selection!.Item.Title)];

    public TestOption Offer(string label, bool locked = false)
    {
        var option = new TestOption(label) { Locked = locked };
        Radial.Register(option);
        return option;
    }

    /// <summary>Taps a key: down for one frame, up the next.</summary>
    public void Tap(Key key)
    {
        Host.Input.Press(key);
        Host.Step();
        Host.Input.Release(key);
        Host.Step();
    }

    public void Tap(GamepadButton button)
    {
        Host.Input.Press(button);
        Host.Step();
        Host.Input.Release(button);
        Host.Step();
    }

    /// <summary>Opens the menu with the shortcut and lets it grow to its full size.</summary>
    public void OpenWithShortcut()
    {
        Tap(Key.Tab);
        Host.RunFor(1f);
    }

    public RadialMenuButton Button(string title) => Menu.Buttons.Single(b => b.Selection!.Item.Title == title);

    /// <summary>The screen point of a button's centre.</summary>
    public Vector2 PointOf(string title) => Button(title).SceneObject.Rect().ScreenRectFor(Host.Window.Size).Centre;

    public void PointAt(string title)
    {
        Host.Input.MovePointer(PointOf(title));
        Host.Step(2);
    }

    /// <summary>A stick leaning from the ring's centre toward the button.</summary>
    public Vector2 StickToward(string title)
    {
        var d = PointOf(title) - Menu.Origin;
        return Vector2.Normalize(new Vector2(d.X, -d.Y));
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>An option that counts how often it was chosen; its lock is what the test sets.</summary>
internal sealed class TestOption(string label) : IRadialMenuOption
{
    public string Label => label;

    public string? Icon => null;

    public bool Locked { get; set; }

    public bool IsLocked => Locked;

    public int Chosen { get; private set; }

    public Action? OnSelect { get; set; }

    public bool EvaluateLocked() => Locked;

    public void Select()
    {
        Chosen++;
        OnSelect?.Invoke();
    }

    public void Register() => ServiceLocator.Require<IRadialMenuManager>().Register(this);

    public void Unregister() => ServiceLocator.Require<IRadialMenuManager>().Unregister(this);
}
