using Engine.Scenes;
using Engine.UI;
using Game.Tests.Player;
using PlayerSystem.StatSystem;
using UI.Hud;
using UI.Text;

namespace Game.Tests.UI.Hud;

public sealed class ClockLabelTests
{
    // The label writes each minute into the characters it keeps: each change must read as the pattern formats it,
    // whether the new text is shorter, longer or as long as the last.
    [Fact]
    public void TheWorldsClockReadsAsItsPatternFormatsItMinuteAfterMinutePausedAndInEachLanguage()
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var host = career.World.Host;
        var text = new SceneObject("Clock", host.Scene).AddComponent(new UIText());
        text.SceneObject.AddComponent(new ClockLabel());
        string Expected(bool paused)
        {
            var now = career.Clock.GetCurrentTime();
            return Localization.Format(paused ? HudTexts.ClockPaused : HudTexts.Clock, DisplayFormat.Weekday(now), DisplayFormat.Date(now), DisplayFormat.Time(now));
        }

        career.Clock.SetTime(new DateTime(2025, 8, 9, 23, 58, 0)); // a one-digit day turning into a two-digit one
        career.Clock.ResumeClock();
        foreach (int minutes in new[] { 1, 1, 1, 60 * 24 * 21 })
        {
            career.RunMinutes(minutes);
            host.Step();
            Assert.Equal(Expected(false), text.Text);
        }

        career.Clock.StopClock();
        host.Step();
        Assert.Equal(Expected(true), text.Text); // the longer pattern
        Localization.Language = "de";
        host.Step();
        Assert.Equal(Expected(true), text.Text);
        career.Clock.ResumeClock();
        host.Step();
        Assert.Equal(Expected(false), text.Text);
        Assert.Contains("Aug.", text.Text);
    }
}
