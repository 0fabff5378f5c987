/*
 * Exercises the saves list, Continue, the store corner and the toast for full slots on a booted
 * menu. Most tests write profile records, and often matching folders, straight into the host, then
 * click or tap and compare the rows, the disk and the signals raised on the bus. The static
 * helpers look up their services and the menu on each use, so a host must be booted before they
 * are touched. A row's index in the list equals its slot number, which the assertions rely on
 * throughout.
 */
using System.Globalization;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Managers;
using SaveLoadSystem;
using UI;
using UI.MainMenu;
using Game.Tests.TimeSave;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class SaveSlotsTests
{
    private static IDataManager Data => ServiceLocator.Require<IDataManager>();

    /// <summary>
    /// The slot records, keyed by the slot number as text: slot 1 is found under "1".
    /// </summary>
    private static SaveContainer Profiles => Data.GetContainer(nameof(ProfileData))!;

    private static MainMenuController Menu(HeadlessHost host) => host.Scenes.FindFirst<MainMenuController>()!;

    // Careers in slots 0 (saved later, just begun), 1 (never saved) and 2 (saved earlier, played over a day), each with its own folder.
    private static void SeedCareers(HeadlessHost host)
    {
        (int Slot, string? Saved, TimeSpan Played)[] careers =
            [(0, "07/01/2026 10:00:00", TimeSpan.FromSeconds(20)), (1, null, TimeSpan.Zero), (2, "06/30/2026 09:00:00", new TimeSpan(1, 2, 5, 40))];
        foreach (var (slot, saved, played) in careers)
        {
            // Record and folder are made separately because they are checked separately: the list
            // is filled from the record, and a deletion has to remove both.
            Profiles.Register(new SaveSlotInfo { Slot = slot, PlayerName = "Player " + slot, TeamName = "Team " + slot, LastSaved = saved, PlayTime = played });
            Directory.CreateDirectory(Folder(host, slot));
            // A file inside makes the folder non-empty, so a deletion has to take the contents
            // too.
            File.WriteAllText(Path.Combine(Folder(host, slot), "NotebookData.json"), "{}");
        }
    }

    /// <summary>
    /// The invariant culture keeps the name independent of the machine's settings; slot 2 gives
    /// Save_2 under the host's save root.
    /// </summary>
    private static string Folder(HeadlessHost host, int slot) => Path.Combine(host.SaveRoot, "Save_" + slot.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Aims at the centre of the target's laid-out area and does not call the button itself, so the
    /// target has to be laid out and reachable by the pointer.
    /// </summary>
    private static void Click(HeadlessHost host, Component target)
    {
        host.Input.Click(target.SceneObject.Rect().LaidOutArea.Centre);
        host.Step();
        host.Step();
    }

    [Fact]
    public void TheSavesListShowsEachSlotContinueLoadsTheLatestCareerAndAnEmptySlotStartsOne()
    {
        using var host = Boot();
        SeedCareers(host);
        var loads = new List<string>();
        ServiceLocator.Get<SignalBusService>()!.SubscribeTo((ref LoadProfileRequestedSignal s) => loads.Add(s.profileId));

        Click(host, Menu(host).LoadCareerButton!);
        var rows = Menu(host).Saves!.Rows;
        Assert.Equal([true, true, true, false], rows.Select(r => r.IsFilled));
        Assert.Equal("Player 2", rows[2].Card!.PlayerNameLabel!.Text);
        Assert.Equal("Played 1 min", rows[0].Card!.PlayTimeLabel!.Text); // seconds into a career: a begun minute
        // The seeded time is 1 day, 2 hours, 5 minutes and 40 seconds; the minutes and seconds are
        // dropped.
        Assert.Equal("Played 1 d 2 h", rows[2].Card!.PlayTimeLabel!.Text); // a day is shown as a day, with its hours
        // The record's UTC moment on the player's own clock, written as the game writes dates: no "UTC", no invariant text.
        var saved = new DateTime(2026, 7, 1, 10, 0, 0, DateTimeKind.Utc).ToLocalTime();
        Assert.Equal("Saved " + saved.ToString("MMM d, yyyy, HH:mm", CultureInfo.GetCultureInfo("en")), rows[0].Card!.SavedAtLabel!.Text);
        Assert.Equal("Not saved yet", rows[1].Card!.SavedAtLabel!.Text);

        // Slot 0 was saved on July 1 and slot 2 on June 30, while slot 1 has no save date, so
        // Continue has to choose 0 although slot 2 was played far longer.
        Menu(host).ContinueGame();
        Assert.Equal(["0"], loads);

        var started = new List<int>();
        ServiceLocator.Get<SignalBusService>()!.SubscribeTo((ref NewGameRequestedSignal s) => started.Add(s.slot));
        Click(host, rows[3].EmptyButton!);
        Click(host, rows[3].EmptyButton!); // the first click took the button out of use
        Assert.Equal([3], started);
    }

    [Theory]
    [InlineData(true)]  // confirmed: exactly slot 1's folder and record go
    [InlineData(false)] // cancelled: nothing goes and the card can be used again
    public void DeletingACareerAsksAndRemovesOnlyItsOwnFolderAndRecord(bool confirm)
    {
        using var host = Boot();
        SeedCareers(host);
        Click(host, Menu(host).LoadCareerButton!);
        // Row 1 has a filled neighbour on both sides, so removing the wrong career would show in
        // the later checks.
        var card = Menu(host).Saves!.Rows[1].Card!;

        Click(host, card.DeleteButton!);
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        Assert.True(popup.Window.IsOpen, "the popup waits for the answer");
        // The button is out of use while the question is open, so the same card cannot ask twice.
        Assert.False(card.DeleteButton!.Interactable);
        Assert.True(Directory.Exists(Folder(host, 1)), "nothing is deleted before the answer");

        if (confirm)
        {
            host.Input.Tap(Key.RightArrow); // the first press selects on the popup
            host.Step();
            host.Input.Tap(Key.RightArrow);
            host.Step();
            Assert.Equal("ContinueButton", host.Loop.UI.Selected?.SceneObject.Name);
        }

        // Enter presses the button selected above, while Escape cancels without anything being
        // selected first.
        host.Input.Tap(confirm ? Key.Enter : Key.Escape);
        // A closed popup alone does not show that the answer was carried out, so the wait also
        // covers its effect: an emptied row when confirmed, a usable delete button when cancelled.
        host.RunUntil(() => !popup.Window.IsOpen && (confirm ? !Menu(host).Saves!.Rows[1].IsFilled : card.DeleteButton.Interactable), 5f, "the answer taken");

        Assert.False(popup.Window.IsOpen);
        Assert.Equal(!confirm, Directory.Exists(Folder(host, 1)));
        Assert.True(Directory.Exists(Folder(host, 0)) && Directory.Exists(Folder(host, 2)));
        // The keys are sorted so that the comparison does not depend on the container's own order.
        Assert.Equal(confirm ? ["0", "2"] : ["0", "1", "2"], Profiles.Entries.Keys.Order());
        Assert.Equal([true, !confirm, true, false], Menu(host).Saves!.Rows.Select(r => r.IsFilled));
        // The record has to be gone from the saved file as well as from memory, or the career
        // would be listed again after a restart.
        if (confirm)
            Assert.DoesNotContain("\"1\"", File.ReadAllText(Path.Combine(host.SaveRoot, "ProfileData.json")), StringComparison.Ordinal);
        else
            Assert.True(card.DeleteButton.Interactable && card.LoadButton!.Interactable);
    }

    [Fact]
    public void TheSavesListIsWorkedWithTheKeyboardAlone()
    {
        using var host = Boot();
        SeedCareers(host);
        var loads = new List<string>();
        ServiceLocator.Get<SignalBusService>()!.SubscribeTo((ref LoadProfileRequestedSignal s) => loads.Add(s.profileId));
        // The careers were seeded after the menu came up, so the list is opened and closed once
        // before Continue is expected to be selected.
        Menu(host).ShowSaves();
        host.Step();
        host.Input.Tap(Key.Escape); // back on the menu, which now has careers to continue
        host.Step();
        Assert.Equal(MainMenuScene.ContinueButton, host.Loop.UI.Selected?.SceneObject.Name);

        // The second press goes to New Career and the third to Load Career, where Enter opens the
        // list.
        foreach (var key in new[] { Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.Enter })
        {
            host.Input.Tap(key); // the first press shows the selection on Continue
            host.Step();
        }

        var saves = Menu(host).Saves!;
        Assert.True(saves.IsOpen);
        Assert.Same(saves.Rows[0].Card!.LoadButton, host.Loop.UI.Selected);
        host.Input.Tap(Key.Escape);
        host.Step();
        Assert.False(saves.IsOpen);
        Assert.Equal(MainMenuScene.ContinueButton, host.Loop.UI.Selected?.SceneObject.Name);

        Menu(host).ShowSaves();
        host.Step();
        // Slot 1 was seeded without a save date, so this also shows that a career never saved can
        // still be loaded from its card.
        host.Input.Tap(Key.DownArrow); // to row 1's load button
        host.Step();
        host.Input.Tap(Key.Enter);
        host.Step();
        Assert.Equal(["1"], loads);
    }

    /// <summary>
    /// 71.6 reads 72 and 99.4 reads 99, so ratings are rounded to the nearest whole number; 1500 is
    /// written out with a separator, while 2,500,000 is shortened to millions.
    /// </summary>
    [Theory]
    [InlineData(1500f, 12f, 71.6f, "$1,500", "12", "72")]
    [InlineData(2_500_000f, 0f, 0f, "$2.5M", "0", "0")]
    [InlineData(-250f, 1234f, 99.4f, "-$250", "1,234", "99")] // a debt keeps its sign
    public void ACardShowsItsCareersMoneyFameAndRating(float money, float fame, float rating, string moneyText, string fameText, string ratingText)
    {
        using var host = Boot();
        // No folder is created: the record alone is enough to fill the card.
        Profiles.Register(new SaveSlotInfo { Slot = 0, PlayerName = "Player 0", Money = money, Fame = fame, OverallRating = rating });
        Menu(host).ShowSaves();
        host.Step();

        var card = Menu(host).Saves!.Rows[0].Card!;
        Assert.Equal(moneyText, card.MoneyLabel!.Text);
        // Text still holds the raw sprite tag in front of the number; what the tag turns into is
        // checked on the parsed text below.
        Assert.Equal("<sprite=0>" + fameText, card.FameLabel!.Text);
        Assert.Equal("<sprite=0>" + ratingText, card.RatingLabel!.Text);
        // The mark is drawn: the inline sprite resolves, so it is not dropped from what the label shows.
        Assert.Equal(RichText.SpriteCharacter + ratingText, card.RatingLabel.Parsed.PlainText);
    }

    [Fact]
    public void ContinueAndTheStoreCornerShowOnlyOnceACareerIsSaved()
    {
        using var host = Boot();
        MainMenuController menu = Menu(host);
        // Goes through the current controller's scene on each call, because the test leaves the
        // menu and comes back, and an object kept from before would belong to the earlier visit.
        SceneObject Corner() => host.Scenes.FindFirst<MainMenuController>()!.SceneObject.Scene!.Find("More")!;
        Assert.False(menu.ContinueButton!.SceneObject.ActiveInHierarchy);
        Assert.False(Corner().ActiveSelf);

        // Starts a real career instead of seeding a record, so what the menu finds on return was
        // produced by the game's own flow.
        Click(host, menu.NewCareerButton!);
        host.RunUntil(() => Game.Tests.World.CareerBoot.InWorld(WorldSetupSystem.WorldIds.TeamSelection), 30f, "team selection");
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        host.RunUntil(() => Game.Tests.World.CareerBoot.InWorld(WorldSetupSystem.WorldIds.MainMenuSetup), 30f, "the menu again");
        host.Step();
        // The menu was left and entered again, so the controller is fetched anew before its
        // buttons are read.
        menu = Menu(host);
        Assert.True(menu.ContinueButton!.SceneObject.ActiveInHierarchy);
        Assert.True(Corner().ActiveSelf);

        Click(host, menu.SettingsButton!); // the settings show the menu through them: the corner makes way
        Assert.False(Corner().ActiveSelf);
        // No step follows, so the corner has to return within the call to Hide.
        menu.Settings!.Hide();
        Assert.True(Corner().ActiveSelf);
        Click(host, menu.LoadCareerButton!); // so does the saves list, whose top right it would cover
        Assert.False(Corner().ActiveSelf);
        Click(host, menu.Saves!.BackButton!);
        Assert.True(Corner().ActiveSelf);

        var loads = new List<string>();
        ServiceLocator.Get<SignalBusService>()!.SubscribeTo((ref LoadProfileRequestedSignal s) => loads.Add(s.profileId));
        // The career started above took slot 0, so that is the id Continue must ask for.
        Click(host, menu.ContinueButton);
        Assert.Equal(["0"], loads);
    }

    [Theory]
    [InlineData(MainMenuController.MaxSaves, MainMenuScene.NewCareerButton, MainMenuTexts.AllSaveSlotsFull)]
    public void APressWithNothingToDoSaysSoOnTheToastAndRaisesNothing(int careers, string button, string key)
    {
        using var host = Boot();
        // Fills slots 0 to careers - 1; with MaxSaves careers no slot is free for New Career.
        for (int slot = 0; slot < careers; slot++)
            Profiles.Register(new SaveSlotInfo { Slot = slot, PlayerName = "Player " + slot, LastSaved = "07/01/2026 10:00:00" });
        // Both signal types go into one list, so a single emptiness check covers loading and
        // starting.
        var raised = new List<object>();
        var bus = ServiceLocator.Get<SignalBusService>()!;
        bus.SubscribeTo((ref LoadProfileRequestedSignal s) => raised.Add(s));
        bus.SubscribeTo((ref NewGameRequestedSignal s) => raised.Add(s));

        var pressed = host.Scenes.FindAll<UIButton>().First(b => b.SceneObject.Name == button);
        Assert.True(pressed.Interactable, "the button stays pressable");
        Click(host, pressed);

        var toast = (MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast);
        Assert.True(toast.IsOpen);
        // Compared with the translated key and not with fixed words, so the check holds in
        // whichever language is active.
        Assert.Equal(Localization.Translate(key), toast.Message);
        Assert.Empty(raised);
        Assert.True(pressed.Interactable, "a refused press leaves the button in use");
    }

    [Fact]
    public void TheSavesPanelFillsItsListAgainAfterEveryDeletedSaveWhileShownOnly()
    {
        using var host = Boot();
        SeedCareers(host);
        var bus = ServiceLocator.Require<SignalBusService>();
        int deletedSignals = 0;
        bus.SubscribeTo((ref SaveDeletedSignal s) => deletedSignals++);
        // The baseline already includes this test's own subscription, so the panel's listener
        // shows up as exactly one more.
        int listeners = bus.SubscriberCount<SaveDeletedSignal>();
        var ui = ServiceLocator.Require<IUIManager>();
        var panel = (MainMenuSubPanel)ui.GetUI(nameof(MainMenuSubPanel));
        var buttons = (SaveSlotMenu)ui.GetUI(nameof(SaveSlotMenu));
        var rows = Menu(host).Saves!.Rows;

        Click(host, Menu(host).LoadCareerButton!);
        Assert.True(panel.IsOpen && !buttons.IsOpen, "the saves panel takes the menu's place");
        Assert.Equal(listeners + 1, bus.SubscriberCount<SaveDeletedSignal>());
        var card = rows[2].Card!;
        // Calls the deletion directly, past the popup, and runs the host until the task has
        // finished.
        host.Finish(card.Delete!.DeleteAsync());
        Assert.Equal(1, deletedSignals);
        Assert.False(Directory.Exists(Folder(host, 2)));
        Assert.Equal([true, true, false, false], rows.Select(r => r.IsFilled));

        // A save that turns up meanwhile is listed by the next refill.
        Profiles.Register(new SaveSlotInfo { Slot = 3, PlayerName = "Player 3" });
        // Raised by hand with nothing deleted: row 3 can only fill if the panel reads the
        // container again on the signal. Row 2 stays empty because its record is gone.
        bus.Raise(new SaveDeletedSignal());
        Assert.Equal([true, true, false, true], rows.Select(r => r.IsFilled));

        host.Input.Tap(Key.Escape);
        host.Step();
        Assert.True(buttons.IsOpen && !panel.IsOpen, "back on the menu's buttons");
        // Hiding the panel has to drop its subscription; otherwise each opening would add another
        // listener and refill the list several times per deletion.
        Assert.Equal(listeners, bus.SubscriberCount<SaveDeletedSignal>());
        Click(host, Menu(host).LoadCareerButton!);
        Click(host, Menu(host).Saves!.BackButton!);
        Click(host, Menu(host).LoadCareerButton!);
        Assert.Equal(listeners + 1, bus.SubscriberCount<SaveDeletedSignal>()); // shown, hidden and shown again: one listener
    }

    [Theory]
    [InlineData("SaveFile_20260701_100000")] // a folder name of another scheme
    [InlineData("Save_x")]
    public void AnEntryBoundToANameThatIsNoCareerFolderLoadsNothingAndStaysOutOfUse(string saveName)
    {
        using var host = Boot();
        SeedCareers(host);
        var loads = new List<string>();
        ServiceLocator.Get<SignalBusService>()!.SubscribeTo((ref LoadProfileRequestedSignal s) => loads.Add(s.profileId));
        Menu(host).ShowSaves();
        host.Step();
        // This entry belongs to a valid seeded career, so the null id and disabled button below
        // have to come from the new binding.
        var entry = Menu(host).Saves!.Rows[0].Card!.Entry!;

        entry.Bind(saveName);
        // Load is called directly, past the disabled button, so the entry itself has to refuse a
        // name without a profile id.
        entry.Load();

        Assert.Null(entry.ProfileId);
        Assert.False(entry.Button!.Interactable);
        Assert.Empty(loads);
    }
}
