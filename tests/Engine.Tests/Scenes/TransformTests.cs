/*
 * Checks that world placement follows changes made higher up a chain of transforms. The theory
 * builds root, middle and leaf, reads the leaf once, applies one change from the Moves table, then
 * compares the leaf's Position and the translation of its LocalToWorld matrix with the expected
 * point. The other test does the same for rotation, through Forward. Comparisons allow 1e-4, since
 * the quarter turns are not exact in floats.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Scenes;

public sealed class TransformTests
{
    /// <summary>
    /// Before the change the root is at (1, 0, 0) and the leaf 2 up from an unmoved middle. Scaling
    /// by 2 doubles the offset but not the root's own position: (1, 4, 0). The quarter turn about Z
    /// takes (0, 2, 0) to (-2, 0, 0), and adding the root gives (-1, 0, 0).
    /// </summary>
    public static TheoryData<string, Action<Transform, Transform>, Vector3> Moves => new()
    {
        // Each row moves something after the grandchild's placement was read once (and cached).
        { "root moved", (root, _) => root.LocalPosition = new Vector3(10, 0, 0), new Vector3(10, 2, 0) },
        { "root scaled", (root, _) => root.LocalScale = new Vector3(2), new Vector3(1, 4, 0) },
        { "root turned", (root, _) => root.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), new Vector3(-1, 0, 0) },
        { "middle placed in world space", (_, middle) => middle.Position = new Vector3(5, 5, 5), new Vector3(5, 7, 5) },
        { "middle moved to the root", (_, middle) => middle.SetParent(null, keepWorldPlacement: false), new Vector3(0, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AChildFollowsEveryChangeAboveItAfterItsPlacementWasRead(string what, Action<Transform, Transform> move, Vector3 expected)
    {
        using var host = HeadlessHost.Create();
        var root = new SceneObject("root", host.Scene).Transform;
        root.LocalPosition = new Vector3(1, 0, 0);
        var middle = new SceneObject("middle", root).Transform;
        var leaf = new SceneObject("leaf", middle).Transform;
        leaf.LocalPosition = new Vector3(0, 2, 0);
        Assert.Equal(new Vector3(1, 2, 0), leaf.Position);

        move(root, middle);

        Assert.True(Vector3.Distance(expected, leaf.Position) < 1e-4f, $"{what}: {leaf.Position}");
        Assert.True(Vector3.Distance(expected, leaf.LocalToWorld.Translation) < 1e-4f, what);
    }

    [Fact]
    public void WorldRotationComposesDownTheChainAndFollowsAParentTurn()
    {
        using var host = HeadlessHost.Create();
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var root = new SceneObject("root", host.Scene).Transform;
        var child = new SceneObject("child", root).Transform;
        child.LocalRotation = quarter;
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4f);

        root.LocalRotation = quarter;

        // Two quarter turns about Y make a half turn: +Z goes to +X, then to -Z.
        Assert.True(Vector3.Distance(-Vector3.UnitZ, child.Forward) < 1e-4f, $"{child.Forward}");
    }
}
