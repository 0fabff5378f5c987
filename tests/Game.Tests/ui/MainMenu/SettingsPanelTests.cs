/*
 * Checks the settings panel against the settings service in both directions: a changed control
 * must reach the service at once, and a value set on the service must show when the panel opens.
 * The restart test boots twice and carries the saved JSON files from the first host's save root to
 * the second's. Localization.Language is static and outlives a host, so that test resets it
 * between the boots and again at the end. Other tests set the controls directly and watch the shot
 * ring, the picture sampling, the store corner and the ad timer.
 */
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Managers;
using TimeSave.Settings;
using UI.MainMenu;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class SettingsPanelTests
{
    private static ISettingsManager Settings => ServiceLocator.Require<ISettingsManager>();

    private static MainMenuController Menu(HeadlessHost host) => host.Scenes.FindFirst<MainMenuController>()!;

    /// <summary>
    /// Gives each key its own step, so the selection has moved or the list has opened before the
    /// next key arrives.
    /// </summary>
    private static void Press(HeadlessHost host, params Key[] keys)
    {
        foreach (var key in keys)
        {
            host.Input.Tap(key);
            host.Step();
        }
    }

    [Fact]
    public void TheSettingsAreSetWithTheKeyboardAloneAndSurviveARestart()
    {
        // Holds the saved files between the two boots, since the first host is disposed before the
        // second starts; the GUID gives each run a folder of its own.
        string carried = Path.Combine(Path.GetTempPath(), "touchline-tests", "settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(carried);
        try
        {
            // Declared outside the first host's block because the second host's values are
            // compared with it.
            float master;
            using (var first = Boot())
            {
                first.RunUntil(() => first.Loop.UI.Selected?.SceneObject.Name == MainMenuScene.NewCareerButton, 30f, "the menu selects New Career");
                // The label is kept across the language change, so reading it again later proves
                // that the caption on screen is translated in place, without reopening the menu.
                var loadCaption = Menu(first).LoadCareerButton!.SceneObject.GetComponentInChildren<UIText>()!;
                Assert.Equal("Load Career", loadCaption.Text);
                master = Settings.GetMasterVolume();

                // Shown on New Career, down past Load Career to Settings, and in.
                Press(first, Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.Enter);
                var panel = Menu(first).Settings!;
                Assert.True(panel.IsOpen);
                Assert.Same(panel.MasterVolumeSlider, first.Loop.UI.Selected);

                Press(first, Key.LeftArrow, Key.LeftArrow);
                Assert.True(Settings.GetMasterVolume() < master, "the slider writes the volume through");

                // Down the rows to the window mode, then to the language, opening the list and choosing German.
                Press(first, Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.DownArrow);
                Assert.Same(panel.WindowModeDropdown, first.Loop.UI.Selected);
                // Enter opens the list, the two Downs move within it and the last Enter takes the
                // entry, so the arrows do not leave the row while the list is open.
                Press(first, Key.Enter, Key.DownArrow, Key.DownArrow, Key.Enter);
                Assert.Equal(2, Settings.GetWindowMode());
                Press(first, Key.DownArrow, Key.DownArrow);
                Assert.Same(panel.LanguageDropdown, first.Loop.UI.Selected);
                Press(first, Key.Enter, Key.UpArrow, Key.Enter); // the languages read in order: de, en

                Assert.Equal("de", Settings.GetLanguage());
                Assert.Equal("Karriere laden", loadCaption.Text);
                Assert.Equal("Deutsch", panel.LanguageDropdown!.Caption!.Text);
                Assert.Equal("Fenster", panel.WindowModeDropdown!.Caption!.Text);

                Press(first, Key.Escape);
                Assert.False(panel.IsOpen);
                // Files are written off the loop: wait for the last change to be on disk before carrying them over.
                string saved = Path.Combine(first.SaveRoot, "SettingsData.json");
                first.RunUntil(() => File.Exists(saved) && File.ReadAllText(saved).Contains("\"windowMode\":2", StringComparison.Ordinal), 10f, "the settings saved");
                // The text waited for belongs to the window mode, and the language was changed
                // after it, so a further half second is left for the later write.
                first.RunFor(0.5f);
                // Read again because the Left presses lowered the volume; the second boot must
                // match this value and not the starting one.
                master = Settings.GetMasterVolume();
                foreach (string file in Directory.GetFiles(first.SaveRoot, "*.json"))
                    File.Copy(file, Path.Combine(carried, Path.GetFileName(file)));
            }

            // Back to the default first, so that German after the second boot can only come from
            // the carried files.
            Localization.Language = Localization.DefaultLanguage;
            // The callback puts the files into the new host's save root during the boot, so that
            // its settings can be loaded from them.
            using var second = Boot(host =>
            {
                foreach (string file in Directory.GetFiles(carried))
                    File.Copy(file, Path.Combine(host.SaveRoot, Path.GetFileName(file)));
            });

            Assert.Equal(("de", 2, master), (Settings.GetLanguage(), Settings.GetWindowMode(), Settings.GetMasterVolume()));
            Menu(second).ShowSettings();
            second.Step();
            // Compared to two decimals because the slider rounds what it shows: a volume of 0.125
            // appears as 0.12.
            Assert.Equal(master, Menu(second).Settings!.MasterVolumeSlider!.Value, 2);
            // German comes first in the ordered language list, hence index 0.
            Assert.Equal(0, Menu(second).Settings!.LanguageDropdown!.Value);
        }
        finally
        {
            // Runs on failure too, so a broken run leaves neither German active for other tests
            // nor the temporary folder behind.
            Localization.Language = Localization.DefaultLanguage;
            Directory.Delete(carried, recursive: true);
        }
    }

    [Theory]
    [InlineData(-1, 0)]  // the default: no fixed rate
    [InlineData(0, 0)]
    [InlineData(30, 1)]
    [InlineData(45, 2)]  // between two caps: the next one up
    [InlineData(240, 4)]
    [InlineData(300, 0)] // above the last cap: no fixed rate
    public void AStoredFrameRateShowsTheFirstCapAtOrAboveIt(int stored, int index) => Assert.Equal(index, FrameRateChoices.IndexOf(stored));

    [Fact]
    public void TheRingAndImageRowsChangeTheShotRingAndHowPicturesAreSampled()
    {
        using var host = Boot();
        // Puts a shot display into the menu's scene, so the panel's changes can be read from a
        // live controller.
        var (shotUi, shot) = WorldSetupSystem.ShotTestSceneBuilder.ShotUi(host.Scenes.ActiveScene!);
        shotUi.SetActive(true);
        shot.Setup(new FootbalSystem.MatchEngine.ShotAccuracySettings(), null!, null!);
        Menu(host).ShowSettings();
        host.Step();
        var panel = Menu(host).Settings!;

        panel.RingColorDropdown!.Value = 2;
        panel.RingOpacitySlider!.Value = 0.4f;
        panel.GradientOpacitySlider!.Value = 0f;
        // An opacity of 0.4 becomes an alpha of 0.4 * 255 = 102, while red, green and blue stay
        // those of ring colour 2.
        Assert.Equal(FootbalSystem.MatchEngine.ShotController.RingColor(2) with { A = 102 }, shot.ringImage!.Outline);
        Assert.Equal(0, shot.gradientImage!.Colour.A); // the glow gone

        panel.GraphicsOptionDropdown!.Value = 1;
        Assert.True(Engine.Rendering.QualitySettings.SmoothPictures);
        // Taken after switching to smooth pictures, so only the switch back is counted, and it
        // must raise the version by exactly one.
        int filtered = Engine.Rendering.QualitySettings.PictureFilterVersion;
        panel.GraphicsOptionDropdown.Value = 0;
        Assert.False(Engine.Rendering.QualitySettings.SmoothPictures); // "Sharp": the nearest texel
        Assert.Equal(filtered + 1, Engine.Rendering.QualitySettings.PictureFilterVersion);

        // The store corner stays out of the open panel's way, and with no career saved it stays away once it closes.
        var corner = host.Scenes.FindFirst<MainMenuController>()!.SceneObject.Scene!.Find("More")!;
        Assert.False(corner.ActiveSelf);
        panel.Hide();
        Assert.False(corner.ActiveSelf);
    }

    [Fact]
    public void EveryRowReadsTheServiceWhenShownAndWritesStraightThroughAndShowingAsksForAnAd()
    {
        using var host = Boot();
        var settings = Settings;
        // These values go in before the panel opens, so the controls can only show them by reading
        // the service on opening.
        settings.SetMasterVolume(0.125f);
        settings.SetTargetFrameRate(45);
        settings.SetVSync(true);
        settings.SetRingOpacity(0.7f);
        var ads = AdsController.Instance!;
        // One second past the interval makes an ad due; an attempt sets the timer back to zero,
        // which is how the test notices it.
        ads.adTimer = ads.adInterval + 1f;

        Menu(host).ShowSettings();
        host.Step();
        var panel = Menu(host).Settings!;

        Assert.Equal(0.12f, panel.MasterVolumeSlider!.Value); // halves go to even
        // The stored 45 has no choice of its own and shows the next cap up, at index 2.
        Assert.Equal(2, panel.FrameRateDropdown!.Value);
        Assert.True(panel.VSyncSwitch!.IsOn);
        Assert.Equal((0.2f, 0.7f), (panel.RingOpacitySlider!.Min, panel.RingOpacitySlider.Value));
        // The languages are listed in order (de, en) and the current one, English, is the second.
        Assert.Equal(1, panel.LanguageDropdown!.Value);
        Assert.Equal(["UI/Language/de", "UI/Language/en"], panel.LanguageDropdown.Options.Select(o => o.LocalizationKey));
        Assert.True(ads.adTimer < 1f, "an interstitial was tried, which starts the timer again");

        // The other direction: controls are set and the service is read while the panel is still
        // open. Choice 0 comes back as -1, no fixed rate.
        panel.FrameRateDropdown.Value = 0;
        panel.QualityDropdown!.Value = 1;
        panel.RingColorDropdown!.Value = 3;
        panel.GraphicsOptionDropdown!.Value = 1;
        panel.SensitivitySlider!.Value = 4f;
        panel.VSyncSwitch.IsOn = false;
        settings.GetRingSettings(out int ring, out _, out _);
        Assert.Equal((-1, 1, 3, 1, 4f, false), (settings.GetTargetFrameRate(), settings.GetQualityLevel(), ring, settings.GetCustomOption(), settings.GetSensitivity(), settings.GetVSync()));

        // Every opening asks again.
        panel.Hide();
        ads.adTimer = ads.adInterval + 1f;
        Menu(host).ShowSettings();
        // No step has run since the opening, so the timer is exactly zero; the earlier check came
        // after a step and could only ask for less than one.
        Assert.Equal(0f, ads.adTimer);
    }
}
