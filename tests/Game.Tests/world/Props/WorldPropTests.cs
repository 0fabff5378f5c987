/*
 * Checks assorted props of the world: a counting label, a dashboard, a button's listeners, a
 * garage fan with its lamp, a storeroom door and the rug under a sofa. The first three are built
 * by hand in an empty headless host. The others start a TownCareer and look up the objects its
 * scenes already hold, switching scene first where the prop is elsewhere.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Engine.Maths;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using InventorySystem.Decoration;
using TimeSave;
using WorldInteractionSystem;
using WorldProps;
using WorldSetupSystem;

namespace Game.Tests.World.Props;

public sealed class WorldPropTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(50)]
    [InlineData(30)]
    public void TheCountUpReachesItsTargetAtAnyFrameRateAndStartsAgainFromOne(int framesPerSecond)
    {
        using var host = HeadlessHost.Create();
        var label = UIBuild.Label(new SceneObject("Board", host.Scene), "Count", "", 20, Engine.Rendering.Colour.White);
        var count = new CountUpLabel { label = label };
        var shown = new List<int>();
        // The label is advanced by hand, so the test picks the frame length itself. Four seconds
        // of frames must cover the whole count and the first step after its restart, or the last
        // check has no entry to read.
        for (int frame = 0; frame < framesPerSecond * 4; frame++)
        {
            string before = label.Text;
            count.Advance(1f / framesPerSecond);
            // Only changes of text are kept, so a number that stays up for several frames appears
            // once. A skipped number would break the comparison with 1 to 30.
            if (label.Text != before)
                shown.Add(int.Parse(label.Text, CultureInfo.CurrentCulture));
        }

        int top = shown.IndexOf(30);
        Assert.True(top >= 0, $"the count stopped at {shown.Max()}");
        Assert.Equal(Enumerable.Range(1, 30), shown.Take(top + 1));
        Assert.Equal(1, shown[top + 1]); // after the restart the next step shows 1, never 0
    }

    [Fact]
    public void TheDashboardClimbsToTwoHundredAndTwoThousandWithItsNeedlesStoppedAtTheEndOfTheirRangeThenFalls()
    {
        using var host = HeadlessHost.Create();
        var root = new SceneObject("Tester", host.Scene);
        var needle = new SceneObject("Needle", root.Transform).Transform;
        var rising = new SceneObject("Rising", root.Transform);
        var numbers = new SceneObject("Numbers", host.Scene);
        var dashboard = root.AddComponent(new DashboardCycleAnimator
        {
            risingIndicator = rising,
            needle1 = needle,
            needle1Range = new Vector2(100f, -100f),
            needleSpeed = 100f,
            number1 = UIBuild.Label(numbers, "One", "", 20, Engine.Rendering.Colour.White),
            number2 = UIBuild.Label(numbers, "Two", "", 20, Engine.Rendering.Colour.White),
        });

        // Stops just short of 2 s, where the climb turns: both numbers are then close to their
        // tops of 200 and 2000 but not yet falling.
        host.RunFor(1.98f);
        Assert.True(dashboard.Rising && rising.ActiveSelf);
        Assert.InRange(int.Parse(dashboard.number1!.Text, CultureInfo.InvariantCulture), 195, 200);
        Assert.InRange(int.Parse(dashboard.number2!.Text, CultureInfo.InvariantCulture), 1950, 2000);
        Assert.Equal(-100f, ZAngle(needle), 0.5f); // the level is far past 1; only its clamped value moves the needle

        // Now 2.98 s in and falling. The level drops by about 1 a second, so it is near 1 here,
        // near 0 at 3.98 s, and by 4.08 s the next climb has begun.
        host.RunFor(1f);
        Assert.False(dashboard.Rising || rising.ActiveSelf);
        Assert.InRange(dashboard.Level, 0.9f, 1.1f);
        host.RunFor(1f);
        Assert.InRange(dashboard.Level, -0.05f, 0.05f);
        Assert.Equal(100f, ZAngle(needle), 5f); // back at the start of its range with the level at the bottom
        host.RunFor(0.1f);
        Assert.True(dashboard.Rising && rising.ActiveSelf);

        static float ZAngle(Transform t)
        {
            float z = Rotations.ToEulerDegrees(t.LocalRotation).Z;
            // Brings an angle above 180° to its negative equal, so that 260 reads as -100 and can
            // be compared with the needle's range.
            return z > 180f ? z - 360f : z;
        }
    }

    [Fact]
    public void AButtonsClickListenersGoWithItsObject()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Back", host.Scene);
        var button = obj.AddComponent(new UIButton());
        obj.AddComponent(new ButtonListenerCleaner());
        button.Clicked += () => { };
        host.Step();
        // Code outside the class cannot read an event's listeners, so reflection fetches the
        // private field of the same name that C# keeps behind it. That field is null when nobody
        // listens.
        var clicked = typeof(UIButton).GetField(nameof(UIButton.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!;
        Assert.NotNull(clicked.GetValue(button));

        SceneObject.Destroy(obj);
        host.Step();
        Assert.Null(clicked.GetValue(button));
    }

    [Fact]
    public void TheGarageFanTurnsWhileItsLampHangsLevelAndTheTestersGlowRidesTheNeedleTip()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(SceneNames.GarageScene);
        town.Host.RunFor(0.5f);
        var fan = town.Host.Scenes.FindFirst<PropAnimationPlayer>()!.Transform;
        var lamp = town.Host.Scenes.FindFirst<WorldRotationLock>()!.Transform;
        Assert.Same(fan, lamp.Parent);
        // The dot product is the cosine of half the angle between two rotations, so anything below
        // 0.99 means a turn of more than about 16°.
        Assert.True(Quaternion.Dot(fan.Rotation, Quaternion.Identity) < 0.99f); // turned well away by now
        // A quaternion and its negative are the same rotation, hence the absolute value. As a
        // child of the fan, the lamp would turn with it if nothing held it level.
        Assert.Equal(1f, Math.Abs(Quaternion.Dot(lamp.Rotation, Quaternion.Identity)), 0.0001f);

        var glow = town.Host.Scenes.FindFirst<FollowTransform>()!;
        Assert.Equal(0f, Vector3.Distance(glow.target!.Position, glow.Transform.Position), 0.0001f);
    }

    [Fact]
    public void TheStoreroomDoorCreaksOpenAndThudsShut()
    {
        using var town = TownCareer.StartInHome();
        var now = town.Clock.GetCurrentTime();
        // Moves the clock only forward: before 20:00 it goes to 20:00 the same day, and from then
        // on to hour 44 counted from midnight, which is 20:00 the next day.
        town.Clock.SetTime(now.Date.AddHours(now.Hour < 20 ? 20 : 44)); // the bar opens in the evening
        town.SwitchTo(SceneNames.BarScene);
        var door = town.Host.Scenes.FindAll<DoorToggleAction>().First(a => a.SceneObject.Name == "StoreroomHinge");
        var audio = town.Host.Audio!;
        // Sounds started up to now are skipped in the checks, and the filter on names beginning
        // with Door leaves out others that start meanwhile.
        int before = audio.Started.Count;

        door.mover.Toggle();
        town.Host.RunUntil(door.mover.IsIdle, 2f, "the door open");
        Assert.Equal([BarProps.DoorOpenSound], audio.Started.Skip(before).Select(s => s.Clip.Name).Where(n => n.StartsWith("Door", StringComparison.Ordinal)));

        door.mover.Toggle();
        town.Host.RunUntil(door.mover.IsIdle, 2f, "the door shut");
        // Counts from the same mark as before, so the list holds both moves and shows that
        // shutting added exactly one door sound.
        Assert.Equal([BarProps.DoorOpenSound, BarProps.DoorShutSound], audio.Started.Skip(before).Select(s => s.Clip.Name).Where(n => n.StartsWith("Door", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheSofasRugLiesUnderItWhileItStandsAndGoesWhenItIsTakenAway()
    {
        using var town = TownCareer.StartInHome();
        var sofa = town.Host.Scenes.FindAll<PlacedItemContainer>(includeInactive: true).First(s => s.key == "Sofa");
        var marker = sofa.SceneObject.GetComponent<DecorationItemMarker>()!;
        Assert.True(sofa.IsPlaced);
        Assert.True(marker.marker!.ActiveSelf);
        Assert.True(marker.marker.Transform.LocalScale.X > 2.2f); // past the sofa's width

        sofa.Remove();
        Assert.False(marker.marker.ActiveSelf);
        // The message says something was placed, but under a fresh id that matches none of the
        // spot's items, so it must not bring the marker back.
        marker.OnPlacementChanged(new PlacedItemArgs(Guid.NewGuid(), true, "not one of the spot's items"));
        Assert.False(marker.marker.ActiveSelf); // no placement for it: the marker stays as it was
        sofa.PlaceDefault();
        Assert.True(marker.marker.ActiveSelf);
    }
}
