/*
 * Feeds a DayNightCycle single times of day and checks which lamp is active, how bright the sky is
 * and how strong the sun's ambient light is, then pauses it and sends the opposite hour to see
 * that nothing moves.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using UI.Cameras;
using WorldProps;

namespace Game.Tests.World;

public sealed class DayNightCycleTests
{
    [Theory]
    [InlineData(5, 59, false)] // the last night minute before dawn
    [InlineData(6, 0, true)] // 06:00 (0.25) and 18:00 (0.75) count as day
    [InlineData(12, 0, true)]
    [InlineData(18, 0, true)]
    [InlineData(18, 1, false)]
    [InlineData(23, 0, false)]
    public void TheHourPicksTheObjectSetTheSkyAndTheSun(int hour, int minute, bool day)
    {
        using var host = HeadlessHost.Create();
        var root = new SceneObject("World", host.Scene);
        var dayLamp = new SceneObject("Sun glare", root);
        var nightLamp = new SceneObject("Street lamp", root);
        var sun = root.AddComponent(new DirectionalLight { Colour = Colour.White, Ambient = 0.5f });
        var sky = root.AddComponent(new CameraBackground());
        var cycle = root.AddComponent(new DayNightCycle { sun = sun, sky = sky, dayObjects = [dayLamp], nightObjects = [nightLamp] });
        cycle.OnWorldConstruct(); // no clock: nothing is applied yet

        cycle.OnTimeChanged(new DateTime(2025, 7, 28, hour, minute, 0));

        Assert.Equal(day, cycle.IsDay);
        Assert.Equal((day, !day), (dayLamp.ActiveSelf, nightLamp.ActiveSelf));
        var noonSky = cycle.skyTint.Evaluate(0.5f);
        // The three channels are summed and held against half the noon sum; only 12:00 and 23:00
        // are judged, not the hours around dawn and dusk.
        int brightness = sky.Colour.R + sky.Colour.G + sky.Colour.B;
        if (hour is 12 or 23)
            Assert.Equal(hour == 12, brightness > (noonSky.R + noonSky.G + noonSky.B) / 2); // the night sky is dark
        // At 06:00 it is day, yet the ambient light must still be below 0.499; only noon reaches
        // the full 0.5.
        Assert.Equal(day && hour == 12, sun.Ambient >= 0.5f - 0.001f); // full sun only in daylight

        cycle.PauseCycle();
        // Twelve hours on, wrapped at midnight: 12:00 becomes 0:00 and 23:00 becomes 11:00.
        cycle.OnTimeChanged(new DateTime(2025, 7, 28, (hour + 12) % 24, minute, 0));
        Assert.Equal(day, cycle.IsDay); // paused: the look stays as it was
    }
}
