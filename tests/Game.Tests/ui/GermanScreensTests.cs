/*
 * Walks a career played in German through the listed worlds, opens the registered panels in each
 * and then the phone's apps, and scans the visible texts for leftover English and raw ids. The two
 * reference sets are built once, before the walk: EnglishWithGerman compares the localization
 * tables, and RawIds asks the running services, so the career must be started first. Read checks
 * one screen against both and adds to a shared set of faults. That set is asserted only at the
 * end, so one run reports the faults of all the screens it reached.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.Utilities.Reward;
using TimeSave;
using UI;
using util.NPCSystem;

namespace Game.Tests.UI;

/// <summary>
/// A career played in German: every world of the town and every panel opened in each, the phone's apps too. No
/// screen shows an English text that has a German one, nor a league's, a team's or an NPC's id.
/// </summary>
public sealed partial class GermanScreensTests
{
    // Worlds of the town a player walks into, in the evening so the bar and the casino are open.
    private static readonly string[] worlds =
    [
        SceneNames.HomeScene, SceneNames.MapScene, SceneNames.GarageScene, SceneNames.TrainingArea, SceneNames.ClubFacility,
        SceneNames.GymScene, SceneNames.BarScene, SceneNames.CasinoScene,
    ];

    [Fact]
    public void EveryWorldAndPanelInGermanShowsNoEnglishTextThatHasAGermanOneAndNoRawId()
    {
        using var town = StartInGerman();
        var english = EnglishWithGerman();
        var ids = RawIds();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var ui = (UIManager)ServiceLocator.Require<IUIManager>();
        // Eight in the evening of the next day is later than the present moment whatever the hour,
        // so the clock never goes back.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(20));

        foreach (string world in worlds)
        {
            town.SwitchTo(world);
            town.Host.Step(3);
            Read(town.Host, world, english, ids, faults);
            // The copy keeps the loop independent of panels that register or leave while one is
            // being shown.
            foreach (string id in ui.RegisteredIds.ToList())
            {
                // A panel that opened with its world has already been read under the world's own
                // name.
                if (ui.GetUI(id) is not { } panel || panel.IsOpen)
                    continue;
                panel.Show();
                town.Host.Step(3);
                Read(town.Host, world + " / " + id, english, ids, faults);
                // A panel may have closed itself during the steps. The half second after it gives
                // a closing panel time to leave the screen before the next one is read.
                if (panel.IsOpen)
                    panel.Hide();
                town.Host.RunFor(0.5f);
            }
        }

        town.SwitchTo(SceneNames.HomeScene);
        var phone = Game.Tests.Phone.PlayerPhone.Get();
        KeyPress.Tap(town.Host, Key.P);
        foreach (var app in phone.InstalledApps.ToList())
        {
            Game.Tests.Phone.PlayerPhone.OpenApp(town.Host, phone, app.AppData!.AppId);
            town.Host.Step(3);
            Read(town.Host, "phone / " + app.AppData.AppId, english, ids, faults);
            Game.Tests.Phone.PlayerPhone.BackToHome(town.Host, phone);
        }

        // The faults become the failure message, one to a line, in ordinal order.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The language is set after startup and before the career begins, so the worlds are entered
    /// with German already chosen.
    /// </summary>
    private static TownCareer StartInGerman()
    {
        var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        Localization.Language = "de";
        host.Step();
        return TownCareer.FromMenu(host);
    }

    /// <summary>
    /// English is matched by the whole trimmed text, ids by single words within it. A label that
    /// joins an id to other words is therefore caught, while an English phrase counts only when it
    /// fills the label.
    /// </summary>
    private static void Read(HeadlessHost host, string where, Dictionary<string, string> english, HashSet<string> ids, SortedSet<string> faults)
    {
        foreach (var text in host.Scenes.FindAll<UIText>().Where(t => t.IsActiveAndEnabled && t.Text.Length > 0))
        {
            string shown = text.Text.Trim();
            if (english.TryGetValue(shown, out string? key))
                faults.Add($"{where}: '{shown}' ({text.SceneObject.Name}) is English; German has '{key}'");
            foreach (System.Text.RegularExpressions.Match word in Word().Matches(shown))
            {
                if (ids.Contains(word.Value))
                    faults.Add($"{where}: '{shown}' ({text.SceneObject.Name}) shows the id '{word.Value}'");
            }
        }
    }

    // The English texts whose German differs, by text; short words and numbers are left out, as they read alike.
    private static Dictionary<string, string> EnglishWithGerman()
    {
        var en = Table("en");
        var de = Table("de");
        var germanTexts = new HashSet<string>(de.Values, StringComparer.Ordinal);
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, text) in en)
        {
            string trimmed = text.Trim();
            // A text that is also the German of some key is correct on a German screen, whichever
            // key it came from, so it can't count as English.
            if (trimmed.Length < 4 || !trimmed.Any(char.IsLetter) || germanTexts.Contains(trimmed))
                continue;
            // Keys without German, or with the same text in both languages, are no fault. When two
            // keys share an English text the first is kept, which is enough for the message.
            if (de.TryGetValue(key, out string? german) && german != text)
                result.TryAdd(trimmed, key);
        }

        return result;
    }

    private static Dictionary<string, string> Table(string language)
    {
        string path = Path.Combine(Engine.Resources.Resources.ContentRoot, "localization", language + ".json");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
    }

    // What only the code should read: league, team and NPC ids.
    private static HashSet<string> RawIds()
    {
        // The database must be loaded by now, which the started career provides.
        var database = ServiceLocator.Require<IFootballManager>().Database!;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        ids.UnionWith(database.Leagues.Leagues.Select(l => l.Id));
        ids.UnionWith(database.Teams.Teams.Keys);
        // An NPC id without an underscore could be an ordinary word or name that a screen may
        // rightly show.
        ids.UnionWith(ServiceLocator.Require<INPCManager>().GetAllNpcs().Select(n => n.id).Where(id => id.Contains('_', StringComparison.Ordinal)));
        // One or two characters would match too many harmless words.
        ids.RemoveWhere(id => id.Length < 3);
        return ids;
    }

    /// <summary>
    /// The underscore belongs to the word, so an id such as "some_npc" is compared whole and not in
    /// pieces.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z0-9_]+")]
    private static partial Regex Word();
}
