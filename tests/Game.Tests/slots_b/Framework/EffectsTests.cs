/*
 * Checks short-lived visual helpers: spawned effects, flying texts and the mesh that narrows a
 * symbol away from the reel's centre. The effects and the text are built from templates, spawned
 * under a parent, and then followed over time or to the end of their animation. The symbol test
 * lets the mesh builder take over from a sprite renderer and measures the mesh it makes. The name
 * aliases settle which namespace the four helper types come from.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;
using EffectSpawner = Varlone.EffectSpawner;
using AnimationEndCallback = Varlone.AnimationEndCallback;
using FlyingText = Varlone.FlyingText;
using SpriteMeshBuilder = Varlone.SpriteMeshBuilder;

namespace Game.Tests.SlotsB.Framework;

public sealed class EffectsTests
{
    /// <summary>
    /// Builds an object with a renderer and a child with another, so that a sorting order can be
    /// seen to reach the children. The end callback is added only when asked, as its presence
    /// decides how PlayAnimation finishes.
    /// </summary>
    private static ObjectTemplate Effect(bool animated) => new("burst", parent =>
    {
        var obj = new SceneObject("burst", parent);
        obj.AddComponent(new SpriteRenderer());
        new SceneObject("spark", obj).AddComponent(new SpriteRenderer());
        if (animated)
            obj.AddComponent(new AnimationEndCallback());
        return obj;
    });

    [Fact]
    public void ATimedEffectIsGoneAfterItsTimeAndASortedOneSortsItsChildren()
    {
        using var host = HeadlessHost.Create();
        var parent = new SceneObject("reel", host.Scene);
        // The parent's scale of 2 should come through in the effect's own scale, while the
        // position stays the one passed in.
        parent.Transform.LocalScale = new Vector3(2f);

        var timed = EffectSpawner.Spawn(Effect(false), parent.Transform, new Vector3(3f, 4f, 0f), 0.5f)!;
        var sorted = EffectSpawner.SpawnSorted(Effect(false), parent.Transform, Vector3.Zero, 0, 7)!;
        Assert.Equal(new Vector3(3f, 4f, 0f), timed.Transform.Position);
        Assert.Equal(new Vector3(2f), timed.Transform.LocalScale);

        // The effect lives for 0.5 s, so it is still there at 0.4 s and gone by 0.6 s.
        host.RunFor(0.4f);
        Assert.False(timed.IsDestroyed);
        host.RunFor(0.2f);

        Assert.True(timed.IsDestroyed);
        Assert.All(sorted.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(7, r.SortingOrder));
    }

    [Theory]
    [InlineData(false, false, true)] // no end callback: done at once, and the effect stays
    [InlineData(true, true, false)]  // the animation's end destroys it, then calls back
    [InlineData(true, false, true)]  // ... or keeps it when asked
    public void AnAnimatedEffectCallsBackAtItsAnimationsEnd(bool animated, bool destroy, bool stays)
    {
        using var host = HeadlessHost.Create();
        int done = 0;
        var reel = new SceneObject("reel", host.Scene);

        var effect = EffectSpawner.PlayAnimation(Effect(animated), reel.Transform, Vector3.Zero, 3, destroy, () => done++)!;
        // Without an end callback on the effect, done is called inside PlayAnimation, before it
        // returns. With one it has to wait.
        Assert.Equal(animated ? 0 : 1, done);
        Assert.Equal(3, effect.GetComponent<SpriteRenderer>()!.SortingOrder);
        // Plays the part of the animation reaching its end. A plain effect has no such component,
        // so nothing happens here and its count stays at the 1 it already has.
        effect.GetComponent<AnimationEndCallback>()?.Invoke();
        host.Step();

        Assert.Equal(1, done);
        Assert.Equal(stays, !effect.IsDestroyed);
    }

    [Fact]
    public void AFlyingTextRisesWithinItsRangeAfterItsDelayAndIsGone()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var template = new ObjectTemplate("flyer", parent =>
        {
            var obj = new SceneObject("flyer", parent);
            obj.AddComponent(new UIRect()).Place(new Vector2(0.5f), new Vector2(0f, 200f), new Vector2(200f, 40f));
            var label = obj.AddComponent(new UIText());
            obj.AddComponent(new FlyingText { label = label, delay = 0.5f });
            return obj;
        });

        var flyer = FlyingText.Create(template, canvas, "+500")!;
        var rect = flyer.GetComponent<UIRect>()!;
        var ended = false;
        flyer.Ended += () => ended = true;
        Assert.Equal("+500", flyer.label!.Text);
        // Without a parent no text is made and the result is null.
        Assert.Null(FlyingText.Create(template, null, "x"));

        host.RunFor(0.5f);
        // The text has not moved from its starting height of 200 when the delay of 0.5 s is just
        // over.
        Assert.Equal(200f, rect.AnchoredPosition.Y, 3);
        host.RunFor(1.4f);
        // At 1.9 s the text is still flying and by 2.1 s it has ended, so with the delay taken off
        // the flight lasts about 1.5 s.
        Assert.False(ended);
        host.RunFor(0.2f);

        Assert.True(ended);
        Assert.True(flyer.SceneObject.IsDestroyed);
        // Going up makes the anchored Y smaller, so the rise is the start minus the end. It may be
        // anything from 100 to 300, and the text's own Rise tells which value this one had.
        Assert.InRange(200f - rect.AnchoredPosition.Y, 100f, 300f);
        Assert.Equal(flyer.Rise, 200f - rect.AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]       // on the reel's centre line: full size
    [InlineData(11f, 0.8f, 0.7f)]  // ten units and more off: narrowed as far as it goes
    [InlineData(-25f, 0.8f, 0.7f)]
    public void ASymbolNarrowsAwayFromTheReelsCentre(float offset, float width, float height)
    {
        using var host = HeadlessHost.Create();
        var reel = new SceneObject("reel", host.Scene);
        var symbol = new SceneObject("symbol", reel);
        // The distance from the reel's centre line decides the size. At 11 and -25 the result is
        // the same 0.8 by 0.7, so the narrowing has a limit and does not depend on the side.
        symbol.Transform.LocalPosition = new Vector3(0f, offset, 0f);
        symbol.AddComponent(new SpriteRenderer { Sprite = Sprite.Generate("cherry", 100, 100, (_, _) => Colour.White) });
        var mesh = symbol.AddComponent(new SpriteMeshBuilder { reel = reel.Transform });

        host.Step();

        Assert.True(mesh.CanUpdate);
        // The builder takes the sprite over into its own mesh and removes the renderer, which
        // would otherwise draw the symbol a second time at full size.
        Assert.Null(symbol.GetComponent<SpriteRenderer>());
        Assert.Equal(44, mesh.Vertices.Count);
        // The grid's outer edges lie half a unit off the symbol's middle, so even a centred symbol loses a little there.
        Assert.InRange(mesh.Vertices.Max(v => v.X) - mesh.Vertices.Min(v => v.X), width - 0.02f, width + 1e-4f);
        Assert.InRange(mesh.Vertices.Max(v => v.Y) - mesh.Vertices.Min(v => v.Y), height - 0.02f, height + 1e-4f);
    }
}
