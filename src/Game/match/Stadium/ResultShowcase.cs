using Managers;
using TimeSave;
using UI.Util;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A developer's path to the screens after a match: "-resultshow win|draw|loss" starts a career with a club a few rounds
/// into its season, holds a preset match
/// in the stadium and shows the result screen of a made-up 3-1 win, 2-2 draw or 0-2 loss, stopped while it counts a
/// line; "-resultshow intro" stops the win with both badges in and the score up; "-resultshow summary" counts the win to its end and goes on to the summary panel. "-uilang de" shows them in that language.
/// </summary>
public static class ResultShowcase
{
    public const string Switch = "-resultshow";

    public static readonly IReadOnlyList<string> Values = ["intro", "win", "draw", "loss", "summary"];

    // The badges in and the score popped, before the player's badge rises.
    private const float IntroSeconds = 1.0f;

    // Into a line, where its total is half counted and its delta is up.
    private const float IntoLine = 1.25f;

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (!Values.Contains(what))
        {
            Log.Warning($"{Switch} knows {string.Join(", ", Values.Select(v => $"'{v}'"))}, not '{what}'.");
            return;
        }

        if (UIShowcase.ValueAfter(args, UIShowcase.LanguageSwitch) is { } language)
            Engine.UI.Localization.Language = language;
        Show(what).Forget("showing the result screen");
    }

    /// <summary>Stats of a finished match of the two teams given, the player on the side he played, as the showcase shows it.</summary>
    public static MatchStats MadeUp(string what, MatchStats match)
    {
        ArgumentNullException.ThrowIfNull(match);
        var stats = new MatchStats(match.HomeTeam, [], match.AwayTeam, [], match.PlayerSide);
        var (mine, theirs, goals, played, failed, rating) = what switch
        {
            "draw" => (2, 2, 1, 3, 2, 6.4f),
            "loss" => (0, 2, 0, 0, 0, 4.5f),
            _ => (3, 1, 2, 4, 1, 7.5f),
        };
        var other = match.PlayerSide == TeamSide.Home ? TeamSide.Away : TeamSide.Home;
        stats.AddGoals(match.PlayerSide, mine);
        stats.AddGoals(other, theirs);
        stats.Performance.Goals = goals;
        stats.Performance.ScenariosPlayed = played;
        stats.Performance.ScenariosFailed = failed;
        stats.Performance.Rating = rating;
        return stats;
    }

    private static async Task Show(string what)
    {
        await PlayerSystem.CharacterPanels.CharacterPanelShowcase.StartClubCareerAsync();
        ServiceLocator.Get<UI.Tutorial.ITutorialManager>()?.SkipTutorial(); // its first day's hints would cover the screen
        PlayerSystem.CharacterPanels.CharacterPanelShowcase.SeedSeason();
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.StadiumScene, false);
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<MatchSceneController>() is { State: MatchState.MatchInProgress });
        var scenes = EngineLoop.Current!.Scenes;
        var controller = scenes.FindFirst<MatchSceneController>()!;
        var engine = ServiceLocator.Require<IMatchEngineManager>();
        if (controller.resultScreen is not { } screen || engine.Context?.Stats is not { } match)
            return;
        engine.Hold();
        scenes.FindFirst<MatchHud>()?.SceneObject.SetActive(false);
        screen.SetStats(MadeUp(what, match));
        screen.SceneObject.SetActive(true);
        var summary = controller.summaryPanel;
        screen.SetContinue(() =>
        {
            summary?.SceneObject.SetActive(true);
            summary?.Refresh();
        });
        screen.PlayIntro();
        if (what == "intro")
        {
            await Wait.Seconds(IntroSeconds);
            Time.Scale = 0f;
            return;
        }

        if (what == "summary")
        {
            await Wait.Until(() => screen.Finished);
            screen.continueButton?.Click();
            return;
        }

        int counted = what == "loss" ? 0 : 1;
        await Wait.Until(() => screen.LineIndex == counted);
        await Wait.Seconds(IntoLine);
        Time.Scale = 0f; // the screen's tweens run on game time: the picture holds
    }
}
