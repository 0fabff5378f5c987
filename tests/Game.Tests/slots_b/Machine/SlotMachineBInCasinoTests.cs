/*
 * Plays the star jewels cabinet's machine with pointer input and checks what the player would see,
 * hear and be paid. Each test opens its own CasinoCabinet, finds components by type or object
 * name, presses or taps them, then lets the host run until a condition holds or a time limit ends.
 * Tests that need a known result fix five reel stops before tapping the spin button. Shared state
 * is reached through statics such as ServiceLocator, SoundMaster.Live and GuiController.Instance,
 * which are read only once the cabinet is open; clocks and saved prefs go in through the before
 * callback.
 */
using System.Numerics;
using Casino;
using Engine.Input;
using Engine.UI;
using Game.Tests.SlotsA.Daily;
using Game.Tests.Casino.World;
using League.Finance;
using Managers;
using Varlone;
using VarloneFW;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Kit B's machine brought out at its cabinet in the casino and played with the pointer.</summary>
public sealed class SlotMachineBInCasinoTests
{
    /// <summary>
    /// The prize is measured as the change in balance between the tap on the wheel and the window
    /// losing it. The stored ready flag must then be back at 0, or the same spin could be taken
    /// again.
    /// </summary>
    [Fact]
    public void TheDailySpinButtonOpensItsWheelWhoseSpinPaysOnePrizeAndStartsTheNextPeriod()
    {
        // A spin became ready while the player was away.
        var clock = new WallClock(new DateTime(2027, 1, 2, 20, 0, 0));
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet, before: () =>
        {
            GlobalTimer.Clock = clock;
            // HaveDailySpin is asserted soon after opening, with no step of the test's own in
            // between, so the flag has to be stored by then.
            KitBPrefs.Current.SetInt(DailySpinController.ReadyKey, 1);
        });
        var finance = ServiceLocator.Require<IFinanceManager>();
        var daily = casino.Machine.GetComponentInChildren<DailySpinController>()!;
        var window = casino.Machine.GetComponentsInChildren<WheelWindow>().Single(w => w.SceneObject.Name == "Daily spin window");
        Assert.True(DailySpinController.HaveDailySpin);
        casino.Press("DailySpin");
        // The tap below aims at the spin button's position, so the wheel must exist and its window
        // must have finished opening first.
        casino.Host.RunUntil(() => window.Wheel is { } w && !w.IsDestroyed && !window.IsOpening, 3f, "the daily wheel to open");
        Assert.False(casino.Machine.GetComponentInChildren<MiniGameController>()!.IsMiniGameActive); // its own wheel, not the moons'
        Assert.Single(Varlone.GuiController.Instance!.GetOpenPopUps(), p => p is InfoPopUp); // its note, over the wheel
        float before = finance.GetBalance();
        casino.Tap(window.Wheel!.spinButton!.Transform.Position);
        casino.Host.RunUntil(() => !window.HasWheel, 20f, "the daily wheel to turn, pay and close");

        float paid = finance.GetBalance() - before;
        casino.Host.RunUntil(() => Varlone.GuiController.Instance.HasNoOpenPopUps, 2f, "the note to close with its wheel");
        // The balance is a float, so the difference is cut to a whole number before it is looked
        // up among the prizes.
        Assert.Contains((int)paid, SlotMachineB.DailySpinPrizes);
        Assert.False(DailySpinController.HaveDailySpin);
        Assert.Equal(0, KitBPrefs.Current.GetInt(DailySpinController.ReadyKey, 0));
        // The period is a full day: 24:00:00 less these two seconds leaves 23:59:58. The half
        // second that follows gives the timer frames in which to update its text.
        clock.Now = clock.Now.AddSeconds(2);
        casino.Host.RunFor(0.5f);
        Assert.Equal("23:59:58", daily.TimerText); // the next day's period counts down in place of the button
        Assert.Null(casino.Host.Scenes.FindAll<Engine.UI.UIButton>().FirstOrDefault(b => b.SceneObject.Name == "DailySpin"));
    }

    [Fact]
    public void TheSoundButtonsWindowSwitchesSoundAndMusicAndSetsTheVolumeAndTheLevelWindowShowsItsProgress()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var master = SoundMaster.Live!;
        // Sound, music and volume are set outright, so the presses below start from a known state
        // and the first press on each switch turns it off.
        master.SetSoundOn(true);
        master.SetMusicOn(true);
        master.SetVolume(1f);

        casino.Tap<Engine.Physics.BoxCollider2D>("Sound");
        casino.Host.RunFor(0.5f);
        var knob = casino.Host.Scenes.FindAll<SwitchButton>().Single().knob!;
        // The knob's place with the sound on. The off position mirrors it around zero, so an X of
        // 20 here would have to become -20.
        float on = knob.AnchoredPosition.X;
        casino.Press("Sound switch");
        Click(casino, Rect(casino, "Music switch").Centre);
        casino.Host.RunFor(0.2f);
        Assert.Equal((false, false), (master.SoundOn, master.MusicOn));
        Assert.Equal(["Sound: off", "Music: off"], new[] { "Sound caption", "Music switch" }.Select(n => Caption(casino, n)));
        Assert.Equal(-on, knob.AnchoredPosition.X); // the sound's knob slid to the switch's other side
        casino.Press("Sound switch");
        casino.Host.RunFor(0.2f);
        Assert.True(master.SoundOn);
        Assert.Equal(on, knob.AnchoredPosition.X);
        // This third press leaves the sound off, so the volume and its bars are checked while the
        // machine is muted.
        casino.Press("Sound switch");
        casino.Host.RunFor(0.2f);

        var track = Rect(casino, "Volume");
        // The click lands 35% along the track at half its height: on a track 200 wide, 70 from the
        // left edge. The range below leaves 0.05 either way.
        Click(casino, track.Position + new Vector2(track.Size.X * 0.35f, track.Size.Y / 2f));
        casino.Host.Step(2);
        Assert.InRange(master.Volume, 0.3f, 0.4f);
        var bars = casino.Host.Scenes.FindFirst<ImageProgress>()!;
        Assert.Equal(3, bars.images.Count(i => i.Enabled));
        casino.Press("Close");
        casino.Host.RunUntil(() => Varlone.GuiController.Instance!.HasNoOpenPopUps, 3f, "the sound window to close");

        SlotPlayer.Instance!.SetLevelProgress(40f); // forty of a level's hundred points played
        casino.Press("Level progress");
        casino.Host.RunFor(0.5f);
        var level = Assert.Single(Varlone.GuiController.Instance!.GetOpenPopUps().OfType<LevelProgressPopup>());
        // The format gives at least two whole digits and one decimal, so 40 reads "40.0", and the
        // invariant culture keeps the dot whatever the system's language.
        Assert.Equal(SlotPlayer.Instance!.LevelProgress.ToString("00.0", System.Globalization.CultureInfo.InvariantCulture), level.progressText!.Text);
        var bar = Assert.IsType<FillBar>(level.progressBar);
        Assert.Equal(0.4f, bar.fillImage!.FillAmount, 4);
    }

    /// <summary>
    /// Single throws unless exactly one rect carries the name, so a name passed here must be unique
    /// in the scene at that moment. The result is worked out for the current window size, the space
    /// in which Click moves the pointer.
    /// </summary>
    private static ScreenRect Rect(CasinoCabinet casino, string name) =>
        casino.Host.Scenes.FindAll<UIRect>().Single(r => r.SceneObject.Name == name).ScreenRectFor(casino.Host.Window.Size);

    private static string Caption(CasinoCabinet casino, string name) =>
        casino.Host.Scenes.FindAll<UIRect>().Single(r => r.SceneObject.Name == name).SceneObject.GetComponentInChildren<UIText>()!.Text;

    /// <summary>
    /// Press and release each get a step of their own. Set within one step, the second would
    /// overwrite the first and the button would never be seen down.
    /// </summary>
    private static void Click(CasinoCabinet casino, Vector2 at)
    {
        casino.Host.Input.MovePointer(at);
        casino.Host.Input.SetMouseButton(MouseButton.Left, true);
        casino.Host.Step();
        casino.Host.Input.SetMouseButton(MouseButton.Left, false);
        casino.Host.Step();
    }

    /// <summary>
    /// Each row gives the five stops, the behaviour class expected on the winning tiles and how
    /// many of them must appear. The class also decides which checks run at the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 20, 25, 27, 15 }, typeof(SymbolWinParticles), 5)] // a Crown in each window: the mini jackpot, the Crowns bursting
    [InlineData(new[] { 16, 31, 29, 27, 15 }, typeof(SymbolWinBlink), 3)] // three Moons: the scatter, the Moons blinking their halo
    public void APayingCrownBurstsIntoSparklesAndAPayingMoonBlinksItsHalo(int[] stops, Type look, int count)
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var controller = casino.Machine.GetComponentInChildren<SlotController>()!;
        // stops[i] belongs to reels[i], so the order of the numbers matters: the same five in
        // another order would show other symbols.
        for (int i = 0; i < stops.Length; i++)
            (controller.reels[i].useFixedStop, controller.reels[i].fixedStopPosition) = (true, stops[i]);
        var seen = new List<SymbolWinBehaviour>();

        casino.Tap(controller.controls!.spinButton!.Transform.Position);
        casino.Host.RunUntil(() =>
        {
            // Behaviours are gathered over several frames, since they need not all exist at once.
            // Except drops those already listed and reads the list into a set before yielding
            // anything, so the list can grow meanwhile. Comparing GetType() leaves subclasses out.
            seen.AddRange(casino.Machine.GetComponentsInChildren<SymbolWinBehaviour>().Where(b => b.GetType() == look).Except(seen));
            return seen.Count >= count;
        }, 20f, $"{count} {look.Name}");

        foreach (var shown in seen)
        {
            // The behaviour sits on a child object of the tile, so the symbol is found on its
            // parent.
            var tile = shown.SceneObject.Transform.Parent!.SceneObject.GetComponent<SlotSymbol>()!;
            if (shown is SymbolWinParticles)
            {
                Assert.Same(tile.icon!.sprite, shown.GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite); // its own picture stands in the burst
                Assert.Equal(8, shown.SceneObject.Transform.Children.Count(c => c.SceneObject.Name.StartsWith("Sparkle", StringComparison.Ordinal)));
            }
            else
            {
                Assert.Equal(StarJewelsArt.MoonId, tile.iconId);
            }
        }
    }

    // Diamond, Wild, Diamond on one row: a Diamond's copy bounces to the window's middle and flies into the balance,
    // and the Wild that completes the line stands lit in place of its hidden tile.
    [Fact]
    public void APayingDiamondFliesIntoTheBalanceAndTheWildOnItsLineStandsLit()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var controller = casino.Machine.GetComponentInChildren<SlotController>()!;
        int[] stops = [24, 2, 27, 5, 6];
        for (int i = 0; i < stops.Length; i++)
            (controller.reels[i].useFixedStop, controller.reels[i].fixedStopPosition) = (true, stops[i]);
        var (first, second) = (controller.FirstFlyPoint!.Position, controller.SecondFlyPoint!.Position);
        // The nearest distances start at float.MaxValue so that the first measured frame lowers
        // them. Nearness is judged against the length of the flight: over 6 units, the copy must
        // come within 0.3 of the middle and 2 of the balance.
        float flight = Vector3.Distance(first, second), toMiddle = float.MaxValue, toBalance = float.MaxValue;
        SymbolWinReplace? lit = null;
        bool wildHidden = false;

        casino.Tap(controller.controls!.spinButton!.Transform.Position);
        casino.Host.RunUntil(() =>
        {
            foreach (var flying in casino.Machine.GetComponentsInChildren<SymbolWinFlyOut>().SelectMany(f => f.SceneObject.GetComponentsInChildren<Engine.Rendering.SpriteRenderer>()))
            {
                // Only the smallest distance so far is kept, because the copy passes the middle
                // and moves on before the wait ends.
                toMiddle = MathF.Min(toMiddle, Vector3.Distance(flying.Transform.Position, first));
                toBalance = MathF.Min(toBalance, Vector3.Distance(flying.Transform.Position, second));
            }

            if (casino.Machine.GetComponentsInChildren<SymbolWinReplace>().FirstOrDefault() is { } shown)
            {
                lit = shown;
                // A tile is drawn by a sprite renderer or by a mesh; a missing or destroyed
                // renderer sends the check to the mesh. One hidden frame is enough, as |= keeps it
                // even if the tile shows again later.
                wildHidden |= shown.Symbol is { } t && (t.spriteRenderer is { IsDestroyed: false } r ? !r.Enabled : t.meshBuilder is { Visible: false });
            }

            return toBalance < flight / 3f && wildHidden; // it shrinks to nothing as it lands
        }, 20f, "a Diamond flying into the balance and the Wild lit");

        // The wait does not ask for the middle, so it is checked here: a copy that flew straight
        // to the balance would end the wait and fail on this line.
        Assert.True(toMiddle < flight / 20f, $"the Diamond's copy came no nearer the window's middle than {toMiddle}");
        var tile = lit!.Symbol!;
        Assert.Equal(StarJewelsArt.WildId, tile.iconId);
        Assert.Same(tile.icon!.sprite, lit.GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite);
        Assert.True(wildHidden, "the Wild's own tile still shows under its lit picture");
    }

    // The gift's period passed while the machine stood: Take gift pays and its coins rise over the button, then go.
    [Fact]
    public void TakingTheGiftTellsItsCoinsInAFlyingTextThatRisesAndGoes()
    {
        var clock = new RunningClock(new DateTime(2027, 1, 2, 20, 0, 0));
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet, before: () => GlobalTimer.Clock = clock);
        var finance = ServiceLocator.Require<IFinanceManager>();
        // The machine runs at the starting time first, so the jump that follows happens while it
        // stands open and not before.
        casino.Host.RunFor(0.5f);
        clock.Now = clock.Now.AddMinutes(21); // the gift's twenty minutes pass at the machine
        casino.Host.RunUntil(() => casino.Host.Scenes.FindAll<UIButton>().Any(b => b.SceneObject.Name == "TakeGift"), 5f, "the gift to wait");
        float before = finance.GetBalance();

        casino.Press("TakeGift");
        // No step is run after the press, so the text must exist as soon as the press returns.
        var flyer = casino.Host.Scenes.FindAll<FlyingText>().Single();
        var rect = flyer.SceneObject.Rect();
        float start = rect.AnchoredPosition.Y;
        casino.Host.RunFor(1f);
        int paid = (int)(finance.GetBalance() - before);
        Assert.True(paid > 0);
        Assert.Equal("+" + paid, flyer.label!.Text);
        // Y falls as the text rises, so the rise is start minus the present value: from 300 to 220
        // is 80. After one second it must be at least 60 and no more than maxRise.
        Assert.InRange(start - rect.AnchoredPosition.Y, 60f, flyer.maxRise); // rising, up the screen
        casino.Host.RunFor(1f);
        Assert.True(flyer.IsDestroyed);
    }

    // A Crown in each window wins the mini jackpot: its win shows with the coins' ring through the machine's sound.
    [Fact]
    public void AJackpotWinRingsOutItsCoinsAsItShows()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var controller = casino.Machine.GetComponentInChildren<SlotController>()!;
        int[] stops = [4, 20, 25, 27, 15];
        for (int i = 0; i < stops.Length; i++)
            (controller.reels[i].useFixedStop, controller.reels[i].fixedStopPosition) = (true, stops[i]);
        var chips = Varlo.KitSounds.Load(Varlo.JackPotArt.CoinSound)!;
        bool shown = false;

        casino.Tap(controller.controls!.spinButton!.Transform.Position);
        casino.Host.RunUntil(() =>
        {
            // The flag is updated before the sound is looked at in each frame, so the show must
            // appear no later than the frame in which the coins are first heard.
            shown |= casino.Machine.GetComponentsInChildren<JackPotWinShow>().Any();
            return casino.Machine.GetComponentsInChildren<Engine.Audio.AudioSource>().Any(a => a.Clip == chips && a.IsPlaying);
        }, 20f, "the jackpot's coins to ring");
        Assert.True(shown, "the coins rang without a jackpot win shown");
    }
}
