using Engine.Loop;
using Managers;
using TimeSave;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>A developer's preset match: the stadium without the league, at the fastest speed, through both breaks.</summary>
public static class StadiumShowcase
{
    /// <summary>How long each break panel stays up before it is continued, in seconds.</summary>
    public const float BreakSeconds = 3f;

    public static async Task PlayPresetMatch()
    {
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.StadiumScene, false);
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<MatchHud>() is { IsOpen: true });
        var hud = EngineLoop.Current!.Scenes.FindFirst<MatchHud>()!;
        hud.speedButtons.LastOrDefault(b => b.Preset is not null)?.Button.Click();
        var controller = EngineLoop.Current.Scenes.FindFirst<MatchSceneController>()!;
        foreach (var phase in new[] { MatchState.Halftime, MatchState.Postgame })
        {
            await Wait.Until(() => controller.State == phase && hud.breakPanel is { Alpha: >= 1f });
            await Wait.Seconds(BreakSeconds);
            hud.breakPanel!.OnContinueClicked();
        }
    }
}
