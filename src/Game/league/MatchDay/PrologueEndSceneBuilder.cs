using FootballSystem.LeagueSystem;
using Managers;
using TimeSave;
using WorldSetupSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>
/// Where an injury in a match ends the visit: a screen telling the player the injury ends his season's story for now,
/// with the one button back to the main menu. As it opens, the schedule lets go of the match and the gameplay time ends.
/// </summary>
public static class PrologueEndSceneBuilder
{
    public static InGameWorld Build(Scene scene)
    {
        var world = WorldScene.Root(scene, SceneNames.PrologueEndScene);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0f, 1.6f, 6f), new Vector3(0f, 1f, 0f), new Colour(16, 20, 30));
        WorldScene.Shape(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(20f, 1f, 20f), new Colour(36, 44, 40)).Static();
        WorldScene.Shape(t, "Ball", Primitive.Sphere, new Vector3(-3.4f, 0.35f, 1.5f), new Vector3(0.7f), Colour.White);

        var canvas = UIBuild.Canvas(scene, "PrologueEndCanvas", sortOrder: 20);
        canvas.Rect().Stretch();
        var panel = UIBuild.Panel(canvas, "Panel", UIPalette.Panel, 0.08f);
        panel.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(900, 480));
        UIBuild.Label(panel, "Title", "", 56, UIPalette.Accent).Localize(MatchDayTexts.PrologueEndTitle).Place(new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(820, 70));
        var text = UIBuild.Label(panel, "Text", "", 32, UIPalette.Text).Localize(MatchDayTexts.PrologueEndText).Place(new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(800, 130));
        text.Wrap = true;
        UIBuild.Label(panel, "Thanks", "", 30, UIPalette.Text).Localize(MatchDayTexts.PrologueEndThanks).Place(new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(800, 50));
        var menu = UIBuild.Button(panel, "MainMenu", "", 34).Localize(MatchDayTexts.PrologueEndMainMenu).Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(320, 76));
        var button = menu.SceneObject.AddComponent(new PrologueEndButton());
        world.onConstructed += _ =>
        {
            CursorService.RequestPointer(button);
            ServiceLocator.Get<SignalBusService>()?.Raise(new MatchAbandonedSignal());
            button.EndGameplayTime();
        };
        world.onDeconstructed += _ => CursorService.ReleasePointer(button);
        return world;
    }
}
