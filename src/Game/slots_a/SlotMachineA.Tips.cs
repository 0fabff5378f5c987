namespace Varlo;

// Right of the reels, the machine's features as tips, one at a time. A countdown gives each tip its time and the bar
// under the tips fills as that time runs; when it has run the show turns to the next tip. Back and Next turn the show
// at once, the way that is shorter, and give the tip shown its whole time again.
public static partial class SlotMachineA
{
    [LocalizationKeys]
    public static class TipTexts
    {
        public const string Caption = "UI/Casino/SpinGame/Tips/Caption";
        public const string Previous = "UI/Casino/SpinGame/Tips/Previous";
        public const string Next = "UI/Casino/SpinGame/Tips/Next";
    }

    /// <summary>How long a tip stays before the next, in seconds of game time.</summary>
    public const float TipSeconds = 10f;

    private static readonly Vector2 tipsAt = new(790f, -50f);
    private static readonly Vector2 tipsSize = new(300f, 520f);
    private static readonly Vector2 slideSize = new(300f, 330f);
    private static readonly Colour tipColour = new(44, 20, 60, 235);
    private static readonly Colour tipBarColour = new(255, 214, 90);

    /// <summary>The tips: their show, the countdown that times them, the bar it fills and the player's two buttons.</summary>
    public sealed record TipParts(SlideShow Show, CountdownTimer Countdown, FillProgressBar Bar, UIButton Previous, UIButton Next);

    private static TipParts Tips(SceneObject root, SceneObject face, SceneObject canvas, IReadOnlyList<(string Key, object[] Arguments)> lines)
    {
        var holder = new SceneObject("Tips", canvas);
        holder.AddComponent(new UIRect()).Place(new Vector2(0.5f), tipsAt, tipsSize);
        holder.AddComponent(new UIMask());
        UIBuild.Label(holder, "Tips caption", "", 26f, captionColour).Localize(TipTexts.Caption).Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(tipsSize.X, 40f));
        var slides = new Slide[lines.Count];
        float markStep = 26f;
        for (int i = 0; i < slides.Length; i++)
        {
            var panel = UIBuild.Panel(holder, "Tip " + (i + 1), tipColour, 0.06f);
            panel.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 48f + (slideSize.Y / 2f)), slideSize);
            var text = UIBuild.Label(panel, "Text", "", 21f, Colour.White).Localize(lines[i].Key, lines[i].Arguments).Place(new Vector2(0.5f), Vector2.Zero, slideSize - new Vector2(28f, 24f));
            text.Wrap = true;
            var at = new Vector2((i - ((slides.Length - 1) / 2f)) * markStep, 398f);
            UIBuild.Panel(holder, "Tip mark slot " + (i + 1), troughColour, 0.5f).Rect().Place(new Vector2(0.5f, 0f), at, new Vector2(16f, 16f));
            var mark = UIBuild.Panel(holder, "Tip mark " + (i + 1), captionColour, 0.5f);
            mark.Rect().Place(new Vector2(0.5f, 0f), at, new Vector2(16f, 16f));
            slides[i] = panel.AddComponent(new Slide { naviMark = mark });
        }

        var show = holder.AddComponent(new SlideShow { slides = slides, ease = EaseKind.EaseOutCubic });
        var countdown = new SceneObject("Tip countdown", root).AddComponent(new CountdownTimer
        {
            secondsSpan = TipSeconds,
            keepAcrossScenes = false, // the machine goes with the player leaving it
            singleInstance = false,   // each machine times its own tips
            debugLog = false,
        });
        var bar = TipBar(face, tipsAt + new Vector2(0f, 424f - (tipsSize.Y / 2f)));
        countdown.TickPassedSecondsEvent += passed => bar.SetAmount(passed / TipSeconds);
        countdown.TimePassedEvent += show.ShowNext;

        var previous = TipButton(holder, "Tip previous", TipTexts.Previous, -72f, show.ShowPrev, countdown);
        var next = TipButton(holder, "Tip next", TipTexts.Next, 72f, show.ShowNext, countdown);
        return new TipParts(show, countdown, bar, previous, next);
    }

    private static UIButton TipButton(SceneObject holder, string name, string key, float x, Action turn, CountdownTimer countdown)
    {
        var button = UIBuild.Button(holder, name, "", 24f).Localize(key).Place(new Vector2(0.5f, 1f), new Vector2(x, -44f), new Vector2(132f, 52f));
        button.Clicked += () =>
        {
            turn();
            countdown.RestartTimer();
        };
        return button;
    }

    // A trough on the face with its fill growing rightwards from the trough's left end.
    private static FillProgressBar TipBar(SceneObject face, Vector2 at)
    {
        const int width = 272;
        SlotFace.SpriteAt(face, "Tip bar trough", at, SlotFace.Block("tip trough", width + 8, 18, troughColour, 8), HudOrder, -0.023f);
        var fill = SlotFace.SpriteAt(face, "Tip bar", at with { X = at.X - (width / 2f) }, SlotFace.Block("tip fill", width, 10, tipBarColour, 4), HudOrder + 1, -0.024f);
        var bar = fill.SceneObject.AddComponent(new FillProgressBar { fillImage = fill });
        fill.Pivot = new Vector2(0f, 0.5f);
        bar.SetAmountSilently(0f);
        return bar;
    }
}
