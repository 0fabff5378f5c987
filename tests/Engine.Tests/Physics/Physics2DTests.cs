/*
 * Checks the 2D point and ray queries: which colliders they find and in what order. Box places a
 * BoxCollider2D at a 3D position, where z serves as depth. The tests never step the host, so the
 * queries have to work from the colliders' present state. Each query replaces what the list held
 * before, which lets one list serve several calls.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class Physics2DTests
{
    [Fact]
    public void OverlappingCollidersComeNearestFirstAndOnlyWhileRunning()
    {
        using var host = HeadlessHost.Create();
        // Made first but deeper, so the expected order cannot come from creation. It covers ±2 on
        // both axes; the near box covers x from 0 to 1 and y ±0.5.
        var far = Box(host, "Far", new Vector3(0f, 0f, 2f), Vector2.One * 4f);
        var near = Box(host, "Near", new Vector3(0.5f, 0f, -1f), Vector2.One);
        var hits = new List<Collider2D>();

        host.Loop.Physics2D.OverlapPointAll(new Vector2(0.9f, 0.4f), hits);
        Assert.Equal([near, far], hits);

        host.Loop.Physics2D.OverlapPointAll(new Vector2(1.2f, 0f), hits); // outside the small box's right edge
        Assert.Equal([far], hits);

        near.SceneObject.SetActive(false);
        host.Loop.Physics2D.OverlapPointAll(new Vector2(0.9f, 0.4f), hits);
        Assert.Equal([far], hits);
    }

    [Fact]
    public void ABoxFollowsItsObjectsScaleAndTurn()
    {
        using var host = HeadlessHost.Create();
        var box = Box(host, "Bar", Vector3.Zero, new Vector2(1f, 0.2f));
        // Width 1 · 4 = 4 and height 0.2, then a quarter turn: the bar covers y ±2 but only x
        // ±0.1. So (0, 1.9) is inside and (1.9, 0) is not.
        box.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        box.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f); // stands upright
        var hits = new List<Collider2D>();

        Assert.Equal(1, host.Loop.Physics2D.OverlapPointAll(new Vector2(0f, 1.9f), hits));
        Assert.Equal(0, host.Loop.Physics2D.OverlapPointAll(new Vector2(1.9f, 0f), hits));
    }

    [Fact]
    public void EqualDepthsGoToTheSpriteDrawnOnTop()
    {
        using var host = HeadlessHost.Create();
        var under = Box(host, "Under", Vector3.Zero, Vector2.One);
        under.SceneObject.AddComponent(new SpriteRenderer { SortingOrder = 1 });
        // Same depth and made second, so only the higher SortingOrder is there to put it first.
        var over = Box(host, "Over", Vector3.Zero, Vector2.One);
        over.SceneObject.AddComponent(new SpriteRenderer { SortingOrder = 5 });
        var hits = new List<Collider2D>();

        host.Loop.Physics2D.OverlapPointAll(Vector2.Zero, hits);

        Assert.Equal([over, under], hits);
    }

    [Fact]
    public void ARayFindsCollidersInFrontOfItsOriginWhereItCrossesTheirPlanes()
    {
        using var host = HeadlessHost.Create();
        // Wide enough that the ray's line, drawn backwards, crosses it near x = -0.2; only its
        // place behind the origin rules it out.
        var behind = Box(host, "Behind", new Vector3(0f, 0f, -6f), Vector2.One * 10f);
        var ahead = Box(host, "Ahead", new Vector3(2f, 0f, 5f), Vector2.One);
        var hits = new List<Collider2D>();

        // From z = -5 towards (2, 0, 5): the ray meets the far box's plane at its centre, and the near one behind its origin.
        host.Loop.Physics2D.RaycastAll(new Ray(new Vector3(0f, 0f, -5f), new Vector3(2f, 0f, 10f)), hits);

        Assert.Equal([ahead], hits);
        Assert.DoesNotContain(behind, hits);
    }

    private static BoxCollider2D Box(HeadlessHost host, string name, Vector3 position, Vector2 size)
    {
        var obj = new SceneObject(name, host.Scene);
        obj.Transform.Position = position;
        return obj.AddComponent(new BoxCollider2D { Size = size });
    }
}
