using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Managers;
using TimeSystem;

namespace WorldSetupSystem;

/// <summary>
/// The first world of a new career. Choosing nation, club and look comes with the career onboarding; until then the
/// world says so and offers the step that ends it: resume the clock and move into the home.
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
        var canvas = WorldScene.HudCanvas(scene, WorldIds.TeamSelection, WorldTexts.TeamSelectionTitle);
        var card = UIBuild.Panel(canvas, "Card", UIPalette.Panel, roundness: 0.08f);
        card.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -230), new Vector2(1100, 300));
        UIBuild.Label(card, "Heading", "", 48, UIPalette.Text).Localize(WorldTexts.TeamSelectionHeading).Place(new Vector2(0.5f, 0f), new Vector2(0, 55), new Vector2(1000, 60));
        UIBuild.Label(card, "Explain", "", 30, UIPalette.Muted).Localize(WorldTexts.TeamSelectionExplain)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(1000, 50));
        var start = UIBuild.Button(card, "StartCareerButton", "").Localize(WorldTexts.TeamSelectionStart).Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(460, 86));
        start.Clicked += () => StartCareer(start);
    }

    private static void StartCareer(UIButton button)
    {
        button.Interactable = false;
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(WorldIds.Home, true).Forget("moving into the home");
    }
}
