/*
 * Follows a click on the map's district point, which enlarges the map and hides the other
 * top-level points, and a second click that undoes it. In between, the clock is moved on, because
 * the points refresh with the game minutes and a refresh could bring the hidden ones back.
 */
using System.Numerics;
using TimeSave;
using WorldMap;

namespace Game.Tests.World;

public sealed class MapFocusTests
{
    [Fact]
    public void TheDistrictZoomsTheMapAndKeepsTheOtherTopLevelPointsHiddenThroughTheMinutesUntilItZoomsOut()
    {
        using var town = TownCareer.StartInHome();
        var map = town.OpenMap();
        var district = map.points.OfType<FocusMapPoint>().Single();
        var child = map.points.Single(p => p.level == MapPointLevel.Child);
        // The district itself is a top-level point too, but it must stay visible to be clicked
        // again, so it is left out.
        var others = map.points.Where(p => p.level == MapPointLevel.Parent && p != district).ToList();
        var view = district.focusCamera!.map!;
        Assert.Equal(Vector2.One, view.Scale); // the district's view waits, switched off, for its click

        Core.PointerPress.Press(town.Host, district.Button!);
        Assert.True(district.focused);
        // The zoom applies to both axes alike, so the map keeps its proportions.
        Assert.Equal(new Vector2(district.focusCamera.zoom), view.Scale);
        Assert.Equal(district.alternateIcon, district.icon!.Text);
        Assert.All(others, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.True(child.SceneObject.ActiveSelf);
        Assert.True(district.SceneObject.ActiveSelf);
        Assert.Null(map.Travel); // a district is no place to travel to

        town.Clock.AddTime(5, 0, 0, 0, 0); // every point refreshes each game minute
        town.Host.Step(3);
        Assert.All(others, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Equal(district.alternateIcon, district.icon.Text);

        Core.PointerPress.Press(town.Host, district.Button!);
        Assert.False(district.focused);
        Assert.Equal(Vector2.One, view.Scale);
        Assert.Equal(district.location.icon, district.icon.Text);
        Assert.All(others, p => Assert.True(p.SceneObject.ActiveSelf));
        // Both clicks stay on the map: zooming must not switch the world.
        Assert.Equal(SceneNames.MapScene, town.Worlds.CurrentSetupId);
        Assert.Empty(town.ErrorLines);
    }
}
