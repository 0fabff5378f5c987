/*
 * Builds the onboarding's object tree in code and wires it to the view's controller. Create makes
 * the canvas, root and view, then the progress bar and the tile templates, then a page for each
 * section under one shared panel, and last the three buttons. The page builders lay out widgets
 * and, where a section needs them later, write the references into that section. Pages are built
 * hidden and nothing here starts the wizard: OnboardingView.StartOnboarding later hands the
 * sections to the controller.
 */
using FootballSystem;
using IntroSelectionSystem.Sections;
using Managers;
using TrainingSystem.TeamCards;
using UI.Widgets;

namespace IntroSelectionSystem.UI;

/// <summary>Builds the onboarding: progress bar, the pages of the seven sections, Back, Next and Exit.</summary>
public static class OnboardingTemplate
{
    /// <summary>
    /// Anchor for whatever hangs from the top middle of its parent. Y grows downwards, so an offset
    /// of 130 stands below one of 60.
    /// </summary>
    private static readonly Vector2 top = new(0.5f, 0f);
    private static readonly Vector2 pageSize = new(1500, 640);

    /// <summary>
    /// Returns the view filled but not started; its OnWorldConstruct starts it. StartOnboarding
    /// leaves out section properties that are null, so a section built here but not assigned to the
    /// view would drop out of the wizard without an error.
    /// </summary>
    public static OnboardingView Create(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "Onboarding", sortOrder: 20);
        var root = new SceneObject("OnboardingView", canvas.Transform);
        root.AddComponent(new UIRect()).Stretch();
        var view = root.AddComponent(new OnboardingView());
        root.AddComponent(new OnboardingAudio { View = view });
        var controller = view.Controller;

        controller.ProgressBar = ProgressBar(root);
        // A function rather than a finished tile: each call builds a new one under the given
        // parent, the form SelectionItemPool takes for making tiles on demand.
        controller.FlagItemTemplate = parent => Item(parent, new Vector2(190, 190), new Vector2(150, 100));
        controller.LeagueItemTemplate = parent => Item(parent, new Vector2(300, 220), new Vector2(120, 120));

        // Alpha is forced to 255 so nothing behind the panel shines through the pages.
        var pages = UIBuild.Panel(root, "Pages", UIPalette.Panel with { A = 255 }, roundness: 0.04f);
        // Place measures to the middle of the rect: 560 with a height of 640 covers 240 to 880,
        // clear of the progress bar, which ends at 190.
        pages.Rect().Place(top, new Vector2(0, 560), pageSize);

        // The section comes before its page because the page builder writes the title label,
        // scroll list and content into it.
        var nation = root.AddComponent(new CountrySection());
        nation.Steps = [new SelectionStep(CountrySection.NationStep, CountryPage(pages, "NationPage", IntroTexts.NationTitle, nation))];
        var name = root.AddComponent(new NameSection());
        name.Steps = [new SelectionStep("Name", NamePage(pages, name))];
        // One list for each CountryCode, with the enum member's name as the end of the path.
        // Renaming a member therefore changes the path its names are looked up under.
        name.NameLists = [.. Enum.GetValues<CountryCode>().Select(c => new NameList(c, "data/names/" + c))];
        var plain = root.AddComponent(new PlainSection());
        plain.Steps = [new SelectionStep("Welcome", TextPage(pages, "WelcomePage", IntroTexts.WelcomeTitle, IntroTexts.WelcomeText))];
        // A second component of the same type on the same root. Looking it up by type could not
        // tell the two apart, so they differ by step name and by their own property on the view.
        var teamCountry = root.AddComponent(new CountrySection());
        teamCountry.Steps = [new SelectionStep(CountrySection.TeamCountryStep, CountryPage(pages, "TeamCountryPage", IntroTexts.TeamCountryTitle, teamCountry))];
        var league = root.AddComponent(new LeagueSection());
        league.Steps = [new SelectionStep("League", LeaguePage(pages, league))];
        var attributes = root.AddComponent(new AttributeSection());
        attributes.Steps = [new SelectionStep("Attributes", AttributePage(pages, attributes))];
        var club = root.AddComponent(new ClubSection());
        club.Steps = [new SelectionStep("Club", ClubPage(pages, club))];
        (view.NationSection, view.NameSection, view.PlainSection, view.TeamCountrySection) = (nation, name, plain, teamCountry);
        (view.LeagueSection, view.AttributeSection, view.ClubSection) = (league, attributes, club);

        // The label is kept along with the button because the controller receives both. Back and
        // Next mirror each other, 560 to either side of the middle.
        var back = UIBuild.Button(root, "OnboardingBack", "", out _, out var backLabel).Localize(IntroTexts.Back).Place(new Vector2(0.5f, 1f), new Vector2(-560, -90), new Vector2(320, 86));
        var next = UIBuild.Button(root, "OnboardingNext", "", out _, out var nextLabel).Localize(IntroTexts.Next).Place(new Vector2(0.5f, 1f), new Vector2(560, -90), new Vector2(320, 86));
        // Anchored to the top right corner, with its middle 160 down, level with the progress bar.
        var exit = UIBuild.Button(root, "OnboardingExit", "").Localize(IntroTexts.Exit).Place(new Vector2(1f, 0f), new Vector2(-140, 160), new Vector2(220, 64));
        controller.BackButton = back;
        controller.BackLabel = backLabel;
        controller.NextButton = next;
        controller.NextLabel = nextLabel;
        // The exit button leaves through the Exit action's question: a career is never deleted by one click.
        exit.Clicked += controller.AskAbandon;
        return view;
    }

    /// <summary>
    /// Leaves the marker row empty and passes Marker on as the template, so the number of steps is
    /// not fixed here.
    /// </summary>
    private static OnboardingProgressBar ProgressBar(SceneObject root)
    {
        var obj = new SceneObject("ProgressBar", root.Transform);
        obj.AddComponent(new UIRect()).Place(top, new Vector2(0, 160), new Vector2(1300, 60));
        var track = UIBuild.Panel(obj, "Track", new Colour(0x6F, 0x6B, 0x6C, 128), 1f);
        track.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1150, 10));
        UIBuild.Panel(track, "Fill", ProgressStepMarker.CurrentBackground, out var fill, 1f).Rect().Stretch();
        // The fill image keeps the full size of the track and shows a horizontal share of it, so
        // progress needs no resizing.
        fill.FillMethod = FillMethod.Horizontal;
        var markers = new SceneObject("Markers", obj.Transform);
        markers.AddComponent(new UIRect()).Stretch();
        // The layout sizes its children from the preferred sizes Marker sets. Seven markers of 150
        // with six gaps of 24 take 1194 of the 1300 available.
        markers.AddComponent(new UIHorizontalLayout { Spacing = 24f, ChildAlignment = new Vector2(0.5f, 0.5f), ControlChildWidth = true, ControlChildHeight = true });
        var bar = obj.AddComponent(new OnboardingProgressBar { Fill = fill, Markers = markers });
        bar.MarkerTemplate = Marker;
        return bar;
    }

    private static ProgressStepMarker Marker(SceneObject parent)
    {
        // The upcoming colours are set directly while State stays None, so the marker looks right
        // before its first transition.
        var obj = UIBuild.Panel(parent, "Marker", ProgressStepMarker.UpcomingBackground, out var background, 0.5f);
        obj.AddComponent(new UILayoutElement { PreferredWidth = 150, PreferredHeight = 44 });
        var highlight = UIBuild.Panel(obj, "Highlight", new Colour(255, 255, 255, 60), out var highlightImage, 0.5f);
        // A negative inset lets the highlight reach 4 beyond the chip on each side, as a rim
        // around it.
        highlight.Rect().Stretch(-4f);
        highlight.SetActive(false);
        var label = UIBuild.Label(obj, "Label", "", 20, ProgressStepMarker.UpcomingLabel);
        label.SceneObject.Rect().Stretch();
        return obj.AddComponent(new ProgressStepMarker { Label = label, Background = background, Highlight = highlightImage });
    }

    private static SelectionItem Item(SceneObject parent, Vector2 size, Vector2 imageSize)
    {
        var button = UIBuild.Button(parent, "SelectionItem", "", out var background, out _);
        var obj = button.SceneObject;
        obj.AddComponent(new UILayoutElement { PreferredWidth = size.X, PreferredHeight = size.Y });
        background.Roundness = 0.1f;
        // The image ignores the pointer, so a click on the picture reaches the button underneath.
        var image = new SceneObject("Image", obj.Transform).AddComponent(new UIRect()).SceneObject.AddComponent(new UIImage { RaycastTarget = false });
        // Half the height is added to keep a top margin of 20 for any image size. A flag 100 high
        // has its middle at 70 and ends at 120; the label of its 190 high tile begins at 138.
        image.Place(top, new Vector2(0, 20 + (imageSize.Y / 2)), imageSize);
        var label = UIBuild.Label(obj, "Label", "", 22, SelectionItem.UnselectedLabel).Place(new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(size.X - 10, 44));
        var item = obj.AddComponent(new SelectionItem { Image = image, Background = background, Label = label, Button = button });
        // Called once here to replace the button's own tints with the unselected ones. Animated is
        // still false, so the colours apply at once.
        item.SetSelected(false);
        return item;
    }

    /// <summary>
    /// The shell shared by the pages: a full-size rect, a CanvasGroup and a heading. It starts
    /// inactive because the pages lie on top of each other in the same panel.
    /// </summary>
    private static SceneObject Page(SceneObject pages, string name, string titleKey)
    {
        var page = new SceneObject(name, pages.Transform);
        page.AddComponent(new UIRect()).Stretch();
        page.AddComponent(new CanvasGroup());
        UIBuild.Label(page, "Heading", "", 44, UIPalette.Text).Localize(titleKey).Place(top, new Vector2(0, 60), new Vector2(1400, 60));
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// The height has to hold a tile plus the padding of 20 above and below: flags need 230 of
    /// their 240, leagues 260 of their 270.
    /// </summary>
    private static (UIScrollView Scroll, SceneObject Content) HorizontalList(SceneObject page, float height)
    {
        var scroll = UIWidgets.ScrollView(page, "List");
        scroll.Place(top, new Vector2(0, 330), new Vector2(1400, height));
        scroll.Horizontal = true;
        scroll.Vertical = false;
        var content = scroll.Content!;
        // Pins the content to the left edge at the full height of the view. Its width is left to
        // the size fitter below, which grows it with the cards.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        content.OffsetMin = Vector2.Zero;
        content.OffsetMax = Vector2.Zero;
        content.SceneObject.AddComponent(new UIHorizontalLayout { Spacing = 20f, Padding = new UIPadding(20, 20, 20, 20), ChildAlignment = new Vector2(0f, 0.5f), ControlChildWidth = true, ControlChildHeight = true });
        content.SceneObject.AddComponent(new UIContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        // Half a view of room at each end: the first card can stand in the middle, and so each card the list snaps to.
        content.SceneObject.AddComponent(new global::UI.Layout.CenterFirstChildPadding());
        return (scroll, content.SceneObject);
    }

    /// <summary>
    /// Serves both country sections. The title label stays empty here, since its text depends on
    /// the choice made on the page.
    /// </summary>
    private static SceneObject CountryPage(SceneObject pages, string name, string titleKey, CountrySection section)
    {
        var page = Page(pages, name, titleKey);
        section.TitleLabel = UIBuild.Label(page, "Country", "", 36, ProgressStepMarker.CurrentBackground).Place(top, new Vector2(0, 130), new Vector2(1000, 50));
        (section.ScrollList, section.Content) = HorizontalList(page, 240);
        return page;
    }

    private static SceneObject NamePage(SceneObject pages, NameSection section)
    {
        var page = Page(pages, "NamePage", IntroTexts.NameTitle);
        var field = UIWidgets.InputField(page, "NameField", "", 36);
        // The field spans -500 to 260 from the middle and the random button 270 to 570, so
        // widening either one closes the gap of 10.
        field.Place(top, new Vector2(-120, 300), new Vector2(760, 90));
        if (field.Placeholder != null)
            field.Placeholder.Localize(IntroTexts.NamePlaceholder);
        section.Input = field;
        section.RandomButton = UIBuild.Button(page, "RandomNameButton", "").Localize(IntroTexts.RandomName)
            .Place(top, new Vector2(420, 300), new Vector2(300, 90));
        return page;
    }

    private static SceneObject TextPage(SceneObject pages, string name, string titleKey, string textKey)
    {
        var page = Page(pages, name, titleKey);
        var text = UIBuild.Label(page, "Text", "", 32, UIPalette.Muted).Localize(textKey).Place(top, new Vector2(0, 320), new Vector2(1200, 360));
        // Without wrapping, a long translation would run past the width of 1200 instead of using
        // the height of 360.
        text.Wrap = true;
        return page;
    }

    private static SceneObject LeaguePage(SceneObject pages, LeagueSection section)
    {
        var page = Page(pages, "LeaguePage", IntroTexts.LeagueTitle);
        section.TitleLabel = UIBuild.Label(page, "League", "", 36, ProgressStepMarker.CurrentBackground).Place(top, new Vector2(0, 130), new Vector2(1000, 50));
        (section.ScrollList, section.Content) = HorizontalList(page, 270);
        return page;
    }

    private static SceneObject AttributePage(SceneObject pages, AttributeSection section)
    {
        var page = Page(pages, "AttributePage", IntroTexts.AttributesTitle);
        section.RemainingLabel = UIBuild.Label(page, "Remaining", "", 34, ProgressStepMarker.CurrentBackground).Place(top, new Vector2(0, 130), new Vector2(800, 50));
        (string Title, string Tip)[] keys =
        [
            (IntroTexts.Positioning, IntroTexts.PositioningTip), (IntroTexts.Shooting, IntroTexts.ShootingTip),
            (IntroTexts.Dribbling, IntroTexts.DribblingTip), (IntroTexts.Technique, IntroTexts.TechniqueTip),
        ];
        // The steppers share one tooltip, which hangs beside the pages panel rather than inside
        // this page. The panel must already have a parent, as it does in Create, or this access
        // throws.
        var tooltip = HoverTooltip.Create(pages.Transform.Parent!.SceneObject, new Vector2(520, 110));
        // The order of the keys sets both the row on screen and the position in Steppers.
        section.Steppers = [.. keys.Select((k, i) => Stepper(page, i, k.Title, k.Tip, tooltip))];
        return page;
    }

    private static AttributeStepper Stepper(SceneObject page, int row, string titleKey, string tipKey, HoverTooltip tooltip)
    {
        var obj = new SceneObject("Stepper" + row, page.Transform);
        // Rows start at 220 and stand 100 apart, so the fourth has its middle at 520 and ends at
        // 560, inside the page's 640.
        obj.AddComponent(new UIRect()).Place(top, new Vector2(0, 220 + (row * 100)), new Vector2(1200, 80));
        var mark = UIBuild.Panel(obj, "ActiveMark", new Colour(255, 255, 255, 22), out var markImage, 0.3f);
        mark.Rect().Stretch(-6f);
        // The mark covers the whole row and must not catch the pointer meant for the buttons and
        // slider.
        markImage.RaycastTarget = false;
        mark.SetActive(false);
        var title = UIBuild.Label(obj, "Title", "", 30, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(170, 0), new Vector2(320, 60));
        // Offsets run from the row's left edge: minus covers 365 to 435, the slider 470 to 930,
        // plus 965 to 1035 and the value 1070 to 1170 of 1200.
        var minus = UIBuild.Button(obj, "Minus", "-").Place(new Vector2(0f, 0.5f), new Vector2(400, 0), new Vector2(70, 70));
        var slider = UIWidgets.Slider(obj, "Slider");
        slider.Place(new Vector2(0f, 0.5f), new Vector2(700, 0), new Vector2(460, 24));
        var plus = UIBuild.Button(obj, "Plus", "+").Place(new Vector2(0f, 0.5f), new Vector2(1000, 0), new Vector2(70, 70));
        var value = UIBuild.Label(obj, "Value", "", 34, ProgressStepMarker.CurrentBackground).Place(new Vector2(0f, 0.5f), new Vector2(1120, 0), new Vector2(100, 60));
        // Only the title is the hover area, so pointing at the slider or buttons is not what
        // brings up the tooltip.
        return obj.AddComponent(new AttributeStepper { Slider = slider, Title = title, ValueLabel = value, Minus = minus, Plus = plus, TitleKey = titleKey, TooltipKey = tipKey,
            Tooltip = tooltip, HoverArea = title.SceneObject, ActiveMark = mark,
        });
    }

    private static SceneObject ClubPage(SceneObject pages, ClubSection section)
    {
        var page = Page(pages, "ClubPage", IntroTexts.ClubTitle);
        var row = new SceneObject("Cards", page.Transform);
        // The height comes from the card template, so the row follows a change of card size.
        row.AddComponent(new UIRect()).Place(top, new Vector2(0, 370), new Vector2(1400, TeamCardTemplate.Size.Y));
        row.AddComponent(new UIHorizontalLayout { Spacing = 50f, ChildAlignment = new Vector2(0.5f, 0.5f), ControlChildWidth = true, ControlChildHeight = true });
        section.CardParent = row;
        section.CardTemplate = TeamCardTemplate.Create;
        return page;
    }
}
