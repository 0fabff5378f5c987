/*
 * Checks the game's layer table and the code that draws or casts by it. The first test reads the
 * static table, compares its numbers with the constants kept elsewhere, then has the names entered
 * and looked up. The second builds a preview stage in a headless host and asks its camera and the
 * interaction ray's mask which layers they take in.
 */
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using PlayerSystem.CharacterPanels;
using PlayerSystem.CustomizationSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Core;

public sealed class GameLayersTests
{
    [Fact]
    public void EveryFeatureHasALayerOfItsOwnAboveTheEnginesAndNamedAtStartUp()
    {
        var layers = GameLayers.Table.Select(row => row.Layer).ToList();
        Assert.Equal(layers.Count, layers.Distinct().Count());
        Assert.Equal(GameLayers.Table.Count, GameLayers.Table.Select(row => row.Name).Distinct().Count());
        // InRange includes both ends, so 8 and 31 pass while 7 and 32 fail.
        Assert.All(layers, layer => Assert.InRange(layer, 8, 31));
        // The features that keep their own constant use the table's layers.
        Assert.Equal(GameLayers.Player, PlayerTemplate.PlayerLayer);
        Assert.Equal(GameLayers.Preview, PreviewLayer.Layer);
        Assert.Equal(GameLayers.Outline, WorldInteractionSystem.OutlineSettings.DefaultLayer);

        // The lookups below need this call first, since they go by name and must return the
        // table's own number.
        GameLayers.NameAll();
        Assert.All(GameLayers.Table, row => Assert.Equal(row.Layer, LayerMask.NameToLayer(row.Name)));
    }

    [Fact]
    public void PreviewCamerasNeverDrawThePlayerAndTheInteractionRayPassesThePlayerAndThePreviews()
    {
        using var host = HeadlessHost.Create();
        var (_, camera, _, _) = ShoePreviewStage.Build(new SceneObject("Stage", host.Scene), System.Numerics.Vector3.Zero, readBack: false);
        Assert.True(camera.Draws(GameLayers.Preview));
        Assert.False(camera.Draws(GameLayers.Player));
        Assert.False(camera.Draws(LayerMask.DefaultLayer));

        var ray = PlayerTemplate.InteractionRayLayers;
        Assert.False(ray.Contains(GameLayers.Player));
        Assert.False(ray.Contains(GameLayers.Preview));
        Assert.True(ray.Contains(LayerMask.DefaultLayer));
        Assert.True(ray.Contains(GameLayers.Outline)); // an outlined object is still looked at
    }
}
