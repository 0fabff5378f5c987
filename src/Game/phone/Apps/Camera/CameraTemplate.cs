/*
 * Builds the camera screen in one pass and hands the app the pieces that change later: the
 * viewfinder image, the zoom marks, the preview and the thumbnail. The viewfinder panel comes
 * first because the marks and the preview are its children, while the thumbnail and the hint sit
 * on the body beside it.
 */
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The camera's screen: the viewfinder with the zoom steps along its foot, the last picture and a hint under it.</summary>
public static class CameraTemplate
{
    private static readonly Vector2 viewfinderSize = new(315, 560);

    public static void Build(CameraApp app)
    {
        var body = PhoneAppTemplates.Screen(app.SceneObject, "UI/Phone/Camera/Title");
        var frame = UIBuild.Panel(body, "Viewfinder", Colour.Black);
        // The position is the panel's centre, so a gap of 10 above it needs 10 + 560 / 2 = 290.
        frame.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 10 + (viewfinderSize.Y / 2f)), viewfinderSize);
        app.Viewfinder = frame.AddComponent(new UIRawImage());
        var marks = new Engine.Scenes.SceneObject("Zoom", frame.Transform);
        marks.AddComponent(new UIRect()).Place(new Vector2(0.5f, 1f), new Vector2(0, -34), new Vector2(280, 40));
        app.ZoomMarks = marks.AddComponent(new CameraZoomMarks());
        for (int i = 0; i < CameraApp.ZoomSteps.Count; i++)
        {
            float zoom = CameraApp.ZoomSteps[i];
            // The 1.5 centres a row of four: the labels land at -99, -33, 33 and 99, so another
            // number of steps needs another middle.
            var label = UIBuild.Label(marks, "Zoom " + i, zoom.ToString("0.#", CultureInfo.InvariantCulture) + "x", 22, Colour.White)
                .Place(new Vector2(0.5f, 0.5f), new Vector2((i - 1.5f) * 66f, 0), new Vector2(60, 34));
            // The step's own float is kept with its label, since SetZoom finds the current mark by
            // comparing values.
            app.ZoomMarks.Marks.Add((zoom, label));
        }

        var preview = UIBuild.Panel(frame, "Preview", Colour.White, out var previewImage);
        preview.Rect().Stretch(10f);
        preview.SetActive(false);
        app.Preview = previewImage;

        var thumbnail = UIBuild.Panel(body, "Thumbnail", new Colour(60, 70, 84), out var thumbnailImage, 0.1f);
        thumbnail.Rect().Place(new Vector2(0f, 1f), new Vector2(70, -32), new Vector2(40, 58));
        app.Thumbnail = thumbnailImage;
        var hint = UIBuild.Label(body, "Hint", "", 18, UIPalette.Muted, TextAlign.Left).Localize("UI/Phone/Camera/Hint")
            .Place(new Vector2(0f, 1f), new Vector2(240, -32), new Vector2(280, 58));
        hint.Wrap = true;
    }
}
