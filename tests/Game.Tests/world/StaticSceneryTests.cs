using Engine.Physics;
using Engine.Rendering;
using TimeSave;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The worlds' builders mark their fixed scenery static, so it is merged, and nothing that moves.</summary>
public sealed class StaticSceneryTests
{
    // The worlds as the player enters them in the evening: the stadium's preset match is running, the casino open.
    private static readonly string[] worlds = [WorldIds.Home, ShellWorlds.Training, ShellWorlds.Casino, WorldIds.Gym, ShellWorlds.Stadium, SceneNames.BarScene];

    [Fact]
    public void EveryWorldMarksItsSceneryStaticAndNoStaticMeshMovesOrFalls()
    {
        using var town = TownCareer.StartInHome();
        var day = town.Clock.GetCurrentTime().Date;
        foreach (string world in worlds)
        {
            town.Clock.SetTime(day.AddHours(20));
            town.SwitchTo(world);
            var scenery = town.Host.Loop.Rendering.MeshRenderers.Where(r => r.Static).ToList();
            var placed = scenery.Select(r => r.Transform.LocalToWorld).ToList();

            town.Host.RunFor(3f); // the player settles, the match plays on, the doors and lamps do what they do

            Assert.True(scenery.Count(r => r.Mesh is Primitive.Cube or Primitive.Plane) >= 5, $"{world} marks too little of its scenery static to merge");
            for (int i = 0; i < scenery.Count; i++)
            {
                var renderer = scenery[i];
                Assert.True(renderer.GetComponent<Rigidbody>() is null, $"{world}: '{renderer.SceneObject.Path}' is static but has a rigidbody");
                Assert.True(renderer.Transform.LocalToWorld == placed[i], $"{world}: '{renderer.SceneObject.Path}' is static but moved");
            }
        }
    }
}
