/*
 * Checks ray casts, trigger and collision callbacks, and rays cast through screen points, in a
 * world run by HeadlessHost. A test places colliders through the Box helper, advances time with
 * Step or RunFor where the case needs motion, then reads what happened from Raycast's out value or
 * from small listener components on the objects. Those listeners only collect names and counts
 * while the simulation runs, and the assertions come afterwards. A host belongs to one test and is
 * disposed with it. Expected distances follow from half sizes: a unit box centred at z = 5 has its
 * near face at 4.5.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class PhysicsWorldTests
{
    [Theory]
    [InlineData(-1, "Near")] // every layer: the nearer box
    [InlineData(1 << 8, "Far")] // only layer 8: the near box on layer 0 is passed through
    [InlineData(1 << 9, null)] // a layer nobody is on
    public void RayCastHitsTheNearestColliderOnTheMasksLayers(int mask, string? expected)
    {
        using var host = HeadlessHost.Create();
        Box(host, "Near", new Vector3(0, 0, 5), layer: 0);
        Box(host, "Far", new Vector3(0, 0, 10), layer: 8);
        host.Step();

        // Bit n of the mask selects layer n. With 1 << 8 the ray passes the layer 0 box in front
        // and reaches the one behind it; -1 has all 32 bits set, so the nearer box wins.
        bool hit = host.Loop.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var result, 100f, new LayerMask(mask));

        Assert.Equal(expected != null, hit);
        // A miss leaves no collider to read, so this case has to end before result is used.
        if (expected == null)
            return;
        Assert.Equal(expected, result.Collider.SceneObject.Name);
        // The boxes are one unit deep and centred at 5 and 10, so their near faces lie half a unit
        // closer, at 4.5 and 9.5.
        Assert.Equal(expected == "Near" ? 4.5f : 9.5f, result.Distance, 3);
        // The ray travels along +Z and meets the face that looks back at it, so the normal is -Z.
        Assert.Equal(-Vector3.UnitZ, result.Normal);
    }

    [Fact]
    public void TaggedObjectsAreFoundWhileActiveAndAHitTellsItsTag()
    {
        using var host = HeadlessHost.Create();
        var door = Box(host, "Door", new Vector3(0, 0, 4));
        door.SceneObject.Tag = "InteractObject";
        // Hidden carries the same tag but sits 3 units higher, out of the way of the first ray.
        // The second ray starts at y = 3 and would meet it if it were still in the world.
        var hidden = Box(host, "Hidden", new Vector3(0, 3, 4));
        hidden.SceneObject.Tag = "InteractObject";
        hidden.SceneObject.SetActive(false);

        Assert.Equal([door.SceneObject], host.Scenes.FindAllWithTag("InteractObject"));
        // No step has run so far: a collider must be hittable as soon as it is added, and gone as
        // soon as its object is deactivated.
        Assert.True(host.Loop.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.True(hit.Collider.SceneObject.CompareTag("InteractObject"));
        // Tags are compared with case, so the lower-case spelling must not match.
        Assert.False(hit.Collider.SceneObject.CompareTag("interactobject"));
        Assert.False(host.Loop.Physics.Raycast(new Ray(new Vector3(0, 3, 0), Vector3.UnitZ), out _)); // an inactive collider is out of the world
    }

    [Fact]
    public void RayCastSkipsTriggersUnlessAskedAndStopsAtItsDistance()
    {
        using var host = HeadlessHost.Create();
        Box(host, "Zone", new Vector3(0, 0, 3)).IsTrigger = true;
        Box(host, "Wall", new Vector3(0, 0, 6));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The zone's near face is at 2.5 and the wall's at 5.5. Triggers are left out by default,
        // so the ray goes through the zone and reports the wall behind it.
        Assert.True(host.Loop.Physics.Raycast(ray, out var solid, 50f, LayerMask.Everything));
        Assert.Equal("Wall", solid.Collider.SceneObject.Name);
        // Once triggers count, the usual nearest-first rule makes the zone win.
        Assert.True(host.Loop.Physics.Raycast(ray, out var any, 50f, LayerMask.Everything, hitTriggers: true));
        Assert.Equal("Zone", any.Collider.SceneObject.Name);
        Assert.False(host.Loop.Physics.Raycast(ray, out _, 5f, LayerMask.Everything)); // the wall starts at 5.5
    }

    [Fact]
    public void ABodyFallingThroughATriggerEntersStaysAndExitsOnce()
    {
        using var host = HeadlessHost.Create();
        // The zone spans y 4.5 to 5.5. A ball of radius 0.25 falling from 8 touches it when its
        // centre reaches 5.75, after about 0.68 s, and has left it below 4.25, after about 0.87 s,
        // so the 2 s run covers the whole passage.
        var zone = Box(host, "Zone", new Vector3(0, 5, 0));
        zone.IsTrigger = true;
        var log = zone.SceneObject.AddComponent(new TriggerLog());
        var ball = new SceneObject("Ball", host.Scene);
        ball.Transform.Position = new Vector3(0, 8, 0);
        ball.AddComponent(new SphereCollider { Radius = 0.25f });
        ball.AddComponent(new Rigidbody());
        var ballLog = ball.AddComponent(new TriggerLog());

        host.RunFor(2f);

        Assert.Equal(["enter Ball"], log.Events.Where(e => !e.StartsWith("stay", StringComparison.Ordinal)).Take(1));
        // Stay events are filtered out because their number depends on how many steps the ball
        // spends inside. What remains must be exactly one enter followed by one exit.
        Assert.Equal(["enter Ball", "exit Ball"], log.Events.Where(e => !e.StartsWith("stay", StringComparison.Ordinal)));
        Assert.Contains("stay Ball", log.Events);
        // Both sides are told: the ball's own listener hears the same passage with the zone as the
        // other collider.
        Assert.Equal(["enter Zone", "exit Zone"], ballLog.Events.Where(e => !e.StartsWith("stay", StringComparison.Ordinal)));
        Assert.True(ball.Transform.Position.Y < 4f, "the trigger must not hold the ball up");
    }

    [Fact]
    public void ABodyFallsUnderGravityAndComesToRestOnTheGround()
    {
        using var host = HeadlessHost.Create();
        // The ground is 1 thick and centred at -0.5, so its top is at y = 0 and a ball of radius
        // 0.5 rests with its centre at 0.5.
        Box(host, "Ground", new Vector3(0, -0.5f, 0), size: new Vector3(20, 1, 20));
        var ball = new SceneObject("Ball", host.Scene);
        ball.Transform.Position = new Vector3(0, 3, 0);
        ball.AddComponent(new SphereCollider { Radius = 0.5f });
        var body = ball.AddComponent(new Rigidbody());
        var log = ball.AddComponent(new ContactLog());

        host.RunFor(0.5f);
        // Free fall covers half of g times t squared: 0.5 * 9.81 * 0.25 is about 1.23, which puts
        // the centre near 1.77, still clear of the ground. The 0.1 margin leaves room for the
        // error of moving in discrete steps.
        Assert.InRange(ball.Transform.Position.Y, 3f - (0.5f * 9.81f * 0.25f) - 0.1f, 3f - (0.5f * 9.81f * 0.25f) + 0.1f);
        host.RunFor(2.5f);

        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        Assert.True(body.Velocity.Length() < 0.1f);
        // Single throws unless there is exactly one entry, so a ball that lost and regained
        // contact while settling would fail here.
        Assert.Equal("Ground", log.Entered.Single());
    }

    [Fact]
    public void APileOfBouncingBodiesTellsEveryContactThatBeganItsEnd()
    {
        using var host = HeadlessHost.Create();
        Box(host, "Ground", new Vector3(0, -0.5f, 0), size: new Vector3(20, 1, 20));
        // The fixed seed gives the same starting pile on repeated runs, so a failure can be
        // reproduced.
        var random = new Random(3);
        var logs = new List<ContactLog>();
        for (int i = 0; i < 80; i++)
        {
            var body = new SceneObject("Body" + i, host.Scene);
            // Starting heights run from 0.5 to 16.3 in steps of 0.2, while a ball is 0.4 across.
            // Neighbours can therefore overlap from the start, which gives the solver plenty of
            // short contacts.
            body.Transform.Position = new Vector3((random.NextSingle() * 2f) - 1f, 0.5f + (i * 0.2f), (random.NextSingle() * 2f) - 1f);
            body.AddComponent(new SphereCollider { Radius = 0.2f });
            body.AddComponent(new Rigidbody()).Velocity = new Vector3(0f, -8f, 0f);
            logs.Add(body.AddComponent(new ContactLog()));
        }

        host.RunFor(4f); // contacts that begin and end within one step come and go here

        // The counts need not be equal, because bodies still touching when the run ends have
        // entered without an exit.
        Assert.All(logs, log => Assert.True(log.Entered.Count >= log.Exited, "an exit without its enter"));
        // Without at least one exit the check above would pass without having tested anything.
        Assert.Contains(logs, log => log.Exited > 0);
    }

    [Fact]
    public void AListenerThatHidesAnotherBodyItTouchesInTheSameStepStillHearsOfEachContactOnce()
    {
        using var host = HeadlessHost.Create();
        // The ball lands on the seam of two boxes, so both contacts begin in one step.
        var boxes = new[] { Box(host, "Left", new Vector3(-0.5f, -0.5f, 0), size: Vector3.One), Box(host, "Right", new Vector3(0.5f, -0.5f, 0), size: Vector3.One) };
        var ball = new SceneObject("Ball", host.Scene);
        // The box tops are at y = 0 and meet at x = 0, directly below the ball. It falls 0.7
        // before touching, about 0.38 s, well within the run.
        ball.Transform.Position = new Vector3(0, 1, 0);
        ball.AddComponent(new SphereCollider { Radius = 0.3f });
        ball.AddComponent(new Rigidbody());
        var hider = ball.AddComponent(new HideOthersOnContact { Boxes = [.. boxes.Select(b => b.SceneObject)] });

        host.RunFor(1.5f);

        // The step's contacts were read before anyone was told: hiding a body takes nothing from what the step saw.
        Assert.Equal(["Left", "Right"], hider.Entered.Order());
        // Each callback hides only the box it was not called for, so both boxes end up inactive
        // only if both callbacks arrived. Had the first one cancelled the second, one box would
        // still be active.
        Assert.All(boxes, b => Assert.False(b.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(3f, "Right")] // +X is right of a camera looking along +Z
    [InlineData(-3f, "Left")]
    public void ARayThroughTheScreenPointOfABoxHitsThatBox(float x, string name)
    {
        using var host = HeadlessHost.Create();
        var eye = new SceneObject("Eye", host.Scene);
        var camera = eye.AddComponent(new Camera { FieldOfView = 60f });
        Box(host, "Right", new Vector3(3f, 1f, 10f));
        Box(host, "Left", new Vector3(-3f, 1f, 10f));
        var screen = new Vector2(1920, 1080);

        // The point lies on the box's front face: centre z 10 less half a unit is 9.5.
        Assert.True(camera.TryWorldToScreenPoint(new Vector3(x, 1f, 9.5f), screen, out var point));
        Assert.Equal(x > 0f, point.X > screen.X / 2f);
        Assert.True(point.Y < screen.Y / 2f); // above the centre: y grows downward
        // Turns the screen point back into a ray. It needs the same screen size as the projection,
        // or the ray would leave in another direction.
        var ray = camera.ScreenPointToRay(point, screen);

        Assert.True(host.Loop.Physics.Raycast(ray, out var hit, 100f, LayerMask.Everything));
        Assert.Equal(name, hit.Collider.SceneObject.Name);
        // The ray must come back to the face the point was taken from, so the round trip holds in
        // depth as well as in the box it picks.
        Assert.Equal(new Vector3(x, 1f, 9.5f).Z, hit.Point.Z, 3);
        Assert.False(camera.TryWorldToScreenPoint(new Vector3(0f, 0f, -5f), screen, out _)); // behind the camera
    }

    /// <summary>
    /// Puts a box in the host's scene and returns the collider, from which a test can reach
    /// IsTrigger and the SceneObject. Layer and position are set before the collider is attached. A
    /// null size means a unit cube.
    /// </summary>
    private static BoxCollider Box(HeadlessHost host, string name, Vector3 position, int layer = 0, Vector3? size = null)
    {
        var obj = new SceneObject(name, host.Scene) { Layer = layer };
        obj.Transform.Position = position;
        return obj.AddComponent(new BoxCollider { Size = size ?? Vector3.One });
    }

    /// <summary>
    /// Records trigger callbacks in the order they come as "enter", "stay" or "exit" plus the other
    /// object's name, so a test can compare whole sequences.
    /// </summary>
    private sealed class TriggerLog : Component, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.SceneObject.Name);

        public void OnTriggerStay(Collider other) => Events.Add("stay " + other.SceneObject.Name);

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.SceneObject.Name);
    }

    /// <summary>
    /// Keeps the names of the bodies whose contact began but only a count of the contacts that
    /// ended.
    /// </summary>
    private sealed class ContactLog : Component, ICollisionListener
    {
        public List<string> Entered { get; } = [];

        public int Exited { get; private set; }

        public void OnCollisionEnter(Collision collision) => Entered.Add(collision.Collider.SceneObject.Name);

        public void OnCollisionExit(Collision collision) => Exited++;
    }

    // Hides every box but the first one touched, as a goal mouth is put away when the ball has gone in.
    private sealed class HideOthersOnContact : Component, ICollisionListener
    {
        public SceneObject[] Boxes { get; init; } = [];

        public List<string> Entered { get; } = [];

        public void OnCollisionEnter(Collision collision)
        {
            // Recorded before anything is hidden, so the list shows which callbacks arrived
            // whatever the hiding does.
            Entered.Add(collision.Collider.SceneObject.Name);
            foreach (var box in Boxes)
            {
                // Changes the active state of other bodies while contacts are still being
                // reported, which is the situation the test is about.
                if (box != collision.Collider.SceneObject)
                    box.SetActive(false);
            }
        }
    }
}
