using WorldProps;
using Face = Varlo.SlotFace;

namespace Varlone;

// The sign at the face's right: the machine's name arched in gold over a carousel of its features; and the star
// that shoots across the night sky over the reels when a spin pays.
public static partial class SlotMachineB
{
    [LocalizationKeys]
    public static class SignTexts
    {
        public const string Name = "UI/Casino/SlotKitB/Sign/Name";
    }

    /// <summary>The sign's column, right of the cabinet, in canvas points.</summary>
    public const float SignX = 795f;

    private const float NameRise = 46f;
    private const float SlideDelay = 4f;

    private static readonly Vector2 slideSize = new(300f, 250f);
    private static readonly Colour slideColour = new(40, 28, 104, 235);
    private static readonly Colour markerOffColour = new(60, 48, 130);

    // The star's arc over the top of the cabinet, from the right edge of the screen to the left, in canvas points.
    private static readonly Vector2[] shootingArc = [new(1010f, -300f), new(480f, -446f), new(-480f, -446f), new(-1010f, -300f)];

    private static void Sign(SceneObject canvas, SlotController controller, IReadOnlyList<JackPotController> jackPots)
    {
        MachineName(canvas, new Vector2(SignX, -340f));
        Features(canvas, controller, jackPots, new Vector2(SignX, -90f));
    }

    // The name rides an arch across its own width, gold at its left turning to violet.
    private static void MachineName(SceneObject canvas, Vector2 at)
    {
        var holder = new SceneObject("Machine name", canvas);
        holder.AddComponent(new UIRect()).Place(centred, at, new Vector2(330f, 140f));
        var text = holder.AddComponent(new UIText { FontSize = 52f, Align = TextAlign.Centre, FontStyle = FontStyle.Bold }).Localize(SignTexts.Name);
        float half = Math.Min(150f, (EngineLoop.Current?.Backend.Text.Measure(text.Text, text.FontSize).X ?? 300f) / 2f);
        holder.AddComponent(new CurvedTextEffect
        {
            handlesCreated = true,
            handles = [new(-half, -NameRise / 2f, 0f), new(-half / 3f, NameRise / 2f, 0f), new(half / 3f, NameRise / 2f, 0f), new(half, -NameRise / 2f, 0f)],
        });
        holder.AddComponent(new GradientTextEffect { gradient = new ColourGradient((0f, captionColour), (1f, new Colour(210, 170, 255))) });
        holder.AddComponent(new CurvedTextView());
    }

    // The machine's features one to a slide, turning by themselves; the dots under them mark the one shown and the
    // arrows either side turn them by hand.
    private static SlideShow Features(SceneObject canvas, SlotController controller, IReadOnlyList<JackPotController> jackPots, Vector2 at)
    {
        var rows = PaytableFeatures.Rows(controller, jackPots);
        var holder = new SceneObject("Features", canvas);
        holder.AddComponent(new UIRect()).Place(centred, at, slideSize);
        holder.AddComponent(new UIMask());
        var slides = new Slide[rows.Count];
        float dotsY = at.Y + (slideSize.Y / 2f) + 26f;
        for (int i = 0; i < rows.Count; i++)
        {
            var panel = UIBuild.Panel(holder, "Feature " + (i + 1), slideColour, 0.08f);
            panel.Rect().Place(centred, Vector2.Zero, slideSize);
            if (rows[i].Icon is { } icon)
            {
                var image = UIBuild.Panel(panel, "Symbol", Colour.White, 0f).GetComponent<UIImage>()!;
                image.Sprite = UISprite.From(icon);
                image.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(76f, 76f));
            }

            var text = UIBuild.Label(panel, "Text", rows[i].Text, 21f, Colour.White).Place(centred, new Vector2(0f, rows[i].Icon is null ? 0f : 44f), new Vector2(slideSize.X - 30f, rows[i].Icon is null ? slideSize.Y - 30f : 150f));
            (text.Wrap, text.ShrinkToFit) = (true, true);
            var dotAt = new Vector2(at.X + ((i - ((rows.Count - 1) / 2f)) * 24f), dotsY);
            UIBuild.Panel(canvas, "Feature dot " + (i + 1), markerOffColour, 1f).Rect().Place(centred, dotAt, new Vector2(14f, 14f));
            var marker = UIBuild.Panel(canvas, "Feature marker " + (i + 1), captionColour, 1f);
            marker.Rect().Place(centred, dotAt, new Vector2(14f, 14f));
            slides[i] = panel.AddComponent(new Slide { marker = marker });
        }

        var show = holder.AddComponent(new SlideShow { slides = slides, autoPlay = true, autoDelay = SlideDelay, ease = EaseAnim.EaseOutCubic });
        Arrow(canvas, "Features previous", "<", new Vector2(at.X - 140f, dotsY), show.Prev);
        Arrow(canvas, "Features next", ">", new Vector2(at.X + 140f, dotsY), show.Next);
        return show;
    }

    private static void Arrow(SceneObject canvas, string name, string sign, Vector2 at, Action turn)
    {
        var button = UIBuild.Button(canvas, name, sign, 26f).Place(centred, at, new Vector2(40f, 36f));
        (button.Normal, button.Hover, button.Pressed) = (buttonColour, Face.Darker(trimColour), trimColour);
        button.Clicked += turn;
    }

    /// <summary>The star over the sky and the arc it shoots along, sped up from its start, each time a spin pays.</summary>
    private static CurvePath ShootingStar(SceneObject face, SlotController controller)
    {
        var path = new SceneObject("Shooting star path", face).AddComponent(new CurvePath
        {
            curve = new PolyLineCurve([.. shootingArc.Select(p => Face.World(p, 0.025f))]),
            Created = true,
        });
        var star = Face.SpriteAt(face, "Shooting star", shootingArc[0], VarloFW.WheelArt.Glow("shooting star", 26), CoverOrder + 10, 0.025f).SceneObject;
        star.SetActive(false);
        controller.CoinsWon += _ =>
        {
            if (path.IsDestroyed || star.IsDestroyed)
                return;
            star.SetActive(true);
            path.MoveAlong(star, path.Transform, 6f, 30f, 0f, () => star.SetActive(false));
        };
        return path;
    }
}
