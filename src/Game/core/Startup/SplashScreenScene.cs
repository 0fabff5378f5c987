/*
 * Fills the given scene with one canvas of fixed text over a stretched background; nothing here
 * updates the labels or unloads the scene afterwards.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Managers;

/// <summary>The screen shown from launch until the main menu is ready.</summary>
public static class SplashScreenScene
{
    public static void Build(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "SplashCanvas");
        UIBuild.Panel(canvas, "Background", UiPalette.Night).Rect().Stretch();
        UIBuild.Label(canvas, "Title", "TOUCHLINE", 120, UiPalette.Text).Place(new Vector2(0.5f), new Vector2(0, -40), new Vector2(1200, 160));
        // Sits 110 below the title's -40, which is half of 160 plus half of 60, so the two boxes
        // meet without overlapping.
        UIBuild.Label(canvas, "Subtitle", "a football life", 40, UiPalette.Accent).Place(new Vector2(0.5f), new Vector2(0, 70), new Vector2(1200, 60));
        UIBuild.Label(canvas, "Status", "Loading…", 28, UiPalette.Muted).Place(new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(600, 40));
    }
}
