using System.Numerics;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using WorldProps;

namespace Game.Tests.World.Props;

public sealed class NavPathLineTests
{
    [Theory]
    [InlineData(0f, 1.5f, true)] // the target 1.5 m over the floor is led to the floor under it
    [InlineData(0f, 2.5f, false)] // 2.5 m over it, it is off the walkable area: no line
    [InlineData(0.15f, 0f, true)] // the player on a low platform: the first point is under him, at the target's height
    public void TheLineLeadsToATargetOffTheAreaByLessThanTwoUnits(float playerHeight, float targetHeight, bool drawn)
    {
        using var room = new Room(platform: playerHeight > 0f);
        room.Player.Position = new Vector3(-3f, playerHeight, 0f);
        room.Target.Position = new Vector3(3f, targetHeight, 0f);
        room.Line.Show();

        room.Host.RunFor(0.5f);

        Assert.Equal(drawn, room.Line.Points.Count > 0);
        if (!drawn)
            return;
        Assert.Equal(new Vector3(-3f, 0f, 0f), room.Line.Points[0]);
        Assert.Equal(new Vector3(-3f, playerHeight, 0f), room.Line.Points[1]);
        Assert.Equal(new Vector3(3f, 0f, 0f), room.Line.Points[^1]);
        Assert.InRange(room.Line.Points.Count, 4, 6); // round the pillar: a corner or two beside it
        Assert.All(room.Line.Points.Skip(2).SkipLast(1), p => Assert.InRange(MathF.Abs(p.Z), 1.2f, 2f));
    }

    [Fact]
    public void TheLastLineStaysWhenNoWayIsFoundAndNothingIsLookedForWhileBothStandStill()
    {
        using var room = new Room(platform: false);
        room.Player.Position = new Vector3(-3f, 0f, 0f);
        room.Target.Position = new Vector3(3f, 0f, 0f);
        room.Line.Show();
        room.Line.Show(); // shown twice: still one line
        room.Host.RunFor(2f);
        var drawn = room.Line.Points.ToList();
        Assert.Equal(1, room.Line.Recalculations);

        room.Target.Position = new Vector3(3f, 6f, 0f); // lifted far off the area
        room.Host.RunFor(0.5f);

        Assert.Equal(2, room.Line.Recalculations);
        Assert.Equal(drawn, room.Line.Points);
        room.Line.Hide();
        room.Line.Hide();
        Assert.False(room.Line.Shown);
    }

    [Fact]
    public void ItsSparklesFlowAlongTheLineAtFivePerMetreAndGoWithIt()
    {
        using var room = new Room(platform: false);
        var sparkles = new SceneObject("Sparkles", room.Host.Scene);
        sparkles.Transform.Position = new Vector3(1f, 0f, 0f);
        var particles = sparkles.AddComponent(new ParticleSystem { Looping = true });
        var segment = sparkles.AddComponent(new PathLineSegment());
        sparkles.SetActive(false);
        room.Line.segments.Add(segment);
        room.Player.Position = new Vector3(-3f, 0f, 3f);
        room.Target.Position = new Vector3(3f, 0f, 3f); // a straight way past the pillar

        room.Line.Show();
        room.Host.RunFor(0.5f);

        Assert.True(sparkles.ActiveSelf);
        Assert.Equal(6f, segment.CachedLength, 3);
        Assert.Equal(30f, particles.EmissionRate, 3);
        Assert.Equal(new Vector3(2f, 0f, 3f), particles.EmitAlong[^1]); // the target's end, seen from the sparkles
        room.Line.Hide();
        Assert.False(sparkles.ActiveSelf);

        segment.line = null;
        segment.Refresh();
        Assert.Equal(0f, particles.EmissionRate);
        Assert.Contains(room.Host.LogLines.Lines, l => l.Message == NavPathLine.FewPointsWarning);
    }

    // A 10 m floor with a pillar in the middle, a player and a target with its line.
    private sealed class Room : IDisposable
    {
        public Room(bool platform)
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
            Box("Pillar", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
            Box("Platform", new Vector3(-3f, 0.075f, 0f), new Vector3(1f, 0.15f, 1f)).SetActive(platform);
            new SceneObject("Area", Host.Scene).AddComponent(new NavSurface { Size = new Vector3(10f, 8f, 10f) });
            Player = new SceneObject("Player", Host.Scene).Transform;
            var target = new SceneObject("Target", Host.Scene);
            Line = target.AddComponent(new NavPathLine { Goal = Player });
            Target = target.Transform;
        }

        public HeadlessHost Host { get; } = HeadlessHost.Create();

        public Transform Player { get; }

        public Transform Target { get; }

        public NavPathLine Line { get; }

        public void Dispose() => Host.Dispose();

        private SceneObject Box(string name, Vector3 at, Vector3 size)
        {
            var obj = new SceneObject(name, Host.Scene);
            obj.Transform.Position = at;
            obj.AddComponent(new BoxCollider { Size = size });
            return obj;
        }
    }
}
