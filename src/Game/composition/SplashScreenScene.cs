using UI;

namespace Managers;

/// <summary>The screen shown from launch until the main menu is ready, and the ads controller that outlives it.</summary>
public static class SplashScreenScene
{
    public static void Build(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "SplashCanvas");
        UIBuild.Panel(canvas, "Background", UIPalette.Night).Rect().Stretch();
        UIBuild.Label(canvas, "Title", "", 120, UIPalette.Text).Localize(CommonTexts.GameTitle).Place(new Vector2(0.5f), new Vector2(0, -40), new Vector2(1200, 160));
        UIBuild.Label(canvas, "Subtitle", "", 40, UIPalette.Accent).Localize(CommonTexts.Tagline).Place(new Vector2(0.5f), new Vector2(0, 70), new Vector2(1200, 60));
        UIBuild.Label(canvas, "Status", "", 28, UIPalette.Muted).Localize(StartupTexts.Loading).Place(new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(600, 40));
        // The start-up has no length to show: a thin bar fills and starts again at its own pace under the word.
        UI.Widgets.BusyIndicators.Bar(canvas, "Busy", new UI.Widgets.RandomImageFlicker(), new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(220, 6), UIPalette.Accent);
        // Created with the first scene and kept across the others, before any screen asks for an ad.
        new SceneObject(nameof(AdsController), scene).AddComponent(new AdsController());
    }
}
