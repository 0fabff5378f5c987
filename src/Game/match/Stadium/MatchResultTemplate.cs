using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Builds the result screen (reference pixels from the screen's centre, y down): the teams' view with the two badges
/// and the score under a heading, the picture of the result at the upper left, and the lines' view with the window the
/// lines rise through, the money and fame totals and the rating at the upper right.
/// </summary>
public static class MatchResultTemplate
{
    public const float LineWindowHeight = 140f;

    private static readonly Vector2 centre = new(0.5f);
    private static readonly Colour card = new(20, 28, 42, 235);

    public static MatchResultScreen Build(SceneObject canvas)
    {
        var root = UIBuild.Panel(canvas, "MatchResultScreen", new Colour(8, 12, 18, 248));
        MatchHudTemplate.Stretch(root.Rect());
        var screen = root.AddComponent(new MatchResultScreen
        {
            drawSprite = ResultArt.DrawPicture(),
            wonSprite = ResultArt.WonPicture(),
            lostSprite = ResultArt.LostPicture(),
            lostResultSprite = ResultArt.LostRibbon(),
        });

        var focus = new SceneObject("Focus", root.Transform);
        focus.AddComponent(new UIRect()).Stretch();
        screen.focusGroup = focus.AddComponent(new CanvasGroup());
        UIBuild.Label(focus, "Heading", "", 56, UIPalette.Accent).Localize(MatchTexts.FullTime).Place(centre, new Vector2(0, -400), new Vector2(900, 80));
        screen.homeBadge = Badge(focus, "HomeBadge", MatchResultScreen.HomeBadgeAt);
        screen.awayBadge = Badge(focus, "AwayBadge", MatchResultScreen.AwayBadgeAt);
        screen.scoreText = UIBuild.Label(focus, "Score", "", 96, UIPalette.Text).Place(centre, new Vector2(0, -69), new Vector2(250, 130));

        // Beside the badges while they stand, and beside the player's badge once it has risen.
        var picture = new Vector2(-640, -290);
        screen.drawImage = Picture(root, "DrawImage", picture);
        screen.winLoseImage = Picture(root, "WinLoseImage", picture);

        var linesView = new SceneObject("Lines", root.Transform);
        linesView.AddComponent(new UIRect()).Stretch();
        screen.linesGroup = linesView.AddComponent(new CanvasGroup { Alpha = 0f });
        var window = new SceneObject("LineWindow", linesView.Transform);
        window.AddComponent(new UIRect()).Place(centre, new Vector2(0, 40), new Vector2(1100, LineWindowHeight));
        window.AddComponent(new UIMask());
        // The title ends a little right of the middle and the count follows it: the gap between them is the window's middle.
        screen.titleText = UIBuild.Label(window, "Title", "", 56, UIPalette.Text, TextAlign.Right).Place(new Vector2(0.227f, 0.5f), new Vector2(0, LineWindowHeight), new Vector2(760, 90));
        screen.valueText = UIBuild.Label(window, "Value", "", 72, UIPalette.Accent, TextAlign.Left).Place(new Vector2(0.718f, 0.5f), new Vector2(0, LineWindowHeight), new Vector2(240, 100));
        var ribbon = new SceneObject("ResultImage", window.Transform);
        ribbon.AddComponent(new UIRect()).Place(centre, new Vector2(0, LineWindowHeight), new Vector2(ResultArt.RibbonWidth, ResultArt.RibbonHeight));
        screen.resultImage = ribbon.AddComponent(new UIImage { Sprite = ResultArt.WonRibbon() });
        screen.winnerText = UIBuild.Label(window, "Winner", "", 60, Colour.White).Place(centre, new Vector2(0, LineWindowHeight), new Vector2(560, 96));

        (screen.moneyTotalText, screen.moneyDeltaText) = Total(linesView, "Money", new Vector2(-300, 260), MatchTexts.Money, withDelta: true);
        (screen.fameTotalText, screen.fameDeltaText) = Total(linesView, "Fame", new Vector2(300, 260), MatchTexts.Fame, withDelta: true);
        (screen.ratingText, _) = Total(linesView, "Rating", new Vector2(640, -290), MatchTexts.ResultRating, withDelta: false);

        screen.continueButton = UIBuild.Button(root, "ResultContinueButton", "", 34).Localize(MatchTexts.Continue).Place(centre, new Vector2(0, 440), new Vector2(380, 84));
        screen.continueButton.SceneObject.SetActive(false);
        return screen;
    }

    private static ResultTeamBadge Badge(SceneObject parent, string name, Vector2 at)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.AddComponent(new UIRect()).Place(centre, at, new Vector2(ResultArt.CardWidth, ResultArt.CardHeight));
        var background = obj.AddComponent(new UIImage());
        var logo = new SceneObject("Logo", obj.Transform);
        logo.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(170, 170));
        var nameText = UIBuild.Label(obj, "Name", "", 30, UIPalette.Text).Place(new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(ResultArt.CardWidth - 30, 80));
        nameText.Wrap = true;
        return obj.AddComponent(new ResultTeamBadge
        {
            background = background,
            logo = logo.AddComponent(new UIImage()),
            nameText = nameText,
            winnerBackground = ResultArt.WinnerCard(),
            otherBackground = ResultArt.OtherCard(),
        });
    }

    private static UIImage Picture(SceneObject parent, string name, Vector2 at)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.AddComponent(new UIRect()).Place(centre, at, new Vector2(260, 260));
        obj.SetActive(false);
        return obj.AddComponent(new UIImage());
    }

    // A card with its heading, its total and (for money and fame) the amount that is being added, below the total.
    private static (UIText Total, UIText? Delta) Total(SceneObject parent, string name, Vector2 at, string key, bool withDelta)
    {
        var panel = UIBuild.Panel(parent, name + "Card", card, 0.2f);
        panel.Rect().Place(centre, at, new Vector2(380, 220));
        UIBuild.Label(panel, "Label", "", 30, UIPalette.Muted).Localize(key).Place(new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(340, 44));
        var total = UIBuild.Label(panel, "Total", "0", 72, UIPalette.Text).Place(centre, new Vector2(0, 4), new Vector2(360, 90));
        UIText? delta = null;
        if (withDelta)
            delta = UIBuild.Label(panel, "Delta", "", 38, MatchResultScreen.GainColour with { A = 0 }).Place(new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(340, 50));
        return (total, delta);
    }
}
