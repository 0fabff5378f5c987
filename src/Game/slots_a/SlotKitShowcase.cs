using UI.Hud;
using UI.Util;
using WorldMap;

namespace Varlo;

/// <summary>
/// A developer's look at slot kit A: "-slotkitshow" starts a career, walks into the casino and lays the kit's test
/// panel over it (progress bars, sprite buttons, a slide show and a yes/no message box); "-slotkitshow volume"
/// replaces the main menu with a scene holding the kit's popup manager and sound master and opens the volume window;
/// "-slotkitshow reels" lays five of the machine's reels over the casino, the middle one running; "-slotkitshow wheel"
/// opens the fortune wheel in its window before the casino's slot machines and spins it; "-slotkitshow machine"
/// walks into the casino in the evening and opens the machine at its station ("machinewheel" also starts its bonus
/// wheel, "machinespin" spins its reels without end, "machineauto" starts its auto play, "machinepays" opens its pay table,
/// "machinefeatures" turns that table to its features page, "machinedailyspin" grants the daily spin and turns its wheel).
/// </summary>
public static class SlotKitShowcase
{
    public const string Switch = "-slotkitshow";

    public const string SceneName = "SlotKitShowcase";

    // Before the casino's entrance side, level with its slot machines and sign, looking across the floor at them.
    private static readonly Vector3 casinoFront = new(0f, 4.4f, 14f);

    [LocalizationKeys]
    private static class Texts
    {
        public const string Caption = "UI/Casino/SpinGame/PopUp/ShowcaseCaption";
        public const string Message = "UI/Casino/SpinGame/PopUp/ShowcaseMessage";
    }

    // The screens named after the switch; without a known name the kit's panel shows in the casino.
    private static readonly (string Name, Func<Task> Show)[] screens =
    [
        ("volume", () => Show(stack: false)),
        ("reels", ShowReels),
        ("wheel", ShowWheelInCasino),
        ("machine", () => ShowMachine("")),
        ("machinewheel", () => ShowMachine("wheel")),
        ("machinespin", () => ShowMachine("spin")),
        ("machineauto", () => ShowMachine("auto")),
        ("machinepays", () => ShowMachine("pays")),
        ("machinefeatures", () => ShowMachine("features")),
        ("machinedailyspin", () => ShowMachine("dailyspin")),
    ];

    // Before the machine's cabinet, facing it, near enough to be offered its station.
    private static readonly Vector3 machineStation = new(-4.7f, 0f, -5.6f);

    private static readonly int[] showcasePrizes = [12500, 500, 1000, 250, 5000, 750, 2000, 100];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        var name = UIShowcase.ValueAfter(args, Switch);
        foreach (var screen in screens)
        {
            if (screen.Name == name)
            {
                screen.Show().Forget($"showing the slot kit's {name} screen");
                return;
            }
        }

        ShowInCasino().Forget("showing the slot kit's panel in the casino");
    }

    /// <summary>Builds the scene: a camera, the sound master and the popup manager on its canvas, with the kit's templates.</summary>
    public static GuiController Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var camera = new SceneObject("Camera", scene);
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent(new Camera { Orthographic = true, OrthographicSize = 5f, Depth = 100, Background = new Colour(40, 16, 48) }).LookAt(Vector3.Zero);
        var sound = new SoundMaster();
        KitSounds.UseGameSounds(sound);
        new SceneObject("SoundMaster", scene).AddComponent(sound);
        var root = UIBuild.Canvas(scene, "PopUps", sortOrder: 10).MatchingHeight();
        var gui = root.AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        gui.templates.Add(KitPopUps.VolumeWindow());
        return gui;
    }

    private static async Task ShowInCasino()
    {
        if (await OpenCasino() is not { } view)
            return;
        var parts = SlotKitPanel.Build(view.SceneObject.Scene, casinoFront, view.Depth + 1);
        await Wait.Seconds(0.4f);
        if (parts.Gui.ShowMessageYesNo(Localization.Translate(Texts.Caption), Localization.Translate(Texts.Message), static () => { }, static () => { }) is { } box)
            SlotKitPanel.Dock(box, new Vector2(560f, 275f));
    }

    // A new career in the casino with the HUD put away, as the kit's screens need the room; the main camera, if any.
    private static async Task<Camera?> OpenCasino()
    {
        await UIShowcase.StartCareerAsync();
        await WorldShowcase.Show("casino");
        await Wait.Seconds(0.5f);
        PlayerHudToggle.SetOpen(false);
        return EngineLoop.Current?.Rendering.MainCamera;
    }

    private static async Task ShowReels()
    {
        if (await OpenCasino() is not { } view)
            return;
        SlotKitReels.Build(view.SceneObject.Scene, casinoFront, view.Depth + 1);
    }

    private static async Task ShowMachine(string then)
    {
        await OpenCasino();
        await WorldSetupSystem.HomeShowcase.LookFrom(machineStation, 223f, 15f, choose: true);
        await Wait.Seconds(0.5f);
        if (SlotController.Instance is null)
        {
            Log.Warning($"{Switch} machine: the slot machine did not come out at its station.");
            return;
        }

        if (then is "features" or "dailyspin")
        {
            // The day's reward comes up first on a new career; it is collected before the picture.
            await Wait.Seconds(DailyRewardController.PopupDelay + 0.5f);
            foreach (var box in GuiController.Instance?.GetOpenPopUps().OfType<MessageWindow>().ToList() ?? [])
                box.YesClick();
            await Wait.Seconds(0.5f);
        }

        if (then == "auto")
        {
            SlotController.Instance.controls?.AutoSpin_Click();
            return;
        }

        if (then is "pays" or "features")
        {
            var shown = GuiController.Instance?.ShowPopUp(PayTableWindow.Description);
            await Wait.NextFrame();
            if (then == "features" && shown is PayTableWindow table && table.pages.FindIndex(p => p.Name == "Features") is var page and >= 0)
            {
                table.currentPage = page;
                table.ShowPage(page);
            }

            return;
        }

        if (then == "dailyspin" && DailySpinController.Instance is { wheelWindow: { } daily } spin)
        {
            spin.GiveDailySpinNow();
            daily.closeOnResult = false; // the wheel stays on its result for the picture
            spin.OpenWheel();
            await Wait.Seconds(0.6f);
            daily.Wheel?.TrySpinFromButton();
            return;
        }

        if (then == "spin")
        {
            SlotController.Instance.RequestOpenSpin(); // the reels keep running for the picture
            SlotController.Instance.SpinPress();
            return;
        }

        if (then != "wheel" || MiniGameController.Instance is not { } miniGame)
            return;
        if (miniGame.wheelWindow is { } window)
            window.closeOnResult = false; // the wheel stays on its result for the picture
        miniGame.StartBonusGame();
    }

    // The wheel in its window before the slot machines, spinning long enough to be seen turning with its lamps running.
    private static async Task ShowWheelInCasino()
    {
        if (await OpenCasino() is not { } view)
            return;
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var root = new SceneObject("WheelShowcase", view.SceneObject.Scene);
        var eye = new SceneObject("Eye", root);
        eye.Transform.Position = casinoFront;
        eye.Transform.Rotation = facing;
        eye.AddComponent(new Camera { Orthographic = true, OrthographicSize = 4.5f, Depth = view.Depth + 1 });
        new SceneObject("Touch", root).AddComponent(new TouchManager());
        var holder = new SceneObject("Wheel window", root);
        holder.Transform.Position = casinoFront - new Vector3(0f, 0.35f, 0.6f); // below the day's message at the top
        holder.Transform.Rotation = facing;
        holder.Transform.LocalScale = new Vector3(0.8f);
        var window = holder.AddComponent(new VarloFW.WheelWindow());
        window.wheelTemplate = under =>
        {
            var wheel = VarloFW.WheelArt.Build(under, showcasePrizes, 20);
            wheel.spinTime = 12f;
            wheel.fullTurns = 6;
            wheel.spinEase = EaseKind.EaseOutCubic;
            return wheel;
        };
        window.Open(autoStart: true);
    }

    private static async Task Show(bool stack)
    {
        GuiController? gui = null;
        await UIShowcase.ReplaceMainMenu(SceneName, scene => gui = Build(scene));
        await Wait.NextFrame();
        if (gui is null)
            return;
        gui.ShowPopUp(KitPopUps.VolumeWindowName);
        if (!stack)
            return;
        await Wait.Seconds(0.4f);
        gui.ShowMessageYesNo(Localization.Translate(Texts.Caption), Localization.Translate(Texts.Message), static () => { }, static () => { });
    }
}
