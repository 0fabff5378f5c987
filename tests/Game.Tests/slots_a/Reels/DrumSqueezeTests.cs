/*
 * Plays three spins on the machine named by `kit` and, after each frame, compares the grid a tile
 * kept with one squeezed afresh. The two kits differ only in how they are built, started and asked
 * whether they still spin, so those differences go into `root`, `spin` and `spinning` and one loop
 * serves both. Grids are compared as text from `Grid`, which also tells whether a tile changed
 * since the frame before.
 */
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Tests.TimeSave;

namespace Game.Tests.SlotsA.Reels;

/// <summary>Both kits' machines played through spins, every tile's grid checked each frame against a squeeze made anew.</summary>
public sealed class DrumSqueezeTests
{
    [Theory]
    [InlineData("a")]
    [InlineData("b")]
    public void EveryFramesGridsAreThoseOfAFullSqueezeWhileReelsTurnAndRest(string kit)
    {
        using var world = new CareerWorld(1_000_000f);
        Func<bool> spinning;
        Action spin;
        SceneObject root;
        if (kit == "a")
        {
            var machine = Varlo.SlotMachineA.Assemble(world.Host.Scene);
            machine.Controller.Random = new Random(2027);
            (root, spinning, spin) = (machine.Root, () => machine.Controller.CycleRunning, machine.Controls.Spin_Click);
        }
        else
        {
            var machine = Varlone.SlotMachineB.Assemble(world.Host.Scene);
            machine.Controller.Random = new Random(2027);
            (root, spinning, spin) = (machine.Root, () => machine.Controller.PlaysOn, () => SlotsB.Machine.MachineTap.Spin(world.Host, machine));
        }

        world.Host.RunFor(0.5f);
        var tiles = root.GetComponentsInChildren<Varlo.SpriteMeshBuilder>().Where(t => t.initialized).ToList();
        Assert.NotEmpty(tiles);
        var last = tiles.Select(Grid).ToList();
        int moved = 0, rested = 0;
        for (int spins = 0; spins < 3; spins++)
        {
            spin();
            // The first two frames run without asking `spinning`, so a cycle that has yet to
            // report itself does not end the loop. The cap of 600 frames is 20 seconds at 1/30
            // each.
            for (int frame = 0; frame < 600 && (frame < 2 || spinning()); frame++)
            {
                world.Host.Loop.Step(1f / 30f);
                for (int i = 0; i < tiles.Count; i++)
                {
                    // The grid must be read before `Squeeze`, which overwrites it; read
                    // afterwards, the comparison would always hold.
                    var kept = Grid(tiles[i]);
                    tiles[i].Squeeze();
                    Assert.Equal(Grid(tiles[i]), kept);
                    (moved, rested) = kept == last[i] ? (moved, rested + 1) : (moved + 1, rested);
                    last[i] = kept;
                }
            }
        }

        // With ten tiles, more than ten grids must have moved and more than ten rested; otherwise
        // the frames compared would say little about one of the two states.
        Assert.True(moved > tiles.Count && rested > tiles.Count, $"{moved} grids moved, {rested} rested");
    }

    // The squeezed vertices and each band's place and size, as one comparable text.
    private static string Grid(Varlo.SpriteMeshBuilder tile) =>
        string.Join(';', tile.vertices.Select(v => V(v))) + '|' + string.Join(';', tile.SceneObject.GetComponentsInChildren<SpriteRenderer>()
            .Select(b => V(b.Transform.LocalPosition) + ',' + b.Size!.Value.X.ToString("R", CultureInfo.InvariantCulture) + ',' + b.Size!.Value.Y.ToString("R", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Round-trip digits make texts differ when the floats do, and the invariant culture keeps
    /// decimal commas out of the separators.
    /// </summary>
    private static string V(Vector3 v) => FormattableString.Invariant($"{v.X:R},{v.Y:R},{v.Z:R}");
}
