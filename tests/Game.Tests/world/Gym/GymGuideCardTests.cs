/*
 * Checks the gym's guide card in the real gym world: a key toggles its canvas group, and the
 * sample timing bar on it moves by itself. Both tests boot to the team selection, switch world and
 * wait until the gym is in place before they look anything up.
 */
using Engine.Input;
using Engine.UI;
using GymSystem;
using Managers;
using UI.Util;
using WorldSetupSystem;

namespace Game.Tests.World.Gym;

public sealed class GymGuideCardTests
{
    [Fact]
    public void F1ShowsAndHidesTheGuideWithItsTitleInCapitals()
    {
        using var host = CareerBoot.ToTeamSelection();
        host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.Gym, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym), 30f, "the gym");
        var card = host.Scenes.FindAll<InputToggledCanvas>().Single().SceneObject;
        var group = card.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(Localization.Translate(GymTexts.GuideTitle).ToUpper(Localization.Culture), card.Transform.Find("Title")!.SceneObject.GetComponent<UIText>()!.Text);

        foreach (float shown in new[] { 1f, 0f })
        {
            // Press and release each get a frame of their own, so the second pass counts as a new
            // press and hides the card again.
            host.Input.Press(Key.F1);
            host.Step();
            host.Input.Release(Key.F1);
            host.Step();
            Assert.Equal(shown, group.Alpha);
        }
    }

    [Fact]
    public void TheGuidesBarRunsItsMarkerEndToEndThroughTheSwayingZone()
    {
        using var host = CareerBoot.ToTeamSelection();
        host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.Gym, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym), 30f, "the gym");
        var bar = host.Scenes.FindAll<TimingBarSweep>().Single().bar!;
        var marker = Assert.Single(bar.markers);
        var values = new List<float>();
        var offsets = new HashSet<float>();
        var kinds = new HashSet<TimingZoneKind>();

        // At 0.6 a second, five seconds cover three bar lengths, so the marker meets both ends
        // wherever it starts.
        for (int frame = 0; frame < 300; frame++) // five seconds: past both ends at 0.6 a second
        {
            host.Step();
            values.Add(marker.value);
            offsets.Add(bar.zoneLayout!.offset);
            kinds.Add(marker.zoneKind);
        }

        Assert.Equal(0f, values.Min());
        Assert.Equal(1f, values.Max());
        // Sorting makes the set's order irrelevant, and the exact list also rules out a further
        // kind of zone.
        Assert.Equal([TimingZoneKind.GoodZone, TimingZoneKind.BadZone], kinds.Order());
        Assert.InRange(offsets.Max() - offsets.Min(), 0.2f, 0.5f); // the zone sways by its amplitude each way
    }
}
