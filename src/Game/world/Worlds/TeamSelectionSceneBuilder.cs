using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using IntroSelectionSystem;
using IntroSelectionSystem.UI;

namespace WorldSetupSystem;

/// <summary>
/// The first world of a new career: the onboarding, whose confirmed choices the career start turns into the career
/// before it moves the player home.
/// </summary>
public static class TeamSelectionSceneBuilder
{
    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, WorldIds.TeamSelection);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0, 3f, 8f), new Vector3(0, -0.6f, 0), new Colour(24, 30, 44));
        WorldScene.Shape(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(30, 1, 30), new Colour(62, 70, 84));
        WorldScene.Shape(t, "Podium", Primitive.Cylinder, new Vector3(0, 0.25f, 0), new Vector3(3f, 0.5f, 3f), new Colour(200, 205, 210));
        WorldScene.Shape(t, "Ball", Primitive.Sphere, new Vector3(0, 0.85f, 0), new Vector3(0.7f), Colour.White);

        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, WorldIds.TeamSelection, WorldTexts.TeamSelectionTitle);
        var view = OnboardingTemplate.Create(scene);
        world.listenerRoots.Add(view.SceneObject);
        view.SceneObject.AddComponent(new CareerStartHandler { View = view, StarterHouse = new StarterHouseData(WorldMap.Houses.Starter.nameKey, WorldMap.Houses.Starter.weeklyRent) });
    }
}
