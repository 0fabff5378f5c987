/*
 * Checks that key icons follow the device in use and that prompted actions have an icon. The order
 * of the helpers matters: the fixture registers the input manager, Icons registers and initialises
 * the icon service, and only then does View create a view that registers itself for redraws. Glyph
 * text serves as the visible result.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Tests.UI.Input;
using Managers;
using UI.Input;

namespace Game.Tests.UI.InputIcons;

public sealed class KeyIconTests
{
    [Fact]
    public void AnyKeyInThePlayerMapSwitchesToKeyboardIconsAndRedrawsEachViewOnce()
    {
        using var fixture = new InputFixture();
        var icons = Icons(fixture);
        icons.SetDevice(InputDeviceKind.Gamepad);
        var view = View(fixture, "Interact_3");
        fixture.Manager.SetActionMapGroup(InputGroupNames.PlayerMovement);
        Assert.Equal("X", view.Glyph!.Text); // the gamepad's west button

        // Blanks the text by hand as a marker: if it is filled again the view was redrawn, if it
        // stays empty it was not.
        view.Glyph.Text = "";
        Tap(fixture, Key.K);
        Assert.Equal("Q", view.Glyph.Text); // redrawn for the keyboard

        view.Glyph.Text = "";
        Tap(fixture, Key.J);
        Assert.Equal("", view.Glyph.Text); // the kind did not change: nothing redrawn
        Assert.Equal(InputDeviceKind.KeyboardMouse, icons.CurrentDevice);
    }

    /// <summary>
    /// The action is tried first and the key text only when there is no action. A null key and an
    /// empty one differ: null gives the default icon, empty gives none.
    /// </summary>
    [Theory]
    [InlineData("Exit", null, "Esc")]      // not in "Player": found in "UI"
    [InlineData("", null, "?")]            // no action, absent key: the default icon
    [InlineData("", "", "")]               // an empty key shows nothing
    [InlineData("", "No Such Key", "")]    // a key the table lacks shows nothing
    [InlineData("", "Tab", "Tab")]         // a key text of the table
    public void AViewFallsBackFromItsActionToItsKey(string action, string? key, string glyph)
    {
        using var fixture = new InputFixture();
        // The returned service is not needed here, but the view depends on its registration.
        Icons(fixture);

        var view = View(fixture, action, key);

        Assert.Equal(glyph, view.Glyph!.Text);
        Assert.Equal(glyph.Length == 0, view.Shown is null);
    }

    [Fact]
    public void EveryPlayerAndUIActionTheInputGroupsPromptHasAnIconForBothDeviceKinds()
    {
        using var fixture = new InputFixture();
        var icons = Icons(fixture);
        // Gathers the prompts of all groups, hidden ones included, since isEnabled is not looked
        // at. Distinct keeps an action shared by several groups from being checked twice.
        var prompted = Engine.Resources.Resources.Load<InputActionMapOptions>(InputActionMapOptions.ResourcePath)!.Groups
            .SelectMany(g => g.maps).Where(m => m.mapName is "Player" or "UI").SelectMany(m => m.overrides.Select(o => (Map: m.mapName, Action: o.actionName))).Distinct().ToList();
        var missing = new List<string>();
        foreach (var device in new[] { InputDeviceKind.KeyboardMouse, InputDeviceKind.Gamepad })
        {
            icons.SetDevice(device);
            foreach (var (map, action) in prompted)
            {
                // An action without a binding text for the device is skipped, as it has nothing to
                // draw. The others are collected, so one failure lists all the gaps.
                if (fixture.Manager.GetBindingDisplayString(map, action, device) is { Length: > 0 } text && icons.GetSpriteForAction(map, action) is null)
                    missing.Add($"{device} {map}/{action} '{text}'");
            }
        }

        // Without this an empty table would let the test pass with nothing checked.
        Assert.NotEmpty(prompted);
        Assert.Empty(missing);
    }

    private static KeyUIImageManager Icons(InputFixture fixture)
    {
        var icons = new KeyUIImageManager();
        ServiceLocator.Register<IKeyUIImageManager>(icons);
        icons.Initialize();
        return icons;
    }

    /// <summary>
    /// Builds the smallest view that can draw: an image with a text object beneath it. Configure
    /// comes before Register, so the view knows its action and key when it registers.
    /// </summary>
    private static KeyIconView View(InputFixture fixture, string action, string? key = null)
    {
        var obj = new SceneObject("Icon", fixture.Host.Scene);
        var image = obj.AddComponent(new UIImage());
        var glyph = new SceneObject("Glyph", obj.Transform).AddComponent(new UIText());
        var view = obj.AddComponent(new KeyIconView { Image = image, Glyph = glyph });
        view.Configure(action, key);
        view.Register();
        return view;
    }

    /// <summary>
    /// Takes a Key instead of a path, and steps after both press and release so that the key is up
    /// again before the next tap.
    /// </summary>
    private static void Tap(InputFixture fixture, Key key)
    {
        fixture.Host.Input.Press(key);
        fixture.Host.Step();
        fixture.Host.Input.Release(key);
        fixture.Host.Step();
    }
}
