/*
 * Checks which touch controls each mode shows and what switches the modes. Build registers the
 * template, instantiates it and steps the host, after which the system is reachable through its
 * static Instance. The mode tests write the expected widgets as short names; Expand and Visible
 * turn the expectation and the real state into sorted arrays that can be compared. Visible also
 * asserts, widget by widget, that captions agree with what they describe. Further tests cover
 * presses, the input service and the end of the instance.
 */
using Engine.Resources;
using Engine.Testing;
using Game.Tests.Core;
using Managers;
using UI.Hud;
using UI.Input;
using static UI.Hud.MobileUISystem;

namespace Game.Tests.UI.Hud;

/// <summary>The touch controls, built from their template: each mode shows its set of widgets and captions.</summary>
public sealed class MobileUISystemTests
{
    /// <summary>
    /// In these rows "look" stands for touchpad and joystick together, and "pad" for the touchpad's
    /// image. No row names "shooting" or "straight", so a mode that showed either would fail.
    /// </summary>
    [Theory]
    [InlineData(Mode.Normal, "settings look flip ball menu sprint interact pad")]
    [InlineData(Mode.OnlyExit, "exit")]
    [InlineData(Mode.Camera, "exit look photo switch pad")]
    [InlineData(Mode.FootballShot, "settings curve")]                  // the curve shot only, not the straight one
    [InlineData(Mode.Sit, "exit touchpad pad")]
    [InlineData(Mode.PullTheBall, "settings putball look sprint pad")]
    [InlineData(Mode.Positioning, "settings look sprint pad")]
    [InlineData(Mode.HideAll, "")]                                       // every widget and every caption hidden
    public void EachModeShowsItsWidgetsAndTheCaptionsFollowThem(Mode mode, string shown)
    {
        using var host = HeadlessHost.Create();
        var mobile = Build(host);
        // Setting the mode it already has changes nothing, so the test first goes to a different
        // one. Otherwise a case equal to the starting mode would check only the template's state.
        mobile.UIMode = mode == Mode.HideAll ? Mode.Normal : Mode.HideAll;

        mobile.UIMode = mode;

        Assert.Equal(Expand(shown), Visible(mobile));
    }

    [Fact]
    public void SettingTheModeItHasLeavesWhatACallerChangedDirectly()
    {
        using var host = HeadlessHost.Create();
        var mobile = Build(host);
        mobile.UIMode = Mode.Camera;
        // Changed behind the system's back, to tell a mode that is applied again from one that is
        // skipped.
        mobile.exitBtn!.SetActive(false);

        mobile.UIMode = Mode.Camera;
        Assert.False(mobile.exitBtn.ActiveSelf);

        // A real change of mode does apply its set, so the camera's buttons go.
        mobile.UIMode = Mode.Normal;
        Assert.False(mobile.takePhoto!.Visible);
        Assert.False(mobile.switchCamera!.Visible);
    }

    [Fact]
    public void ATouchButtonAnswersAPressOnlyWhileItsModeShowsIt()
    {
        using var host = HeadlessHost.Create();
        var mobile = Build(host);
        int pressed = 0;
        mobile.interactBtn!.PressedDown += () => pressed++;
        var button = mobile.interactBtn.GetComponent<Engine.UI.UIButton>()!;

        // The first click counts in the mode the controls start with; the second, after HideAll,
        // must not raise the count.
        PointerPress.Click(host, button);
        mobile.UIMode = Mode.HideAll;
        PointerPress.Click(host, button);

        Assert.Equal(1, pressed);
    }

    [Fact]
    public void TheInputServiceSwitchesTheControlsByTheGroupItPushes()
    {
        using var host = HeadlessHost.Create();
        var input = new InputManager();
        // The service is registered and initialized before the controls are built, and the
        // controls then follow the groups it pushes.
        ServiceLocator.Register<IInputManager>(input);
        input.Initialize();
        var mobile = Build(host);

        // The panel group comes first so that Normal, after the movement group, is a visible
        // change. The map group then leaves the controls in Normal.
        input.PushInputGroup(InputGroupNames.UIPanelGroup);
        Assert.Equal(Mode.OnlyExit, mobile.UIMode);
        input.PushInputGroup(InputGroupNames.PlayerMovement);
        Assert.Equal(Mode.Normal, mobile.UIMode);
        input.PushInputGroup(InputGroupNames.MapGroup);
        Assert.Equal(Mode.Normal, mobile.UIMode);
    }

    [Fact]
    public void DestroyedControlsLeaveNoInstanceBehind()
    {
        using var host = HeadlessHost.Create();
        var mobile = Build(host);

        // DestroyNow works without a further step, so the static reference must be cleared during
        // the call itself.
        Engine.Scenes.SceneObject.DestroyNow(mobile.SceneObject);
        Assert.Null(Instance);
    }

    /// <summary>
    /// The step lets the new object start; the assertion makes sure that Instance is this object
    /// and not one left from elsewhere.
    /// </summary>
    private static MobileUISystem Build(HeadlessHost host)
    {
        MobileControlsTemplate.Register();
        var mobile = Resources.Instantiate(MobileControlsTemplate.Path, host.Scene)!.GetComponent<MobileUISystem>()!;
        host.Step();
        Assert.Same(mobile, Instance);
        return mobile;
    }

    /// <summary>
    /// "exit look photo switch pad" becomes exit, joystick, pad, photo, switch, touchpad. Dropping
    /// empty entries makes the empty string of HideAll an empty array, and the ordinal order must
    /// match the one Visible uses.
    /// </summary>
    private static string[] Expand(string shown)
    {
        var names = shown.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(n => n switch
        {
            "look" => ["touchpad", "joystick"],
            _ => new[] { n },
        });
        return [.. names.Distinct().Order(StringComparer.Ordinal)];
    }

    // What a player sees: widgets shown and, for the captioned ones, their caption too.
    private static string[] Visible(MobileUISystem m)
    {
        var shown = new List<string>();
        // For widgets switched by their scene object. A missing object counts as hidden, and
        // without a caption only the widget is checked.
        void Plain(string name, Engine.Scenes.SceneObject? obj, Engine.UI.UIText? caption = null)
        {
            if (obj?.ActiveSelf == true)
            {
                shown.Add(name);
                Assert.True(caption is null || caption.Enabled, $"{name} shows without its caption");
            }
            else
            {
                Assert.True(caption is null || !caption.Enabled, $"{name}'s caption shows without it");
            }
        }

        // A touch button has two states, being seen and taking presses, which must agree, and its
        // caption follows them.
        void Button(string name, TouchButton? button, Engine.UI.UIText? caption)
        {
            Assert.Equal(button!.Visible, button.Activated);
            if (button.Visible)
                shown.Add(name);
            Assert.Equal(button.Visible, caption!.Enabled);
        }

        Plain("settings", m.settingBtn);
        Plain("exit", m.exitBtn);
        Plain("flip", m.flip, m.flipText);
        Plain("ball", m.ball, m.ballText);
        Plain("menu", m.menu, m.menuText);
        Plain("sprint", m.sprintBtn, m.sprintText);
        Plain("putball", m.putTheBallBtn);
        Plain("shooting", m.startShootingBtn);
        // The joystick counts as shown only when both its base and its stick are active.
        if (m.jyBase!.ActiveSelf && m.joyStick!.ActiveSelf)
            shown.Add("joystick");
        Button("interact", m.interactBtn, m.interactText);
        Button("photo", m.takePhoto, m.takePhotoText);
        Button("switch", m.switchCamera, m.switchCameraText);
        Button("curve", m.curveShotBtn, m.curveShotText);
        Button("straight", m.straightShotBtn, m.straightShotText);
        // The area that takes touches and its image are switched separately, so each gets its own
        // name.
        if (m.touchPad!.Visible && m.touchPad.Activated)
            shown.Add("touchpad");
        if (m.touchPad.Image!.Enabled)
            shown.Add("pad");
        return [.. shown.Distinct().Order(StringComparer.Ordinal)];
    }
}
