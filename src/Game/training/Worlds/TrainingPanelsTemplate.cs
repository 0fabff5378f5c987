/*
 * Assembles the UI of a training level in code and wires it to the panel components. Build makes
 * one canvas for five panels and a second, lower one for the fade, then registers all six on a
 * TrainingPanelStack that sits on the caller's object; BuildUnder creates that object first. The
 * Built record hands back what a level has to reach directly, such as the timer and points texts.
 * TierBar, RewardRow and RewardView are shared with the level selection, so a change to them shows
 * on both screens. Positions are offsets from an anchor where y 0 is the top and y 1 the bottom.
 */
using Managers;

namespace TrainingSystem;

/// <summary>Builds a level world's panel stack on a canvas of its own: start, countdown, gameplay HUD, pause, fade and end.</summary>
public static class TrainingPanelsTemplate
{
    public static readonly Colour Gold = new(250, 200, 60);
    public static readonly Colour Bar = new(40, 48, 60);
    public static readonly Colour Fill = new(90, 170, 240);

    /// <summary>The stack with its panels, the level's HUD texts on the gameplay panel.</summary>
    public sealed record Built(TrainingPanelStack Stack, TrainingStartPanel Start, TrainingGamePlayPanel GamePlay, UIText TimerText, TrainingPopText Points);

    /// <summary>A level's stack on an object of its own under <paramref name="parent"/>, with that object.</summary>
    public static (SceneObject StackObject, Built Panels) BuildUnder(Scene scene, Transform parent, string levelNameKey)
    {
        // The stack's object is returned as well, because Built carries only the component and the
        // panels.
        var stackObject = new SceneObject("TrainingPanelStack", parent);
        return (stackObject, Build(scene, stackObject, levelNameKey));
    }

    /// <summary>
    /// Leaves just the start panel active; the other five builders switch their root off, so those
    /// panels stay hidden until something activates them.
    /// </summary>
    public static Built Build(Scene scene, SceneObject stackObject, string levelNameKey)
    {
        var canvas = UIBuild.Canvas(scene, "TrainingPanels", sortOrder: 30);
        canvas.Rect().Stretch();
        var start = StartPanel(canvas, levelNameKey);
        var countdown = CountdownPanel(canvas);
        var (gamePlay, timer, points) = GamePlayPanel(canvas);
        var pause = PausePanel(canvas);
        // The fade covers the world and its HUD but not the result banner ("GOAL!", on 20) nor these panels: a
        // result still showing when the reset begins is read to its end over the dark.
        var fadeCanvas = UIBuild.Canvas(scene, "TrainingFade", sortOrder: 18);
        fadeCanvas.Rect().Stretch();
        var fade = FadePanel(fadeCanvas);
        var end = EndPanel(canvas);
        // The fade is listed with the others although it lives on another canvas. A new panel has
        // to be built above and added to this list for the stack to hold it.
        var stack = stackObject.AddComponent(new TrainingPanelStack { Registered = [start, countdown, gamePlay, pause, fade, end] });
        return new Built(stack, start, gamePlay, timer, points);
    }

    /// <summary>
    /// Passed around as a method (RewardTemplate) so that a panel can make one card per reward. The
    /// title and amount start empty and are filled through the returned view.
    /// </summary>
    public static TrainingRewardView RewardView(SceneObject parent)
    {
        var card = UIBuild.Panel(parent, "Reward", new Colour(255, 255, 255, 18), 0.2f);
        // The row sizes its cards from these preferred values. Four fit its 820 width: 4 x 190
        // plus three gaps of 16 is 808; a fifth would need 1014.
        card.AddComponent(new UILayoutElement { PreferredWidth = 190, PreferredHeight = 150 });
        UIBuild.Panel(card, "Icon", Colour.White, out var icon, 1f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(56, 56));
        var title = UIBuild.Label(card, "Title", "", 22, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 92), new Vector2(180, 28));
        var amount = UIBuild.Label(card, "Amount", "", 28, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 124), new Vector2(180, 34));
        return card.AddComponent(new TrainingRewardView { IconImage = icon, TitleText = title, AmountText = amount });
    }

    /// <summary>The score bar: a tick, a tier name and a threshold text at each third, and a marker at its left end.</summary>
    public static (SceneObject Track, UIText[] Thresholds, UIRect Marker) TierBar(SceneObject parent, Vector2 position, Vector2 size)
    {
        var track = UIBuild.Panel(parent, "Bar", Bar, 0.5f);
        track.Rect().Place(new Vector2(0.5f, 0f), position, size);
        var thresholds = new UIText[3];
        string[] tiers = [TrainingTexts.Low, TrainingTexts.Middle, TrainingTexts.Top];
        for (int i = 0; i < 3; i++)
        {
            // Gives 1/3, 2/3 and 1 as fractions of the track, so on a 720 wide bar the ticks stand
            // at 240, 480 and 720 whatever the real threshold scores are.
            float at = (i + 1) / 3f;
            float inward = i == 2 ? -40 : 0; // the top's texts stay inside the bar's end
            // Ticks are 12 taller than the bar and stick out 6 above and below. The last is pulled
            // in by 2, half its width, so that it ends flush with the bar.
            UIBuild.Panel(track, "Tick" + i, Colour.White).Rect().Place(new Vector2(at, 0.5f), new Vector2(i == 2 ? -2 : 0, 0), new Vector2(4, size.Y + 12));
            UIBuild.Label(track, "Tier" + i, "", 22, UIPalette.Muted).Localize(tiers[i]).Place(new Vector2(at, 0f), new Vector2(inward, -28), new Vector2(140, 28));
            // Left empty, as the scores depend on the level; the caller gets the texts in the
            // order low, middle, top.
            thresholds[i] = UIBuild.Label(track, "Threshold" + i, "", 26, UIPalette.Text).Place(new Vector2(at, 1f), new Vector2(inward, 30), new Vector2(140, 32));
        }

        // Created after the ticks so that it is drawn over them. It starts at the left end, and
        // the panel that receives the rect can move it along the track.
        var marker = UIBuild.Panel(track, "Marker", Gold, 1f).Rect();
        marker.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(28, size.Y + 20));
        return (track, thresholds, marker);
    }

    /// <summary>A caption at <paramref name="top"/> and, under it, the centred row the reward views are laid out in.</summary>
    public static SceneObject RewardRow(SceneObject parent, string captionKey, float top)
    {
        UIBuild.Label(parent, "RewardsLabel", "", 26, UIPalette.Muted).Localize(captionKey).Place(new Vector2(0.5f, 0f), new Vector2(0, top), new Vector2(600, 34));
        var rewards = new SceneObject("Rewards", parent.Transform);
        // The row's centre is 110 below the caption's and the row is 160 high, so it covers top +
        // 30 to top + 190. Callers must keep that space free: with 530 on the end panel it ends at
        // 720, above the button that begins at 745.
        rewards.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, top + 110f), new Vector2(820, 160));
        // Controlling the children's size without expanding them keeps each card at its preferred
        // size and the group centred, instead of stretching a few cards over the whole row.
        rewards.AddComponent(new UIHorizontalLayout { Spacing = 16f, ChildAlignment = new Vector2(0.5f, 0.5f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = false, ExpandChildHeight = false });
        return rewards;
    }

    private static TrainingStartPanel StartPanel(SceneObject canvas, string levelNameKey)
    {
        var root = UIBuild.Panel(canvas, "TrainingStartPanel", UIPalette.Panel, 0.08f);
        root.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 420));
        UIBuild.Label(root, "Title", "", 50, UIPalette.Text).Localize(levelNameKey).Place(new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(760, 64));
        var hint = UIBuild.Label(root, "Hint", "", 28, UIPalette.Muted).Localize(TrainingTexts.StartHint);
        hint.Place(new Vector2(0.5f, 0f), new Vector2(0, 160), new Vector2(720, 90));
        // Lets a long translation break into lines inside the 720 by 90 box.
        hint.Wrap = true;
        var button = UIBuild.Button(root, "StartButton", "", 38).Localize(TrainingTexts.Start).Place(new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(340, 90));
        // The initializer sets the references before AddComponent receives the panel, so code that
        // runs on adding already finds them. The other panels here are wired the same way.
        return root.AddComponent(new TrainingStartPanel { StartButton = button, Decoration = hint.SceneObject });
    }

    private static TrainingCountdownPanel CountdownPanel(SceneObject canvas)
    {
        var root = new SceneObject("TrainingCountdownPanel", canvas.Transform);
        root.AddComponent(new UIRect()).Stretch();
        var text = UIBuild.Label(root, "Countdown", "3", 240, Gold).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(500, 320));
        root.SetActive(false);
        return root.AddComponent(new TrainingCountdownPanel { CountdownText = text });
    }

    private static (TrainingGamePlayPanel Panel, UIText Timer, TrainingPopText Points) GamePlayPanel(SceneObject canvas)
    {
        var root = new SceneObject("TrainingGamePlayPanel", canvas.Transform);
        root.AddComponent(new UIRect()).Stretch();
        var box = UIBuild.Panel(root, "Box", UIPalette.Panel, 0.2f);
        // Hangs from the top right corner: with its centre at -210 and a width of 340, it keeps 40
        // clear of the screen's edge.
        box.Rect().Place(new Vector2(1f, 0f), new Vector2(-210, 170), new Vector2(340, 150));
        // The box has two columns centred at a quarter and three quarters of its 340 width. Each
        // text is 150 wide, so they cover 10 to 160 and 180 to 330 without touching.
        UIBuild.Label(box, "TimeLabel", "", 24, UIPalette.Muted).Localize(TrainingTexts.Time).Place(new Vector2(0.25f, 0f), new Vector2(0, 30), new Vector2(150, 30));
        var timer = UIBuild.Label(box, "Timer", "60", 60, UIPalette.Text).Place(new Vector2(0.25f, 0f), new Vector2(0, 90), new Vector2(150, 70));
        UIBuild.Label(box, "PointsLabel", "", 24, UIPalette.Muted).Localize(TrainingTexts.Points).Place(new Vector2(0.75f, 0f), new Vector2(0, 30), new Vector2(150, 30));
        var points = UIBuild.Label(box, "Points", "0", 60, Gold).Place(new Vector2(0.75f, 0f), new Vector2(0, 90), new Vector2(150, 70));
        // Sits on the label's own object. NormalColor repeats the colour the label was made with;
        // change both together, or the text will not return to its first look after a highlight.
        var pop = points.SceneObject.AddComponent(new TrainingPopText { Label = points, HighlightColor = UIPalette.Accent, NormalColor = Gold });
        root.SetActive(false);
        return (root.AddComponent(new TrainingGamePlayPanel()), timer, pop);
    }

    private static TrainingPausePanel PausePanel(SceneObject canvas)
    {
        var root = UIBuild.Panel(canvas, "TrainingPausePanel", UIPalette.Panel, 0.08f);
        root.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 360));
        UIBuild.Label(root, "Title", "", 48, UIPalette.Text).Localize(TrainingTexts.Paused).Place(new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(540, 60));
        var resume = UIBuild.Button(root, "Continue", "", 32).Localize(TrainingTexts.Continue).Place(new Vector2(0.5f, 1f), new Vector2(-140, -80), new Vector2(250, 80));
        var exit = UIBuild.Button(root, "Exit", "", 32).Localize(TrainingTexts.Exit).Place(new Vector2(0.5f, 1f), new Vector2(140, -80), new Vector2(250, 80));
        root.SetActive(false);
        return root.AddComponent(new TrainingPausePanel { ContinueButton = resume, ExitButton = exit });
    }

    private static TrainingFadePanel FadePanel(SceneObject canvas)
    {
        // Black with zero alpha, so nothing shows even when the panel is activated; the image goes
        // to the component, which can then raise the alpha.
        var root = UIBuild.Panel(canvas, "TrainingFadePanel", new Colour(0, 0, 0, 0), out var image);
        root.Rect().Stretch();
        root.SetActive(false);
        return root.AddComponent(new TrainingFadePanel { Image = image });
    }

    private static TrainingEndPanel EndPanel(SceneObject canvas)
    {
        var root = UIBuild.Panel(canvas, "TrainingEndPanel", TrainingSelectionTemplate.Opaque, 0.06f);
        root.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 860));
        var title = UIBuild.Label(root, "Title", "", 50, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(840, 60));
        var subtitle = UIBuild.Label(root, "Subtitle", "", 26, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(840, 34));
        UIBuild.Label(root, "ScoreLabel", "", 26, UIPalette.Muted).Localize(TrainingTexts.Score).Place(new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(400, 34));
        var score = UIBuild.Label(root, "Score", "0", 80, Gold).Place(new Vector2(0.5f, 0f), new Vector2(0, 240), new Vector2(400, 96));
        // The tier names begin 290 from the top (350 - 18 - 28 - 14) and the score text ends at
        // 288, so moving the bar up makes them overlap.
        var (track, texts, marker) = TierBar(root, new Vector2(0, 350), new Vector2(720, 36));
        // Stretched over the whole track so that a fill amount reads on the same scale as the
        // ticks: two thirds ends at the second one.
        UIBuild.Panel(track, "Fill", Fill, out var fill, 0.5f).Rect().Stretch();
        fill.FillMethod = FillMethod.Horizontal;
        fill.Transform.SetAsFirstSibling(); // under the ticks and the marker
        UIBuild.Label(root, "EnergyLabel", "", 26, UIPalette.Muted, TextAlign.Left).Localize(TrainingTexts.Energy).Place(new Vector2(0f, 0f), new Vector2(240, 470), new Vector2(300, 34));
        var energy = UIBuild.Label(root, "Energy", "", 34, UIPalette.Error, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-240, 470), new Vector2(300, 40));
        var rewards = RewardRow(root, TrainingTexts.Rewards, 530f);
        var next = UIBuild.Button(root, "Continue", "", 36).Localize(TrainingTexts.Continue).Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(340, 90));
        root.SetActive(false);
        return root.AddComponent(new TrainingEndPanel
        {
            ContinueButton = next,
            TitleText = title,
            SubtitleText = subtitle,
            LowText = texts[0],
            MiddleText = texts[1],
            TopText = texts[2],
            ScoreText = score,
            EnergyText = energy,
            RewardTemplate = RewardView,
            RewardContainer = rewards,
            ProgressMarker = marker,
            FillImage = fill,
        });
    }
}
