using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.Cameras;

public sealed class SpriteDrawListTests
{
    private static readonly Sprite red = Sprite.Generate("Red", 4, 4, (_, _) => new Colour(255, 0, 0));
    private static readonly Sprite blue = Sprite.Generate("Blue", 4, 4, (_, _) => new Colour(0, 0, 255));

    [Fact]
    public void DrawsByLayerThenOrderKeepingTheStartOrderAmongEquals()
    {
        using var host = HeadlessHost.Create();
        var layers = host.Loop.Rendering.SortingLayers;
        int top = layers.Add("Top", 9).Id;
        int middle = layers.Add("Middle", 4).Id; // added later, so drawn over Top although its id is lower
        // Started in this order; the names say where each must be drawn.
        Add(host, "5", red, middle, -10);
        Add(host, "2", red, SortingLayers.DefaultId, 3);
        Add(host, "4", red, top, 100);
        Add(host, "0", red, SortingLayers.DefaultId, -1);
        Add(host, "3", red, 77, 3);          // an id no layer has: drawn in the default layer, after the equal one started before it
        Add(host, "1", red, SortingLayers.DefaultId, 0);
        Add(host, "6", red, middle, -10);    // equal to "5", started after it
        host.Step();

        var list = Build(host);

        Assert.Equal(["0", "1", "2", "3", "4", "5", "6"], list.Sorted.Select(s => s.SceneObject.Name));
    }

    // Each row: the textures of sprites in their drawing order (r red, b blue), and the runs expected.
    [Theory]
    [InlineData("rrrr", "r4")]          // one texture: one batch
    [InlineData("rrbrr", "r2 b1 r2")]   // another texture between them splits the batch
    [InlineData("rrbb", "r2 b2")]       // two textures, each in one run
    [InlineData("r", "r1")]
    public void BatchesConsecutiveSpritesOfOneTexture(string textures, string runs)
    {
        using var host = HeadlessHost.Create();
        // Started last first, so that only their orders put them in the row's order.
        for (int i = textures.Length - 1; i >= 0; i--)
            Add(host, $"S{i}", textures[i] == 'r' ? red : blue, SortingLayers.DefaultId, i);
        host.Step();

        var list = Build(host);

        Assert.Equal(runs, string.Join(' ', list.Runs.Select(r => $"{(r.Texture == red ? 'r' : 'b')}{r.Count}")));
        Assert.Equal(textures.Length, list.Runs.Sum(r => r.Count));
    }

    [Fact]
    public void RegionsOfOneSpriteShareTheirBatch()
    {
        using var host = HeadlessHost.Create();
        for (int i = 0; i < 4; i++)
            Add(host, $"Cell{i}", red, SortingLayers.DefaultId, i).Region = new ScreenRect(new Vector2(i % 2 * 2, 0), new Vector2(2, 4));
        host.Step();

        var run = Assert.Single(Build(host).Runs);

        Assert.Equal(4, run.Count);
    }

    [Fact]
    public void LeavesOutWhatIsNotShown()
    {
        using var host = HeadlessHost.Create();
        var shown = Add(host, "Shown", red, SortingLayers.DefaultId, 0);
        Add(host, "Disabled", red, SortingLayers.DefaultId, 0).Enabled = false;
        Add(host, "Inactive", red, SortingLayers.DefaultId, 0).SceneObject.SetActive(false);
        var destroyed = Add(host, "Destroyed", red, SortingLayers.DefaultId, 0);
        Add(host, "NoSprite", null, SortingLayers.DefaultId, 0);
        Add(host, "Transparent", red, SortingLayers.DefaultId, 0).Colour = Colour.Clear;
        var hidden = Add(host, "OnAHiddenLayer", red, SortingLayers.DefaultId, 0);
        hidden.SceneObject.Layer = 5;
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera { CullingMask = ~(1 << 5) });
        host.Step();
        SceneObject.Destroy(destroyed.SceneObject);
        host.Step();

        var list = new SpriteDrawList();
        list.Build(host.Loop.Rendering.SpriteRenderers, host.Loop.Rendering.SortingLayers, camera);

        Assert.Equal([shown], list.Sorted);
        // The disabled, inactive and destroyed ones leave the registry; the others run but draw nothing.
        Assert.Equal(["NoSprite", "OnAHiddenLayer", "Shown", "Transparent"], host.Loop.Rendering.SpriteRenderers.Select(s => s.SceneObject.Name).Order());
    }

    [Fact]
    public void PlacesTheCornersByPivotSizeAndTheObjectsScale()
    {
        using var host = HeadlessHost.Create();
        var sprite = Add(host, "Bar", red, SortingLayers.DefaultId, 0);
        sprite.PixelsPerUnit = 2f;           // 4 × 4 pixels: 2 × 2 units
        sprite.Pivot = new Vector2(0f, 0.5f); // the left edge's middle
        sprite.Transform.LocalPosition = new Vector3(1f, 1f, 3f);
        sprite.Transform.LocalScale = new Vector3(3f, 1f, 1f);
        var corners = new Vector3[4];

        sprite.GetWorldCorners(corners);

        Assert.Equal([new(1f, 0f, 3f), new(7f, 0f, 3f), new(7f, 2f, 3f), new(1f, 2f, 3f)], corners);
    }

    [Fact]
    public void RefusesASecondLayerWithAnIdOrNameInUse()
    {
        using var host = HeadlessHost.Create();
        var layers = host.Loop.Rendering.SortingLayers;
        layers.Add("Reels", 7);

        Assert.Throws<ArgumentException>(() => layers.Add("Other", 7));
        Assert.Throws<ArgumentException>(() => layers.Add("Reels", 8));
        Assert.Throws<ArgumentException>(() => layers.Add("Zero", SortingLayers.DefaultId));
        Assert.True(layers.IsValid(7));
        Assert.False(layers.IsValid(8));
        Assert.Equal(7, layers.IdOf("Reels"));
    }

    private static SpriteRenderer Add(HeadlessHost host, string name, Sprite? sprite, int layer, int order) =>
        new SceneObject(name, host.Scene).AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayerID = layer, SortingOrder = order });

    private static SpriteDrawList Build(HeadlessHost host)
    {
        var list = new SpriteDrawList();
        list.Build(host.Loop.Rendering.SpriteRenderers, host.Loop.Rendering.SortingLayers, null);
        return list;
    }
}
