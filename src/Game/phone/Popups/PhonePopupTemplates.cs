/*
 * Builds the phone's two popups in code: the call screen and the text thread. CreateSet pairs each
 * popup id with its build method, and PhonePopupManager runs that method when the popup is first
 * asked for, then switches the result off and keeps it. Each builder makes a root object, lays the
 * widgets out beneath it and then puts the popup component on the root with references to them, so
 * switching the root on or off shows or hides the whole popup. Names, initials and the call's
 * status start blank and are filled in by the popup while it runs.
 */
using Managers;
using UI.Widgets;

namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's popups, each filling the phone's screen: the call screen with the caller's avatar, name and status over
/// the answer and hang-up buttons, and the text thread under a header with the person's name.
/// </summary>
public static class PhonePopupTemplates
{
    public const float HeaderHeight = ChatViewTemplate.HeaderHeight;

    private static readonly Colour callTint = new(10, 16, 26);
    private static readonly Colour smsTint = new(16, 24, 36);
    private static readonly Colour header = new(26, 38, 56);
    private static readonly Colour hangUp = new(214, 64, 64);
    private static readonly Colour answer = new(64, 184, 96);

    /// <summary>
    /// Builds no popup yet: the entries hold the methods themselves. PhonePopupSet.Find compares
    /// ids by exact characters, so callers must ask with these same constants.
    /// </summary>
    public static PhonePopupSet CreateSet() => new()
    {
        popups =
        [
            new PhonePopupTemplate(CallPopup.Id, BuildCall),
            new PhonePopupTemplate(SmsMessagePopup.Id, BuildSms),
        ],
    };

    public static CallPopup BuildCall(ObjectParent parent)
    {
        var rootObject = Root(parent, "CallPopup");
        var root = UIBuild.Panel(rootObject, "Background", callTint, 0.1f);
        root.Rect().Stretch();
        // Shares its centre with the avatar below but is 204 wide against 170, so it reaches 17
        // units beyond the picture on every side. Move or resize the two together.
        var ring = UIBuild.Panel(root, "RingPulse", UIPalette.Accent, out var ringImage, 1f);
        ring.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(204, 204));
        ringImage.FillMethod = FillMethod.Radial360;
        var pulse = ring.AddComponent(new RandomImagePulse { Fill = new ImageFill(ringImage), Running = false });
        // Starts hidden and stopped; CallPopup.ShowRinging switches both the object and the pulse,
        // and resets the sweep.
        ring.SetActive(false);
        var avatar = UIBuild.Panel(root, "Avatar", CallPopup.UnknownAvatar, out var avatarImage, 1f);
        avatar.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(170, 170));
        var initial = UIBuild.Label(avatar, "Initial", "", 84, UIPalette.Text);
        initial.SceneObject.Rect().Stretch();
        var name = UIBuild.Label(root, "Name", "", 38, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 390), new Vector2(380, 50));
        var status = UIBuild.Label(root, "Status", "", 28, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 440), new Vector2(380, 40));
        // CallPopup.PlaceHangUp mirrors this x for an incoming call: with -95 here the hang-up
        // button moves to 95, leaving 70 units between the two 120-wide buttons. For an outgoing
        // call it returns to 0.
        var answerButton = RoundButton(root, "Answer", "UI/Phone/PhoneApp/Answer", answer, new Vector2(-95, -150));
        var hangUpButton = RoundButton(root, "HangUp", "UI/Phone/PhoneApp/HangUp", hangUp, new Vector2(0, -150));
        var popup = rootObject.AddComponent(new CallPopup
        {
            PopupId = CallPopup.Id,
            NameText = name,
            Avatar = avatarImage,
            InitialText = initial,
            StatusText = status,
            AnswerButton = answerButton,
            HangUpButton = hangUpButton,
            RingPulse = pulse,
        });
        // Only an incoming call shows this button; CallPopup hides it again on answering or
        // dialling.
        answerButton.SceneObject.SetActive(false);
        return popup;
    }

    public static SmsMessagePopup BuildSms(ObjectParent parent)
    {
        var rootObject = Root(parent, "SMSMessagePopup");
        var root = UIBuild.Panel(rootObject, "Background", smsTint, 0.1f);
        root.Rect().Stretch();
        var top = UIBuild.Panel(root, "Header", header, 0.1f);
        // Positions are centres measured down from the top edge, so half the height puts the
        // header flush with the top.
        top.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, HeaderHeight / 2), new Vector2(412, HeaderHeight));
        var back = UIBuild.Button(top, "Back", "<", 34).Place(new Vector2(0f, 0.5f), new Vector2(40, 12), new Vector2(56, 56));
        var circle = UIBuild.Panel(top, "Avatar", UIPalette.Muted, 1f);
        circle.Rect().Place(new Vector2(0f, 0.5f), new Vector2(112, 12), new Vector2(64, 64));
        var initials = UIBuild.Label(circle, "Initials", "", 28, UIPalette.Night);
        initials.SceneObject.Rect().Stretch();
        var name = UIBuild.Label(top, "Name", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(270, 54), new Vector2(220, 36));
        var bar = BuildRelationshipBar(top);
        var popup = rootObject.AddComponent(new SmsMessagePopup
        {
            PopupId = SmsMessagePopup.Id,
            SenderText = name,
            InitialsText = initials,
            RelationshipBar = bar,
            BackButton = back,
        });
        popup.Chat = ChatViewTemplate.Build(root); // under the header, over the phone's own buttons
        return popup;
    }

    private static SceneObject Root(ObjectParent parent, string name)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent(new UIRect()).Stretch();
        return root;
    }

    private static CallRelationshipBar BuildRelationshipBar(SceneObject top)
    {
        var score = UIBuild.Panel(top, "Relationship", Colour.Clear);
        score.Rect().Place(new Vector2(0f, 0f), new Vector2(270, 88), new Vector2(220, 24));
        var track = UIBuild.Panel(score, "Bar", new Colour(8, 12, 18, 230), roundness: 1f);
        track.Rect().Place(new Vector2(0f, 0.5f), new Vector2(80, 0), new Vector2(160, 14));
        var fill = UIBuild.Panel(track, "Fill", UIPalette.Accent, roundness: 1f);
        // The 0 to 1 range matches CallRelationshipBar, which divides the score by its ceiling
        // before setting the value.
        var slider = track.AddComponent(new UIProgressBar { Min = 0f, Max = 1f, Fill = fill.Rect() });
        var text = UIBuild.Label(score, "Score", "", 22, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-24, 0), new Vector2(48, 24));
        var component = score.AddComponent(new CallRelationshipBar { Slider = slider, ScoreText = text });
        // Stays hidden until CallRelationshipBar.Show is given a person with social data.
        score.SetActive(false);
        return component;
    }

    /// <summary>
    /// Anchored to the middle of the bottom edge, so a negative y moves up: -150 puts a 120-high
    /// button between 90 and 210 units above the foot.
    /// </summary>
    private static UIButton RoundButton(SceneObject parent, string name, string key, Colour colour, Vector2 fromFoot)
    {
        var button = PhonePanelTemplate.Tint(UIBuild.Button(parent, name, "", out var image, out _, 22).Localize(key), colour);
        image.Roundness = 1f;
        button.Place(new Vector2(0.5f, 1f), fromFoot, new Vector2(120, 120));
        return button;
    }
}
