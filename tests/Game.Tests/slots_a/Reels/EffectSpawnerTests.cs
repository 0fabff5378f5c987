/*
 * Builds small templates in a headless scene, spawns copies through `EffectSpawner` and steps the
 * host to see where they sit, how they are sorted and when they go. Completion callbacks are
 * counted or flagged in locals, so a test can tell a call made at once from one that waits for an
 * animation. The last test covers the list sums, which need no scene.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Reels;

public sealed class EffectSpawnerTests
{
    /// <summary>
    /// The nested child carries a renderer of its own, so a sort order set on the root alone would
    /// be caught.
    /// </summary>
    private static readonly ObjectTemplate glow = new("Glow", parent =>
    {
        var obj = new SceneObject("Glow", parent);
        obj.AddComponent(new SpriteRenderer());
        new SceneObject("Inner", obj).AddComponent(new SpriteRenderer());
        return obj;
    });

    /// <summary>
    /// Zero and negative times both mean no lifetime. The 0.3 second case falls inside the half
    /// second run below, so that copy must be gone by the asserts.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(0.3f, true)]
    public void AnEffectGoesAfterItsLifetimeOnlyWhenItHasOne(float destroyTime, bool gone)
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("Parent", host.Scene);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);

        var copy = EffectSpawner.CreateEffect(glow, parent.Transform, new Vector3(1f, 2f, 0f), destroyTime)!;
        host.RunFor(0.5f);

        Assert.Equal(gone, copy.IsDestroyed);
        // The offset is a world position: taken as local under a parent scaled by 2 it would end
        // at (2, 4, 0). The copy's local scale, by contrast, matches the parent's.
        Assert.Equal(new Vector3(1f, 2f, 0f), copy.Transform.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), copy.Transform.LocalScale);
        Assert.Null(EffectSpawner.CreateEffect(null, parent.Transform, Vector3.Zero, 1f));
    }

    [Fact]
    public void EveryRendererOfACopyTakesTheOrderAndLayer()
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("Parent", host.Scene);

        var copy = EffectSpawner.CreateEffect(glow, parent.Transform, Vector3.Zero, 3, 40)!;

        // The layer comes before the order in the call: 3 is the layer and 40 the order, on the
        // root and on its child.
        Assert.All(copy.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal((3, 40), (r.SortingLayerID, r.SortingOrder)));
    }

    [Fact]
    public void AnAnimatedEffectWithoutARelayCompletesAtOnceAndStays()
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("Parent", host.Scene);
        bool completed = false;

        var copy = EffectSpawner.CreateAnimatedEffect(glow, parent.Transform, Vector3.Zero, 5, true, () => completed = true)!;
        // Checked before any step, so the callback must have run inside the call. Although `true`
        // is passed for destroying, the copy outlives the next frame, since no animation end ever
        // arrives.
        Assert.True(completed);
        host.Step();

        Assert.False(copy.IsDestroyed);
        Assert.Equal(5, copy.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnimatedEffectWithARelayCompletesAtItsAnimationsEnd(bool destroy)
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("Parent", host.Scene);
        var relayed = new ObjectTemplate("Relayed", p =>
        {
            var obj = new SceneObject("Relayed", p);
            obj.AddComponent(new AnimationEndRelay());
            return obj;
        });
        int completed = 0;

        var copy = EffectSpawner.CreateAnimatedEffect(relayed, parent.Transform, Vector3.Zero, 5, destroy, () => completed++)!;
        // With a relay present the callback is held back until `AnimationEnded` is raised by hand
        // here, as no animation plays.
        Assert.Equal(0, completed);
        copy.GetComponent<AnimationEndRelay>()!.AnimationEnded();
        // The frame lets a requested destruction take effect before it is checked; the `false`
        // case shows that the copy otherwise stays.
        host.Step();

        Assert.Equal(1, completed);
        Assert.Equal(destroy, copy.IsDestroyed);
    }

    [Fact]
    public void ASpriteWithoutAParentSitsAtTheTopOfTheSceneWhereAsked()
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("Parent", host.Scene);
        parent.Transform.LocalScale = new Vector3(3f, 3f, 3f);

        var top = EffectSpawner.CreateSprite(host.Scene, SlotIconArt.Sprite("Plum"), new Vector3(4f, 5f, 0f), 2, 9);
        // A null sprite still yields a renderer. Its local scale is one, yet it sits at x = 1 and
        // not at 3, so the position is again a world one.
        var under = EffectSpawner.CreateSprite(parent.Transform, null, new Vector3(1f, 0f, 0f), 1);

        Assert.Null(top.Transform.Parent);
        Assert.Equal(new Vector3(4f, 5f, 0f), top.Transform.Position);
        Assert.Equal((2, 9), (top.SortingLayerID, top.SortingOrder));
        Assert.Equal(Vector3.One, under.Transform.LocalScale);
        Assert.Equal(new Vector3(1f, 0f, 0f), under.Transform.Position);
    }

    [Fact]
    public void ListSumsCountNothingForNoList()
    {
        // A null list and an empty one both sum to zero, so callers need no check of their own.
        Assert.Equal(0, ListHelper.Sum(null));
        Assert.Equal(0, ListHelper.Sum([]));
        Assert.Equal(6, ListHelper.Sum([1, 2, 3]));
    }
}
