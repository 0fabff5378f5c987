using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using UI.Input;
using UI.Tutorial;

namespace Game.Tests.UI.Tutorial;

/// <summary>The first day's video pages in the home: turned by the pointer, their clips playing, and the view handed back.</summary>
public sealed class TutorialPagesTests
{
    [Fact]
    public void TheFirstDayOpensOnTheVideoPagesWhichNextTurnsAndStartCloses()
    {
        using var town = TownCareer.StartInHome(firstDay: true, keepPages: true);
        var shown = town.Host.Scenes.FindFirst<TutorialPages>()!;
        town.Host.Step(2);
        var pages = shown.pages!;
        Assert.True(shown.IsOpen);
        Assert.True(CursorService.IsCursorVisible());
        Assert.True(town.Clock.IsClockStopped());
        Assert.True(pages.FirstPage!.ActiveSelf);
        var clip = pages.FirstPage.GetComponentInChildren<TutorialClip>(includeInactive: true)!;
        Assert.True(clip.SceneObject.ActiveInHierarchy);
        int frame = clip.FrameIndex;
        town.Host.RunFor(clip.secondsPerFrame * 1.5f);
        Assert.NotEqual(frame, clip.FrameIndex); // the clip plays
        Assert.Equal("Next", Caption(pages));

        for (int i = 0; i < 2 && pages.FirstPage.ActiveSelf; i++)
            Tap(town, Engine.Input.Key.Enter); // Enter on the selected Next; the first press may only show the selection
        Assert.False(pages.FirstPage.ActiveSelf);
        Assert.True(pages.SecondPage!.ActiveSelf);
        Assert.True(pages.SecondPage.GetComponentInChildren<TutorialClip>(includeInactive: true)!.SceneObject.ActiveInHierarchy);
        Assert.Equal("Start", Caption(pages));

        PointerPress.Press(town.Host, "NextStartButton");
        Assert.False(shown.IsOpen);
        Assert.False(CursorService.IsCursorVisible());
        Assert.False(town.Clock.IsClockStopped());
        Assert.Equal(InputGroupNames.PlayerMovement, ServiceLocator.Require<IInputManager>().CurrentActionMapGroup());
        town.Host.Step(3);
        Assert.False(shown.IsOpen);

        town.OpenMap();
        town.SwitchTo(global::TimeSave.SceneNames.HomeScene); // back home with the first step still on screen: once a career
        town.Host.RunFor(0.5f);
        Assert.False(town.Host.Scenes.FindFirst<TutorialPages>()!.IsOpen);
    }

    [Fact]
    public void EscapeStartsTheDayAsTheButtonDoes()
    {
        using var town = TownCareer.StartInHome(firstDay: true, keepPages: true);
        var shown = town.Host.Scenes.FindFirst<TutorialPages>()!;
        town.Host.Step(2);
        Assert.True(shown.IsOpen);
        town.Host.Input.Press("UI/Exit");
        town.Host.Step();
        town.Host.Input.Release("UI/Exit");
        town.Host.Step();
        Assert.False(shown.IsOpen);
        Assert.False(CursorService.IsCursorVisible());
    }

    [Fact]
    public void ACareerPastItsFirstDayNeverSeesThePages()
    {
        using var town = TownCareer.StartInHome();
        town.Host.RunFor(1f);
        Assert.False(town.Host.Scenes.FindFirst<TutorialPages>()!.IsOpen);
    }

    private static void Tap(TownCareer town, Engine.Input.Key key)
    {
        town.Host.Input.Press(key);
        town.Host.Step();
        town.Host.Input.Release(key);
        town.Host.Step();
    }

    private static string Caption(LocalizedNextStartButton pages) => pages.Button!.SceneObject.GetComponentInChildren<UIText>()!.Text;
}
