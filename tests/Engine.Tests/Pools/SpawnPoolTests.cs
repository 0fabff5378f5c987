/*
 * Checks that SpawnPool reuses parked copies, forgets destroyed ones and honours delayed despawns.
 * The constructor registers a template whose builder counts its calls, so a test can tell a reused
 * copy from a newly built one. The tests spawn and despawn through the Pool property, and step the
 * host where destruction or a delay has to take effect.
 */
using System.Numerics;
using Engine.Pools;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Pools;

public sealed class SpawnPoolTests : IDisposable
{
    private const string Template = "Effects/Spark";
    private readonly HeadlessHost host = HeadlessHost.Create();
    private int built;

    /// <summary>
    /// xUnit creates a new instance for each test, so the count starts at zero and the template is
    /// registered again with a builder that raises this instance's count.
    /// </summary>
    public SpawnPoolTests() => Resources.Resources.RegisterTemplate(Template, parent =>
    {
        built++;
        return new SceneObject("Spark", parent);
    });

    /// <summary>
    /// Looked up on each use, so the tests rely on For returning the same pool for the same loop;
    /// otherwise parked copies would be lost between calls.
    /// </summary>
    private SpawnPool Pool => SpawnPool.For(host.Loop);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADespawnedCopyIsParkedInactiveAndSpawnedAgainWhereverItIsAsked()
    {
        var first = Pool.Spawn(Template, host.Scene, new Vector3(1f, 0f, 0f), Quaternion.Identity)!;
        Pool.Despawn(first);
        Assert.False(first.ActiveInHierarchy);
        Assert.Equal(SceneManager.KeptSceneName, first.Scene.Name); // parked where scene loads do not reach
        Assert.Equal(1, Pool.ParkedCount(Template));

        var other = host.Scenes.CreateScene("Other");
        var again = Pool.Spawn(Template, other, new Vector3(5f, 0f, 0f), Quaternion.Identity)!;
        // The same reference and a build count still at 1 show that the parked copy was moved to
        // the other scene, not replaced by a new one.
        Assert.Same(first, again);
        Assert.Equal(1, built);
        Assert.True(again.ActiveInHierarchy);
        Assert.Same(other, again.Scene);
        Assert.Contains(again, other.RootObjects);
        Assert.Equal(5f, again.Transform.Position.X);

        var holder = new SceneObject("holder", host.Scene);
        Pool.Despawn(again);
        var child = Pool.Spawn(Template, holder.Transform, Vector3.Zero, Quaternion.Identity)!;
        Assert.Same(holder.Transform, child.Transform.Parent);
    }

    [Fact]
    public void ACopyGoneWithItsSceneIsNotHandedOutAgainAndAForeignObjectIsDestroyed()
    {
        var scene = host.Scenes.CreateScene("Match");
        var copy = Pool.Spawn(Template, scene, Vector3.Zero, Quaternion.Identity)!;
        SceneObject.Destroy(copy);
        // Destruction waits for the end of a frame, so this step is needed before the copy is
        // really gone.
        host.Step();
        Pool.Despawn(copy); // late, after its scene took it
        Assert.Equal(0, Pool.ParkedCount(Template));

        var stranger = new SceneObject("stranger", host.Scene);
        Pool.Despawn(stranger);
        host.Step();
        Assert.True(stranger.IsDestroyed);
        Assert.True(host.LogLines.Contains("was not spawned by the pool"));
    }

    [Fact]
    public void ADelayedDespawnParksTheCopyAfterItsScaledSeconds()
    {
        var copy = Pool.Spawn(Template, host.Scene, Vector3.Zero, Quaternion.Identity)!;
        Pool.Despawn(copy, 0.5f);
        // The two runs fall on either side of the 0.5 s delay: 0.4 s is too early and 0.6 s in
        // total is past it.
        host.RunFor(0.4f);
        Assert.True(Pool.IsSpawned(copy));
        host.RunFor(0.2f);
        Assert.False(Pool.IsSpawned(copy));
        Assert.Equal(1, Pool.ParkedCount(Template));
    }
}
