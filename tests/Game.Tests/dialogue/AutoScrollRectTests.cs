using System.Numerics;
using Engine.Testing;
using Engine.UI;
using util.DialogSystem.UI;

namespace Game.Tests.Dialogue;

public sealed class AutoScrollRectTests
{
    [Theory]
    [InlineData(100f, false)] // content shorter than the view: no scrollbar, and at the bottom at once
    [InlineData(900f, true)]  // longer content: the scrollbar shows, and the view scrolls down to the bottom
    public void TheScrollbarShowsOnlyForTallContentAndTheViewGoesToTheBottom(float contentHeight, bool scrollbar)
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var scroll = UIWidgets.ScrollView(canvas, "Chat");
        scroll.SceneObject.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400, 300));
        scroll.Content!.Place(new Vector2(0.5f, 0f), new Vector2(0, contentHeight / 2), new Vector2(400, contentHeight));
        var bar = UIWidgets.Scrollbar(canvas, "Bar");
        var auto = scroll.SceneObject.AddComponent(new AutoScrollRect { ScrollRect = scroll, Content = scroll.Content, Scrollbar = bar, SmoothScroll = true, SmoothScrollSpeed = 5f });
        host.Step();

        auto.Refresh();
        host.RunFor(2f);

        Assert.Equal(scrollbar, bar.SceneObject.ActiveSelf);
        Assert.Equal(0f, auto.VerticalPosition, 0.02f);
    }
}
