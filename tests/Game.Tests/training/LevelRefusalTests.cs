/*
 * Checks that a level locked by low energy gives the player one and the same reason wherever it is
 * shown, once per language. The test lowers the stat, moves the player to the picker's spot and
 * waits for the selection to open, then looks for the reason on the entry, in the detail and,
 * after the press, in the toast.
 */
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>A level that cannot start says why on its button and when its start is pressed, in each language.</summary>
public sealed class LevelRefusalTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void ALevelLockedForWantOfEnergyShowsWhyOnItsButtonAndWhenStartIsPressed(string language)
    {
        using var career = TownCareer.StartInHome();
        Localization.Language = language;
        career.Stats.GetStat<EnergyStat>()!.SetBaseValue(10f);
        career.SwitchTo(SceneNames.TrainingArea);
        ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetPlayerObject().Transform.Position = TrainingAreaSceneBuilder.PickerSpot;
        var panel = career.Host.Scenes.FindFirst<TrainingLevelSelectionPanel>(includeInactive: true)!;
        career.Host.RunUntil(() => panel.IsOpen, 5f, "the level selection");
        var first = panel.Entries[0];
        Assert.False(first.IsUnlocked);

        // The expected text comes from the level's own requirements, so rewording it does not
        // break the test; the translated stat name ties it to energy and to the language under
        // test.
        string reason = first.Level!.Requirements.GetFailureMessage()!;
        Assert.Contains(Localization.Translate("Stats/EnergyStat"), reason);
        Assert.True(ScreenTexts.Reads(career.Host, reason, "LevelEntry"), $"'{reason}' is not on the level's button");
        Assert.True(ScreenTexts.Reads(career.Host, reason, "Detail"), $"'{reason}' is not over the start button");
        Assert.DoesNotContain(ScreenTexts.Shown(career.Host), t => t.Text == Localization.Translate(TrainingTexts.Locked));

        // Checked before the press, so that the toast found later must have come from it.
        Assert.False(ScreenTexts.Reads(career.Host, reason, "MessageToast"));
        PointerPress.Press(career.Host, "StartButton");
        career.Host.RunFor(0.3f);
        Assert.Equal(reason, panel.LastRefusal);
        Assert.True(ScreenTexts.Reads(career.Host, reason, "MessageToast"));
        Assert.Equal(SceneNames.TrainingArea, career.Worlds.CurrentSetupId);
    }
}
