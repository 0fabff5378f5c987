/*
 * Assembles the news flash page as a tree of UI objects and hands its changing parts to a
 * NewsFlashPanel component. Register gives Build to the shared panels, and Build returns the
 * canvas root with the panel attached. The headline, article and country picture are left empty,
 * because NewsFlashPanel.ApplyData fills them for each flash, while the paper's name and the close
 * label are fixed terms localized during the build.
 */
using UI;
using Res = Engine.Resources.Resources;

namespace Quarn.PhoneSystem;

/// <summary>
/// Builds the news flash panel: a dimmed backdrop and a newspaper page with the masthead (the league country's
/// picture beside the paper's name), the headline, the article beside its picture and a close button.
/// </summary>
public static class NewsFlashPanelTemplate
{
    public const string Path = "Prefabs/UI/NewsFlashPanel";
    public const string MastheadTerm = "Newsflash/Masthead";
    public const string CloseTerm = "Newsflash/Close";

    /// <summary>Over the phone and the HUD, under the info and confirmation popups.</summary>
    public const int SortOrder = 440;

    private static readonly Colour paperColour = new(238, 232, 214);
    private static readonly Colour ink = new(30, 30, 34);
    private static readonly Colour fadedInk = new(70, 68, 64);
    /// <summary>
    /// The rule and headline derive their widths from this, 840 and 820; the picture and article
    /// sit at fixed offsets from the left edge, the article ending at 840, so a narrower page needs
    /// those changed too.
    /// </summary>
    private static readonly Vector2 paperSize = new(900, 640);

    /// <summary>Registers the template and makes the panel one of the UI service's shared panels.</summary>
    public static void Register() => SharedPanels.Register(Path, Build, "news flash panel", afterMenu: true);

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, UIIds.NewsFlashPanel, SortOrder);
        UIBuild.Panel(root, "Backdrop", new Colour(4, 8, 12, 160)).Rect().Stretch();
        var paper = UIBuild.Panel(root, "Paper", paperColour, out var paperImage, roundness: 0.02f);
        // Centred only to begin with: the panel's animation scales this rect up from zero and
        // slides it to PaperTargetPosition.
        var paperRect = paper.Rect().Place(new Vector2(0.5f), Vector2.Zero, paperSize);
        paperImage.Outline = new Colour(120, 110, 90);

        var masthead = UIBuild.Panel(paper, "Masthead", Colour.White, out var flag);
        masthead.Rect().Place(new Vector2(0f, 0f), new Vector2(110, 62), new Vector2(120, 80));
        UIBuild.Label(paper, "PaperName", "", 54, ink, TextAlign.Left).Localize(MastheadTerm)
            .Place(new Vector2(0f, 0f), new Vector2(530, 62), new Vector2(580, 70));
        UIBuild.Panel(paper, "Rule", ink).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 116), new Vector2(paperSize.X - 60, 4));

        var title = UIBuild.Label(paper, "Title", "", 44, ink).Place(new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(paperSize.X - 80, 110));
        title.Wrap = true;
        var picture = UIBuild.Panel(paper, "Picture", Colour.White, out var pictureImage);
        picture.Rect().Place(new Vector2(0f, 0f), new Vector2(150, 380), new Vector2(200, 200));
        // ApplyData replaces this sprite only when the record has an image, so the picture needs
        // one from the start.
        pictureImage.Sprite = UISprite.From(PitchPhoto());
        var info = UIBuild.Label(paper, "Info", "", 26, fadedInk, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(560, 380), new Vector2(560, 220));
        info.Wrap = true;

        var close = UIBuild.Button(paper, "CloseButton", "", 28).Localize(CloseTerm).Place(new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(240, 64));
        DialogBox.Primary(close);

        var panel = root.AddComponent(new NewsFlashPanel
        {
            Masthead = flag,
            TitleText = title,
            InfoText = info,
            Picture = pictureImage,
            Paper = paperRect,
            CloseButton = close,
        });
        panel.ImageTable = Res.Load<NewsFlashImageTable>(NewsFlashImageTable.AssetPath) ?? LogMissingTable();
        return root;
    }

    // The picture of a flash that brings none: a stadium's pitch seen from the stands.
    private static Sprite PitchPhoto()
    {
        const int Size = 100;
        var grass = new Colour(70, 130, 76);
        var stripe = new Colour(82, 146, 86);
        var line = new Colour(236, 240, 230);
        var stand = new Colour(58, 60, 70);
        return Sprite.Generate("NewsFlash/Pitch", Size, Size, (x, y) =>
        {
            // The stands are 4-pixel blocks, red where block column and row add up to a multiple
            // of three: (8, 4) gives 2 + 1 = 3 and is red, (0, 4) gives 1 and is grey.
            if (y < 28)
                return (x / 4 + y / 4) % 3 == 0 ? new Colour(180, 60, 60) : stand;
            // The circle has radius 16 around (50, 64): (66, 64) is exactly 16 away and is
            // painted, (67, 64) is 17 away and is not.
            bool onLine = y == 30 || x == Size / 2 || Math.Abs(MathF.Sqrt(((x - 50) * (x - 50)) + ((y - 64) * (y - 64))) - 16f) < 1f;
            return onLine ? line : (x / 10 % 2 == 0 ? grass : stripe);
        });
    }

    /// <summary>
    /// With an empty table GetImage returns null, so ApplyData clears the masthead sprite and the
    /// page still opens.
    /// </summary>
    private static NewsFlashImageTable LogMissingTable()
    {
        Log.Error($"The news masthead pictures {NewsFlashImageTable.AssetPath} are missing; news flashes show no masthead picture.");
        return new NewsFlashImageTable();
    }
}
