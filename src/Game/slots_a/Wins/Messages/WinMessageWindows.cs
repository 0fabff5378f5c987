/*
 * Describes two popups as templates, each a name and a callback that builds the box under the
 * parent it is given. InfoBand and BigWin create no scene objects themselves; those appear when
 * the callback runs Build. Build returns the MessageWindow with its caption and message labels
 * assigned but empty, for the text of each win.
 */
namespace Varlo;

/// <summary>
/// The win messages' popup templates, laid out on the machine's 1920 × 1080 canvas: a slim box over the info band
/// under the reels, and a big-win box over the reels' middle. Neither dims the machine.
/// </summary>
public static class WinMessageWindows
{
    public const string InfoBandName = "WinInfoBand";
    public const string BigWinName = "BigWinWindow";

    /// <summary>The info band's centre, in canvas points from the screen's centre, y down.</summary>
    public static readonly Vector2 InfoBandCentre = new(0f, 320f);

    private static readonly Colour bandColour = new(20, 12, 40, 235);
    private static readonly Colour gold = new(255, 214, 90);
    private static readonly Colour bigColour = new(90, 20, 60, 240);

    public static PopUpTemplate InfoBand() => new(InfoBandName, parent => Build(parent, InfoBandName, InfoBandCentre, new Vector2(1000f, 84f), bandColour, big: false));

    /// <summary>
    /// With y down, −50 puts the centre above the middle: the 300-high box spans −200 to 100, clear
    /// of the info band, which starts at 278.
    /// </summary>
    public static PopUpTemplate BigWin() => new(BigWinName, parent => Build(parent, BigWinName, new Vector2(0f, -50f), new Vector2(760f, 300f), bigColour, big: true));

    private static MessageWindow Build(Transform parent, string name, Vector2 at, Vector2 size, Colour colour, bool big)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator
        {
            settings = new WindowAnimationSettings
            {
                instantiatePosition = WindowPosition.AsIs,
                inAnimation = WindowAnimationKind.Scale,
                inScale = new ScaleSettings { pivot = ScalePivot.CenterXY, time = 0.2f },
                inEase = EaseKind.EaseOutBack,
                outAnimation = WindowAnimationKind.AlphaFade,
            },
        });
        var panel = UIBuild.Panel(root, "Panel", colour, big ? 0.1f : 0.5f);
        panel.Rect().Place(new Vector2(0.5f), at, size);
        panel.GetComponent<UIImage>()!.Outline = gold;
        // The animator is added before the panel exists, so its target can only be set here.
        animator.panel = panel.Rect();
        var window = root.AddComponent(new MessageWindow());
        if (big)
        {
            // The title is fixed by its key; the amount arrives as the caption, in the largest
            // type.
            UIBuild.Label(panel, "Title", "", 54f, gold).Localize(WinMessageTexts.BigWin).Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(700f, 70f));
            // Anchored to the bottom edge, so negative offsets move up.
            window.captionText = UIBuild.Label(panel, "Caption", "", 96f, Colour.White).Place(new Vector2(0.5f, 1f), new Vector2(0f, -105f), new Vector2(700f, 120f));
            window.messageText = UIBuild.Label(panel, "Message", "", 30f, Colour.White).Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(700f, 40f));
        }
        else
        {
            // Caption and message read as one line: the right-aligned caption ends at −190 + 280 =
            // 90, and the left-aligned message starts at 290 − 190 = 100.
            window.captionText = UIBuild.Label(panel, "Caption", "", 40f, gold, Engine.UI.TextAlign.Right).Place(new Vector2(0.5f), new Vector2(-190f, 0f), new Vector2(560f, 60f));
            window.messageText = UIBuild.Label(panel, "Message", "", 40f, Colour.White, Engine.UI.TextAlign.Left).Place(new Vector2(0.5f), new Vector2(290f, 0f), new Vector2(380f, 60f));
        }

        return window;
    }
}
