/*
 * Checks how SpriteMeshBuilder turns a tile's picture into a vertex grid drawn by band renderers,
 * and how the grid shrinks away from the reel's centre line. One test calls BuildMesh and one
 * SqueezeVertex directly; the others put tiles under a SlotReel and step the host so that the
 * component builds by itself.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Reels;

public sealed class SpriteMeshBuilderTests
{
    [Fact]
    public void TheGridTakesOverTheSpriteWithItsSizeAndOrder()
    {
        using var host = HeadlessHost.Create();
        var tile = new SceneObject("Tile", host.Scene);
        tile.AddComponent(new SpriteRenderer { Sprite = SlotIconArt.Sprite("Bell"), Size = new Vector2(2f, 2f), SortingOrder = 6 });
        var mesh = tile.AddComponent(new SpriteMeshBuilder());

        mesh.BuildMesh(Vector3.Zero);

        Assert.Null(tile.GetComponent<SpriteRenderer>());
        // 44 vertices fit a grid of 11 by 4 points, which has 10 x 3 = 30 cells; two triangles of
        // three indices each make 30 x 6 = 180.
        Assert.Equal(44, mesh.vertexCount);
        Assert.Equal(180, mesh.triangles.Length);
        Assert.Equal((2f, 2f, 6), (mesh.width, mesh.height, mesh.SortingOrder));
        Assert.Equal(new Vector3(-1f, -1f, 0f), mesh.baseVertices[0]);
        Assert.Equal(new Vector3(1f, 1f, 0f), mesh.baseVertices[^1]);
        var bands = tile.GetComponentsInChildren<SpriteRenderer>();
        Assert.Equal(3, bands.Count);
        Assert.All(bands, b => Assert.Equal(6, b.SortingOrder));
    }

    [Theory]
    [InlineData(0f, 1f, 1f)] // on the centre line the shape stays
    [InlineData(10f, 0.8f, 0.7f)] // at the falloff and beyond: 80 % wide, 70 % high
    [InlineData(25f, 0.8f, 0.7f)]
    [InlineData(5f, 0.9f, 0.85f)]
    public void VerticesNarrowAndFlattenWithTheirDistanceFromTheCentreLine(float distance, float across, float up)
    {
        var mesh = new SpriteMeshBuilder();
        var v = new Vector3(0.4f, 0.5f, 0f);

        // The vertex sits at 0.5, so a line at 0.5 + distance is exactly that far away. Both
        // factors fall linearly up to 10: at 5 they are 1 - 0.2 / 2 = 0.9 and 1 - 0.3 / 2 = 0.85.
        var squeezed = mesh.SqueezeVertex(v, 0.5f + distance);

        Assert.Equal(0.4f * across, squeezed.X, 4);
        Assert.Equal(0.5f * up, squeezed.Y, 4);
    }

    [Fact]
    public void ATileWithoutAPictureKeepsItsRendererAndBuildsNothing()
    {
        using var host = HeadlessHost.Create();
        var reel = new SceneObject("Reel", host.Scene);
        reel.AddComponent(new SlotReel());
        var tile = new SceneObject("Tile", reel);
        var renderer = tile.AddComponent(new SpriteRenderer());
        var mesh = tile.AddComponent(new SpriteMeshBuilder());

        host.Step(2);

        Assert.Same(renderer, tile.GetComponent<SpriteRenderer>());
        Assert.False(mesh.initialized);
        Assert.Empty(mesh.baseVertices);
    }

    [Fact]
    public void FarFromTheDrumsCentreTheBandsAreDrawnSmaller()
    {
        using var host = HeadlessHost.Create();
        var reel = new SceneObject("Reel", host.Scene);
        reel.AddComponent(new SlotReel());
        var near = Curved(reel, 0f);
        var far = Curved(reel, 12f);

        host.Step(2);

        float Width(SceneObject t) => t.GetComponentsInChildren<SpriteRenderer>().Max(b => b.Size!.Value.X);
        // One decimal leaves room for bands slightly off the line: 0.5 away gives 3 x 0.99 = 2.97,
        // which rounds to 3.0. The far tile at 12 is past the falloff of 10, so it gets the full
        // 0.8.
        Assert.Equal(3f, Width(near), 1);
        Assert.Equal(3f * 0.8f, Width(far), 3);
    }

    private static SceneObject Curved(SceneObject reel, float height)
    {
        var tile = ReelTiles.Template(3f, true).Build(reel);
        tile.Transform.LocalPosition = new Vector3(0f, height, 0f);
        return tile;
    }
}
