/*
 * Assembles the world in which a new career is set up: a simple lit stage, the pause menu and HUD,
 * the onboarding view and two timeline scenarios. Build creates the view and calls Cutscenes
 * first, because the CareerStartHandler it attaches last is given both results. Cutscenes puts
 * each scenario on its own scene object, while the fade image and the canvas are common to the
 * two.
 */
using FootbalSystem.MatchEngine;
using UI;
using util.DialogSystem;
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
        var (cutscene, second) = Cutscenes(scene, t);
        // The initializer fills the handler before AddComponent receives it, so it is never
        // attached without its view, house and scenarios.
        view.SceneObject.AddComponent(new CareerStartHandler
        {
            View = view,
            StarterHouse = new HouseToRent(WorldMap.Houses.Starter.nameKey, WorldMap.Houses.Starter.weeklyRent),
            Cutscene = cutscene,
            SecondScenario = second,
        });
    }

    /// <summary>The welcome cut-scene and the second scenario, each on its own director, sharing one fade image.</summary>
    internal static (TeamSelectionCutscene Cutscene, ScenarioTimelinePlayer Second) Cutscenes(Scene scene, Transform t)
    {
        var canvas = UIBuild.Canvas(scene, "CutsceneCanvas", sortOrder: 250);
        canvas.Rect().Stretch();
        var black = UIBuild.Panel(canvas, "Fade", Colour.Black, out var image);
        black.Rect().Stretch();
        // The stretched panel starts fully transparent, and with raycasts off it does not take the
        // pointer from the interface beneath it.
        image.Colour = Colour.Black with { A = 0 };
        image.RaycastTarget = false;
        var fade = black.AddComponent(new FadeImage { Image = image });
        // Comes before the first Skip call, which instantiates the skip panel by its path.
        ScenarioPanels.Register();
        // Each call makes a separate, hidden skip panel, so the two scenarios do not share one;
        // the result is null when the panel or its component cannot be had.
        SkipScenarioUI? Skip()
        {
            var skip = Engine.Resources.Resources.Instantiate(ScenarioPanels.SkipPath, canvas)?.GetComponent<SkipScenarioUI>();
            skip?.SceneObject.SetActive(false);
            return skip;
        }

        // The cut-scene looks for its DialogController on its own object, so the parts belong
        // together here; without the controller its timeline would run on with no lines spoken.
        // The actor's id matches the owner id the cut-scene passes to the dialog setup.
        var welcome = new SceneObject("TeamSelectionCutscene", t);
        welcome.AddComponent(new TimelineDirector());
        welcome.AddComponent(new DialogActor { id = TeamSelectionCutscene.UserDataId });
        welcome.AddComponent(new DialogController());
        var cutscene = welcome.AddComponent(new TeamSelectionCutscene { scenario = ScenarioLibrary.Load("Scenarios/" + ScenarioShots.TeamSelection), fadeImage = fade, skipButton = Skip() });
        var next = new SceneObject("CareerStartScenario", t);
        next.AddComponent(new TimelineDirector());
        var second = next.AddComponent(new ScenarioTimelinePlayer { scenario = ScenarioLibrary.Load("Scenarios/" + ScenarioShots.CareerStartSecond), fadeImage = fade, skipButton = Skip() });
        return (cutscene, second);
    }
}
