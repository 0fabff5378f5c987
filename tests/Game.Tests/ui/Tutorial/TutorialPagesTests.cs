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
        var floor = clip.frames[0].Transform.Find("Floor")!.SceneObject.GetComponent<UIRect>()!; // drawn at (40, 40)-(440, 260) of 480 by 270
        Assert.Equal((0f, 0f, 0f, 0f), (floor.OffsetMin.X, floor.OffsetMin.Y, floor.OffsetMax.X, floor.OffsetMax.Y));
        Assert.Equal(40f / 480f, floor.AnchorMin.X, 4); // anchored to the screen it is drawn on
        Assert.Equal(260f / 270f, floor.AnchorMax.Y, 4);
        Assert.Equal("Next", Caption(pages));
        var chain = pages.SceneObject.Transform.FindRecursive("PageChain")!.SceneObject.GetComponent<global::UI.Layout.NodeConnectorLines>()!;
        Assert.Equal(2, chain.Nodes.Count);
        var line = chain.Nodes[0].Transform.Children.Single().SceneObject.GetComponent<UIRect>()!; // the first dot's line to the second
        Assert.Equal(CentreX(chain.Nodes[1]) - CentreX(chain.Nodes[0]), line.OffsetMax.X - line.OffsetMin.X, 1);
        Assert.Empty(chain.Nodes[1].Transform.Children); // the last dot leads nowhere
        Assert.Equal([true, false], LitDots(pages));

        for (int i = 0; i < 2 && pages.FirstPage.ActiveSelf; i++)
            Tap(town, Engine.Input.Key.Enter); // Enter on the selected Next; the first press may only show the selection
        Assert.False(pages.FirstPage.ActiveSelf);
        Assert.True(pages.SecondPage!.ActiveSelf);
        Assert.True(pages.SecondPage.GetComponentInChildren<TutorialClip>(includeInactive: true)!.SceneObject.ActiveInHierarchy);
        Assert.Equal("Start", Caption(pages));
        Assert.Equal([false, true], LitDots(pages));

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

    // Whether each page's own dot is lit over the chain.
    private static bool[] LitDots(LocalizedNextStartButton pages) =>
        [.. new[] { pages.FirstPage!, pages.SecondPage! }.Select(p => p.Transform.Find("PageDot")!.SceneObject.ActiveInHierarchy)];

    // The centre of a dot across the chain, in reference pixels.
    private static float CentreX(UIRect dot) => (dot.OffsetMin.X + dot.OffsetMax.X) / 2f;

    private static void Tap(TownCareer town, Engine.Input.Key key)
    {
        town.Host.Input.Press(key);
        town.Host.Step();
        town.Host.Input.Release(key);
        town.Host.Step();
    }

    private static string Caption(LocalizedNextStartButton pages) => pages.Button!.SceneObject.GetComponentInChildren<UIText>()!.Text;
}
