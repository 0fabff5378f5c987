using Managers;
using UI.KeyBindings;

namespace UI;

/// <summary>The explanatory pages the game ships: each a heading and a body, by localization key, built into the info popup.</summary>
public static class InfoPages
{
    public const string TemplateFolder = "Prefabs/UI/InfoPages/";
    public const string Welcome = "Welcome";
    public const string GameClock = "GameClock";

    /// <summary>The store platform's item the welcome page's close grants: the newcomer's item.</summary>
    public const int WelcomePlatformItem = 104;

    private const float FirstKeysTop = 370f;
    private const float FirstKeysStep = 50f;

    private static readonly (string Id, string Heading, string Body)[] pages =
    [
        (Welcome, PopupTexts.WelcomeHeading, PopupTexts.WelcomeBody),
        (GameClock, PopupTexts.GameClockHeading, PopupTexts.GameClockBody),
    ];

    /// <summary>Registers each page's template and the database that lists them.</summary>
    public static void Register()
    {
        var entries = new List<PopupEntry>();
        foreach (var (id, heading, body) in pages)
        {
            string path = TemplateFolder + id;
            Resources.RegisterTemplate(path, parent => Build(parent, id, heading, body));
            entries.Add(new PopupEntry(id, path));
        }

        Resources.Register(PopupDatabase.ResourcePath, new PopupDatabase { Entries = entries });
    }

    private static SceneObject Build(ObjectParent parent, string id, string heading, string body)
    {
        var page = new SceneObject(id, parent);
        page.AddComponent(new UIRect()).Stretch();
        UIBuild.Label(page, "Heading", "", 52, UIPalette.Accent).Localize(heading)
            .SceneObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(1080, 70));
        var text = UIBuild.Label(page, "Body", "", id == Welcome ? 30 : 34, UIPalette.Text).Localize(body);
        text.Wrap = true;
        var rect = text.SceneObject.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.OffsetMin = new Vector2(20, id == Welcome ? 100 : 110);
        rect.OffsetMax = new Vector2(-20, id == Welcome ? FirstKeysTop - 25 : 360);
        if (id == Welcome)
        {
            page.AddComponent(new UI.Widgets.PlatformItemGranter { ItemId = WelcomePlatformItem }); // pressed by the popup's close
            FirstKeys(page);
        }

        return page;
    }

    // The first few controls with their keys as bound, two to a line, and where the rest are told.
    private static void FirstKeys(SceneObject page)
    {
        var list = page.AddComponent(new ControlsList());
        var steps = Controls.FirstSteps;
        int half = (steps.Length + 1) / 2;
        ControlsTemplate.AddColumn(list, page, steps[..half], 60f, FirstKeysTop, FirstKeysStep, 300f, 28f);
        ControlsTemplate.AddColumn(list, page, steps[half..], 540f, FirstKeysTop, FirstKeysStep, 300f, 28f);
        UIBuild.Label(page, "WhereAll", "", 28, UIPalette.Muted).Localize(ControlsTexts.WhereAll)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, FirstKeysTop + (half * FirstKeysStep) + 2f), new Vector2(1080, 40));
    }
}
