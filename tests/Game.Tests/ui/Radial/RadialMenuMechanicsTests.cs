using Engine.Resources;
using Engine.Testing;
using UI.Radial;

namespace Game.Tests.UI.Radial;

/// <summary>The ring itself, built from the shipped template on its own: geometry, segment picking and the close animation.</summary>
public sealed class RadialMenuMechanicsTests
{
    [Theory]
    [InlineData(4, 0f, 0f, 0)]     // right of the origin: segment 0 (45° away)
    [InlineData(4, 359f, 0f, 3)]   // just below the right: segment 3 (44° away), not 0 across the seam
    [InlineData(4, 90f, 0f, 0)]    // a tie between 45° and 135°: the first wins
    [InlineData(1, 270f, 0f, 0)]   // one entry takes every angle
    [InlineData(4, 10f, 30f, 3)]   // an offset of 30° turns 10° into 340°
    [InlineData(0, 10f, 0f, -1)]   // no entries, no segment
    public void TheNearestSegmentIsTheClosestCentreWithoutWrappingAround(int count, float pointerAngle, float offset, int expected) =>
        Assert.Equal(expected, RadialGeometry.NearestSegment(RadialGeometry.RelativeAngle(pointerAngle, offset), count));

    [Fact]
    public void FourEntriesSitAtTheirSegmentCentresWithSeparatorsAtTheBoundaries()
    {
        using var host = HeadlessHost.Create();
        var menu = BuildMenu(host, out var view);
        view.SetItems([Item("Phone"), Item("Map"), Item("Calendar"), Item("Inventory")]);

        Assert.Equal(["0", "90", "180", "270"], menu.Buttons.Select(b => b.SceneObject.Name));
        float[] centres = [45f, 135f, 225f, 315f];
        for (int i = 0; i < 4; i++)
        {
            var expected = RadialGeometry.PointAt(centres[i], menu.ButtonRadius);
            var at = menu.Buttons[i].Transform.LocalPosition;
            Assert.Equal(expected.X, at.X, 3);
            Assert.Equal(expected.Y, at.Y, 3);
        }

        Assert.Equal([0f, 90f, 180f, 270f], menu.SeparatorRoot!.Children.Select(s => MathF.Round(RadialGeometry.ZAngle(s.LocalRotation))));
        Assert.Equal(0.25f, menu.Cursor!.FillAmount);
    }

    [Theory]
    [InlineData(RadialScaleMode.Large, 1)]  // spreading to ten times its size, it is gone the next frame
    [InlineData(RadialScaleMode.Zero, 3)]   // shrinking by 0.435 of the way a frame takes three frames to a squared length of 0.1
    public void ClosingAnimatesAwayAndThenDeactivatesTheMenu(RadialScaleMode mode, int frames)
    {
        using var host = HeadlessHost.Create();
        var menu = BuildMenu(host, out var view);
        menu.CloseMode = mode;
        view.SetItems([Item("Phone")]);
        view.Show();
        host.RunFor(1f);
        int closed = 0;
        menu.Closed += () => closed++;

        view.Hide();
        Assert.Equal(1, closed);
        int ran = 0;
        while (menu.SceneObject.ActiveSelf && ran < 100)
        {
            host.Step();
            ran++;
        }

        Assert.Equal(frames, ran);
        Assert.False(view.SceneObject.ActiveSelf); // the panel's canvas stops with its menu
    }

    [Fact]
    public void ClosingAMenuThatIsNotOpenStillRaisesClosedAndDeactivatesIt()
    {
        using var host = HeadlessHost.Create();
        var menu = BuildMenu(host, out _);
        menu.SceneObject.SetActive(true);
        int closed = 0;
        menu.Closed += () => closed++;

        menu.Close();

        Assert.Equal(1, closed);
        Assert.False(menu.SceneObject.ActiveSelf);
    }

    internal static RadialMenuItem Item(string title, Func<bool>? unlocked = null, Action? chosen = null, object? payload = null) =>
        new(payload, title, "", null, chosen, unlocked);

    internal static RadialSelectionMenu BuildMenu(HeadlessHost host, out RadialMenuView view, string id = nameof(RadialMenuView))
    {
        RadialMenuTemplates.RegisterAll();
        var root = Resources.Instantiate(RadialMenuTemplates.PathOf(id), host.Scene)!;
        view = root.GetComponent<RadialMenuView>()!;
        view.Initialize();
        return view.Menu!;
    }
}
