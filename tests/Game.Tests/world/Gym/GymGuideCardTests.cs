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
            host.Input.Press(Key.F1);
            host.Step();
            host.Input.Release(Key.F1);
            host.Step();
            Assert.Equal(shown, group.Alpha);
        }
    }
}
