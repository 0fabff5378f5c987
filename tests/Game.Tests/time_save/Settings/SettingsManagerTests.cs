/*
 * Boots the whole game for each test and checks settings both as ISettingsManager reports them and
 * where they take effect: the window, the quality level, the mixer, the playing voices and the
 * saved files. A test that needs stored state writes it in the callback given to Boot, which runs
 * once the save folder is known and before start-up reads it. A restart is played by two boots,
 * with the files carried from the first to the second in a folder of the test's own. Services come
 * from the static ServiceLocator, so they are fetched again after the second boot.
 */
using Engine.Audio;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Managers;
using SaveLoadSystem;
using TimeSave.Settings;
using UI;
using UI.Audio;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.TimeSave.Settings;

public sealed class SettingsManagerTests
{
    /// <summary>
    /// Looked up on every read, so it gives the manager registered at that moment and not one kept
    /// from an earlier boot.
    /// </summary>
    private static ISettingsManager Settings => ServiceLocator.Require<ISettingsManager>();

    /// <summary>
    /// Gives NaN for a parameter the mixer does not have, which fails any comparison with a real
    /// level.
    /// </summary>
    private static float MixerDb(string parameter) =>
        ((AudioManager)ServiceLocator.Require<IAudioManager>()).Mixer!.GetFloat(parameter, out float db) ? db : float.NaN;

    [Fact]
    public void ANewInstallStartsFromTheDefaultsAndAppliesThemToTheWindowAndTheMixer()
    {
        using var host = Boot();

        var s = Settings;
        Assert.Equal((0.8f, 0.5f, 0.8f, 0.8f, 2.5f), (s.GetMasterVolume(), s.GetMusicVolume(), s.GetSfxVolume(), s.GetAmbienceVolume(), s.GetSensitivity()));
        Assert.Equal((2, -1, false, 1, 0), (s.GetQualityLevel(), s.GetTargetFrameRate(), s.GetVSync(), s.GetWindowMode(), s.GetCustomOption()));
        s.GetRingSettings(out int colour, out float ring, out float gradient);
        Assert.Equal((0, 0.5f, 1f), (colour, ring, gradient));
        Assert.Equal(WindowMode.FullScreenWindow, host.Window.Mode);
        Assert.Equal((-1, false, 2), (host.Window.TargetFrameRate, host.Window.VSync, QualitySettings.Level));
        // The mixer holds decibels, 20 times the base-10 logarithm of the volume: 0.8 gives
        // -1.9382 and 0.5 gives -6.0206.
        Assert.Equal(-1.9382f, MixerDb("MainVolume"), 3);
        Assert.Equal(-6.0206f, MixerDb("MusicVolume"), 3);
    }

    // The audio's first levels and the settings' levels are one save on a new install (no backup made), none on the next start.
    [Fact]
    public void ANewInstallWritesItsLevelsInOneSaveAndTheNextStartWritesNone()
    {
        string carried = Path.Combine(Path.GetTempPath(), "touchline-levels-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(carried);
        try
        {
            using (var first = Boot())
            {
                string prefs = Path.Combine(first.SaveRoot, Prefs.FileName);
                Assert.False(File.Exists(Path.Combine(first.SaveRoot, "preferences_backup.json")));
                // A separate store reads the file from disk, so the check does not rely on values
                // the game holds in memory. The NaN default makes a missing key fail.
                var stored = new FilePrefsStore(prefs, Log.Current);
                foreach (var (key, db) in new[] { ("MainVolume", -1.9382f), ("MusicVolume", -6.0206f), ("SFXVolume", -1.9382f), ("AmbienceVolume", -1.9382f) })
                    Assert.Equal(db, stored.GetFloat(key, float.NaN), 3);
                File.Copy(prefs, Path.Combine(carried, Prefs.FileName));
            }

            byte[] before = File.ReadAllBytes(Path.Combine(carried, Prefs.FileName));
            using var second = Boot(host => File.Copy(Path.Combine(carried, Prefs.FileName), Path.Combine(host.SaveRoot, Prefs.FileName)));

            // A save of the same values could leave the same bytes, so the missing backup checked
            // next is what shows that nothing was saved.
            Assert.Equal(before, File.ReadAllBytes(Path.Combine(second.SaveRoot, Prefs.FileName)));
            Assert.False(File.Exists(Path.Combine(second.SaveRoot, "preferences_backup.json")));
        }
        finally
        {
            // Runs when a check fails too, so the carried folder does not stay behind.
            Directory.Delete(carried, recursive: true);
        }
    }

    [Fact]
    public void AChangedVolumeChangesTheLevelThePlayingAndTheNextSourcesAreGiven()
    {
        using var host = Boot();
        var audio = ServiceLocator.Require<IAudioManager>();
        float music = Voice(host, SoundIds.MainMenuMusic).Level.Gain;
        audio.PlayOneShot(SoundIds.UIClick);
        // The last started sound is the click just played; its gain is kept for the comparison
        // after the change.
        float click = host.Audio!.Started[^1].Level.Gain;

        Settings.SetMusicVolume(0.25f); // from 0.5
        Settings.SetSfxVolume(0.4f);    // from 0.8
        // One frame runs before the levels are read, so that the music already playing can take
        // its new level.
        host.Step();
        audio.PlayOneShot(SoundIds.UIClick);

        // Both volumes were halved, so each gain must be half of what it was: the music on the
        // voice already playing, the click on a newly started one.
        Assert.Equal(music / 2f, Voice(host, SoundIds.MainMenuMusic).Level.Gain, 4);
        Assert.Equal(click / 2f, host.Audio.Started[^1].Level.Gain, 4);
    }

    [Fact]
    public void WithoutASoundCardTheGameLogsItOnceAndPlaysOnSilently()
    {
        using var host = Boot(audio: new NoAudioDevice());

        Settings.SetSfxVolume(0.4f);
        ServiceLocator.Require<IAudioManager>().PlayOneShot(SoundIds.UIClick);
        host.RunFor(1f);

        // The click and the second of play after start-up must not log the message again, as
        // exactly one line may match.
        Assert.Single(host.LogLines.Lines, l => l.Message.Contains("No audio device", StringComparison.Ordinal));
        Assert.True(AudioSystem.For(host.Loop).IsSilent);
        // The menu music still counts as started, so the game goes through its playback as usual
        // while the system is silent.
        Assert.Contains(host.Audio!.Started, s => s.Clip.Name == SoundIds.MainMenuMusic);
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void SettingsChangedInTheMenuSurviveARestartOfTheProgram()
    {
        string carried = Path.Combine(Path.GetTempPath(), "touchline-tests", "restart-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(carried);
        try
        {
            using (var first = Boot())
            {
                var s = Settings;
                // Window mode 2 is Windowed, as the check after the restart shows.
                s.SetWindowMode(2);
                // SetResolution takes an index into the available modes, so the index is looked up
                // by size.
                s.SetResolution(s.GetAvailableResolutions().ToList().FindIndex(m => m.Width == 1280 && m.Height == 720));
                s.SetTargetFrameRate(144);
                s.SetVSync(true);
                s.SetQualityLevel(1);
                s.SetMasterVolume(0.5f);
                s.SetMusicVolume(0.1f);
                s.SetSensitivity(4f);
                s.SetRingOpacity(0.75f);
                // One save, started a frame after the changes; nothing else writes the settings in the menu.
                first.RunUntil(() => File.Exists(Path.Combine(first.SaveRoot, "SettingsData.json")), 10f, "the settings saved");
                // The settings are spread over these two files, so both must be carried to the
                // next boot.
                foreach (string file in new[] { "SettingsData.json", "preferences.json" })
                    File.Copy(Path.Combine(first.SaveRoot, file), Path.Combine(carried, file));
            }

            using var second = Boot(host =>
            {
                // The copy happens before start-up, so the second boot finds the files as if the
                // same program had been started again.
                foreach (string file in Directory.GetFiles(carried))
                    File.Copy(file, Path.Combine(host.SaveRoot, Path.GetFileName(file)));
            });

            var again = Settings;
            Assert.Equal((2, 144, true, 1), (again.GetWindowMode(), again.GetTargetFrameRate(), again.GetVSync(), again.GetQualityLevel()));
            Assert.Equal((0.5f, 0.1f, 4f), (again.GetMasterVolume(), again.GetMusicVolume(), again.GetSensitivity()));
            again.GetRingSettings(out _, out float ring, out _);
            Assert.Equal(0.75f, ring);
            // The getters above show that the values were remembered; these checks show that
            // start-up also applied them to the window, the quality level and the mixer.
            Assert.Equal((WindowMode.Windowed, 1280f, 720f), (second.Window.Mode, second.Window.Size.X, second.Window.Size.Y));
            Assert.Equal((144, true, 1), (second.Window.TargetFrameRate, second.Window.VSync, QualitySettings.Level));
            // The volumes of 0.5 and 0.1 come back as -6.0206 and -20 decibels.
            Assert.Equal(-6.0206f, MixerDb("MainVolume"), 3);
            Assert.Equal(-20f, MixerDb("MusicVolume"), 3);
        }
        finally
        {
            Directory.Delete(carried, recursive: true);
        }
    }

    [Theory]
    [InlineData(true)]  // a good backup: its language is read
    [InlineData(false)] // no backup: the defaults
    public void DamagedPreferencesAreToldOnScreenInTheLanguageTheyHeld(bool backup)
    {
        // The text breaks off inside the second key, so it is not valid JSON, although the
        // language can still be seen in it.
        const string damaged = "{\"Language\": \"de\", \"Musi";
        using var host = Boot(h =>
        {
            File.WriteAllText(Path.Combine(h.SaveRoot, Prefs.FileName), damaged);
            if (backup)
                File.WriteAllText(Path.Combine(h.SaveRoot, "preferences_backup.json"), "{\"Language\": \"de\"}");
        });
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);

        Assert.True(popup.IsOpen, "the notice is up with the main menu");
        string key = backup ? DataManager.LoadedFromBackupKey : DataManager.ResetToDefaultsKey;
        Assert.Equal(backup ? "de" : "en", Localization.Language);
        // The expected message is formatted in the language now in force, which the line above has
        // pinned to "de" or "en".
        Assert.Equal(Localization.Format(key, Prefs.FileName, StoragePaths.LogFilePath), popup.Message);
        // The damaged text is kept unchanged in a file of its own, even though the preferences are
        // written anew.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(host.SaveRoot, "preferences_corrupt.json")));
        // Start-up has saved the preferences again: what the backup held is in the file now.
        Assert.Equal(backup ? "de" : "", new FilePrefsStore(Path.Combine(host.SaveRoot, Prefs.FileName), Log.Current).GetString(SettingsManager.LanguageKey));
    }

    [Fact]
    public void ProblemsFoundBeforeTheMenuIsUpAreShownThereOneAfterTheOther()
    {
        using var host = Boot(h =>
        {
            File.WriteAllText(Path.Combine(h.SaveRoot, "SettingsData.json"), "{\"$type\":\"SettingsData\",\"_da"); // read before the UI exists
            // This is valid JSON but an array and not an object, and it is reported like a damaged
            // file.
            File.WriteAllText(Path.Combine(h.SaveRoot, Prefs.FileName), "[]");
        });
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        var shown = new List<string>();

        // The limit is one more than the two notices expected, so a third would be caught in the
        // list and a popup that stays open cannot loop for ever.
        for (int i = 0; i < 3 && popup.IsOpen; i++)
        {
            shown.Add(popup.Message);
            PointerPress.Press(host, "ContinueButton", 5f);
            // Gives the next waiting notice time to open before the loop looks at the popup again.
            host.RunFor(0.1f);
        }

        // The settings notice comes first and the preferences notice second, each naming its own
        // file or part.
        Assert.Equal(
            [Localization.Format(DataManager.ResetToDefaultsKey, SavePartNames.Describe(nameof(SettingsData), null), StoragePaths.LogFilePath),
             Localization.Format(DataManager.ResetToDefaultsKey, Prefs.FileName, StoragePaths.LogFilePath)],
            shown);
        Assert.False(popup.IsOpen);
    }

    [Theory]
    [InlineData(5, 2, 2, 2)]    // an unknown window mode reads as 2
    [InlineData(-1, 2, 2, 2)]
    [InlineData(0, 0, 9, 2)]    // a quality level that does not exist falls back to 2, with a warning
    [InlineData(1, 1, 3, 3)]
    public void AStoredWindowModeOrQualityOutsideTheRangeReadsAsTheFallback(int storedMode, int mode, int storedQuality, int quality)
    {
        // Only these two values are in the stored record; the test says nothing of the others.
        string record = $"\"windowMode\":{storedMode},\"qualityIndex\":{storedQuality}";
        using var host = Boot(h => File.WriteAllText(Path.Combine(h.SaveRoot, "SettingsData.json"),
            """{"$type":"SettingsData","_datas":{"$type":"Dictionary[String,ISaveData]","SettingsValues":{"$type":"SettingsValues",""" + record + "}}}"));

        Assert.Equal((mode, quality), (Settings.GetWindowMode(), Settings.GetQualityLevel()));
        // The stored number is the value of the WindowMode member itself, so a cast is enough to
        // compare them.
        Assert.Equal((WindowMode)mode, host.Window.Mode);
        Assert.Equal(quality, QualitySettings.Level);
        // The warning is expected only when the stored level was replaced: 9 becomes 2 and warns,
        // while 2 and 3 are kept without one.
        Assert.Equal(storedQuality != quality, host.LogLines.Lines.Any(l => l.Level == LogLevel.Warning && l.Message.Contains("quality level", StringComparison.Ordinal)));
    }

    [Fact]
    public void OneRingSettingRaisesTheEventWithTheOtherTwoUnchanged()
    {
        using var host = Boot();
        var raised = new List<(int, float, float)>();
        Settings.SettingsChanged += (c, r, g) => raised.Add((c, r, g));

        Settings.SetRingOpacity(0.2f);

        // Exactly one event is raised, carrying the new opacity between the default colour 0 and
        // gradient 1.
        Assert.Equal([(0, 0.2f, 1f)], raised);
    }

    [Theory]
    [InlineData(1280, 720, 2)]  // the later of two entries whose size and refresh rate match
    [InlineData(1600, 900, 3)]  // no entry matches the screen's refresh rate: the last index
    [InlineData(800, 600, 3)]   // no entry of that size
    public void TheResolutionIndexIsTheLastEntryMatchingSizeAndRefreshRate(int width, int height, int index)
    {
        // The modes are set before start-up. For 1280 by 720 the entries 0 and 2 match in size and
        // rate, entry 1 only in size, so the answer is 2.
        using var host = Boot(h => h.Window.AvailableScreenModes =
            [new ScreenMode(1280, 720, 60), new ScreenMode(1280, 720, 50), new ScreenMode(1280, 720, 60), new ScreenMode(1600, 900, 50)]);
        // The size is written straight into the stored values, because SetResolution takes an
        // index and could not ask for a size missing from the list.
        var values = ((SettingsManager)Settings).Values;
        values.resolutionWidth = width;
        values.resolutionHeight = height;

        Assert.Equal(index, Settings.GetResolutionIndex());
    }

    [Fact]
    public void ALanguageTheGameLacksLeavesTheLanguageAsItWas()
    {
        using var host = Boot();

        Settings.SetLanguage("xx");
        // A path that ends in a known language name is not taken as that language either.
        Settings.SetLanguage("../en");

        Assert.Equal("en", Settings.GetLanguage());
        Assert.Contains(host.LogLines.Lines, l => l.Message == "[Setting] xx is not supported");
        Assert.Contains("en", Settings.GetLanguages());
    }
}
