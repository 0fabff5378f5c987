/*
 * Drives the player's radial menu inside a fully booted game, where RadialWorld supplies the
 * options, the input and the frames. A test first offers its options, then opens the menu and
 * waits for it to reach full size, because PointOf reads the buttons' current screen positions.
 * Choosing takes two steps: a press marks the highlighted entry and the release confirms it, so
 * tests hold the button across frames to look in between. Results are read from TestOption.Chosen
 * and from the menu's highlighted and pressed buttons.
 */
using System.Numerics;
using Engine.Input;
using Managers;
using UI.Audio;
using UI.Input;

namespace Game.Tests.UI.Radial;

/// <summary>The player's radial menu driven as a player drives it: the shortcut, the pointer, a stick and the select button.</summary>
public sealed class RadialSelectionTests
{
    [Fact]
    public void ThePointerPicksAnEntryAndItRunsOnlyOnceTheMenuHasClosedAndHandedInputAndPauseBack()
    {
        using var world = new RadialWorld();
        var phone = world.Offer("Phone");
        world.Offer("Calendar");
        bool closedFirst = false;
        // The state is sampled inside the callback, since a check after the release could not tell
        // whether the menu closed before or after the option ran.
        phone.OnSelect = () => closedFirst = !world.View.IsOpen && !PauseService.IsPaused
            && world.Input.CurrentActionMapGroup() == InputGroupNames.PlayerMovement;
        world.OpenWithShortcut();
        Assert.Equal(InputGroupNames.RadialMenuGroup, world.Input.CurrentActionMapGroup());
        Assert.True(PauseService.IsPaused);

        world.PointAt("Phone");
        Assert.Same(world.Button("Phone"), world.Menu.HighlightedButton);
        world.Host.Input.SetMouseButton(MouseButton.Left, true);
        world.Host.Step();
        Assert.Same(world.Button("Phone"), world.Menu.PressedButton);
        world.Host.Input.SetMouseButton(MouseButton.Left, false);
        world.Host.Step();

        Assert.Equal(1, phone.Chosen);
        Assert.True(closedFirst);
    }

    [Fact]
    public void AStickPicksAnEntryAndLettingItGoKeepsTheEntrySoThatTheSouthButtonConfirmsIt()
    {
        using var world = new RadialWorld();
        // ToList matters: Offer registers an option, so enumerating a lazy query again in the
        // assertion would register four new ones with zero counts. The order is kept, so index 2
        // is Map.
        var options = new[] { "Calendar", "Inventory", "Map", "Phone" }.Select(t => world.Offer(t)).ToList();
        world.OpenWithShortcut();

        world.Host.Input.SetLeftStick(world.StickToward("Map"));
        world.Host.Step(2);
        Assert.Same(world.Button("Map"), world.Menu.HighlightedButton);
        // Five frames with a centred stick show that the highlight does not depend on the stick
        // being held.
        world.Host.Input.SetLeftStick(Vector2.Zero);
        world.Host.Step(5);
        Assert.Same(world.Button("Map"), world.Menu.HighlightedButton);
        world.Tap(GamepadButton.South);

        Assert.Equal([0, 0, 1, 0], options.Select(o => o.Chosen));
        Assert.False(world.View.IsOpen);
    }

    [Fact]
    public void ALockedEntryIgnoresThePressAndItsLockIsAskedAgainSoItCanBeChosenOnceItUnlocks()
    {
        using var world = new RadialWorld();
        var skip = world.Offer("TimeSkip", locked: true);
        world.Offer("Phone");
        world.OpenWithShortcut();
        world.PointAt("TimeSkip");
        world.Host.RunFor(0.5f); // the cursor's fade to the locked colours
        // Counted after the hover sound has started, so any further sound would come from the
        // refused press.
        int sounds = world.Host.Audio!.Started.Count;

        world.Tap(GamepadButton.South);
        Assert.Null(world.Menu.PressedButton);
        Assert.Equal(0, skip.Chosen);
        Assert.Equal(sounds, world.Host.Audio.Started.Count);
        Assert.Equal(world.Menu.Cursor!.FillColors.Unavailable, world.Menu.Cursor.FillImage!.Colour);

        // The lock changes while the menu is open and the pointer rests, so the second tap
        // succeeds only if the press asks for the lock again.
        skip.Locked = false;
        world.Tap(GamepadButton.South);
        Assert.Equal(1, skip.Chosen);
    }

    [Fact]
    public void MovingOffThePressedEntryCancelsItAndComingBackBeforeTheReleaseConfirmsIt()
    {
        using var world = new RadialWorld();
        var phone = world.Offer("Phone");
        var map = world.Offer("Map");
        world.OpenWithShortcut();

        world.PointAt("Phone");
        world.Host.Input.SetMouseButton(MouseButton.Left, true);
        world.Host.Step();
        // The press began on Phone and the release comes over Map, so neither runs and the menu
        // stays open.
        world.PointAt("Map");
        world.Host.Input.SetMouseButton(MouseButton.Left, false);
        world.Host.Step();
        Assert.Equal((0, 0), (phone.Chosen, map.Chosen));
        Assert.True(world.View.IsOpen);
        Assert.Equal(Vector3.One, world.Button("Phone").Transform.LocalScale);

        world.PointAt("Phone");
        world.Host.Input.SetMouseButton(MouseButton.Left, true);
        world.Host.Step();
        // PointAt steps two frames each time, so the menu really sees the pointer leave and return
        // while the button is held.
        world.PointAt("Map");
        world.PointAt("Phone");
        world.Host.Input.SetMouseButton(MouseButton.Left, false);
        world.Host.Step();
        Assert.Equal((1, 0), (phone.Chosen, map.Chosen));
    }

    [Fact]
    public void HoveringPlaysItsSoundFromTheAudioConfigurationButTwoChangesWithinTheCooldownPlayOne()
    {
        using var world = new RadialWorld();
        foreach (string title in new[] { "Calendar", "Inventory", "Map", "Phone" })
            world.Offer(title);
        world.OpenWithShortcut();
        Assert.NotNull(ServiceLocator.Require<IAudioManager>().GetSound(SoundIds.RadialMenuHover));
        Assert.NotNull(ServiceLocator.Require<IAudioManager>().GetSound(SoundIds.RadialMenuClick));
        // The pause keeps a sound started during opening from holding back the first hover counted
        // here.
        world.Host.RunFor(0.2f);
        int Hovers() => world.Host.Audio!.Started.Count(s => s.Clip.Name == SoundIds.RadialMenuHover);
        int before = Hovers();

        // MovePointer with a single step is used instead of PointAt, which takes two, to keep both
        // changes inside the cooldown.
        world.Host.Input.MovePointer(world.PointOf("Map"));
        world.Host.Step();
        world.Host.Input.MovePointer(world.PointOf("Phone"));
        world.Host.Step();
        Assert.Equal(before + 1, Hovers());

        // After another 0.1 seconds the cooldown is over, so the third change adds the second
        // sound.
        world.Host.RunFor(0.1f);
        world.PointAt("Calendar");
        Assert.Equal(before + 2, Hovers());
    }
}
