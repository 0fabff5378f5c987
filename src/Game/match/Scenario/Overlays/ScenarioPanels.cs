using Managers;
using WorldInteractionSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The choice-panel catalog of match scenarios and the templates of its panels, their options and the skip button.</summary>
public static class ScenarioPanels
{
    /// <summary>The answer panel of dialogue and filler scenarios: waits for a choice or the skip.</summary>
    public const string ChoicePanel = "ChoicePanel";

    /// <summary>The same panel with a window: when it runs out the branch of the play time is taken.</summary>
    public const string TimedChoicePanel = "TimedChoicePanel";

    /// <summary>The radial goal-celebration choice.</summary>
    public const string CelebrationPanel = "CelebrationChoicePanel";

    public const string OptionPath = "Scenario/Panels/Option";
    public const string SkipPath = "Scenario/Panels/Skip";

    private static readonly Vector2 optionSize = new(520, 64);

    public static string PathOf(string uiId) => "Scenario/Panels/" + uiId;

    /// <summary>The catalog of the three panels (their templates registered on first use).</summary>
    public static ScenarioUiCatalog Catalog()
    {
        Register();
        return new ScenarioUiCatalog
        {
            panels = [.. new[] { ChoicePanel, TimedChoicePanel, CelebrationPanel }.Select(id => new ScenarioUiCatalogEntry { uiId = id, template = PathOf(id) })],
        };
    }

    /// <summary>Registers the templates (again, harmlessly) with the running loop.</summary>
    public static void Register()
    {
        Resources.RegisterTemplate(PathOf(ChoicePanel), p => BuildChoice(p, ChoicePanel, timed: false));
        Resources.RegisterTemplate(PathOf(TimedChoicePanel), p => BuildChoice(p, TimedChoicePanel, timed: true));
        Resources.RegisterTemplate(PathOf(CelebrationPanel), BuildCelebration);
        Resources.RegisterTemplate(OptionPath, BuildOption);
        Resources.RegisterTemplate(SkipPath, BuildSkip);
    }

    private static SceneObject BuildChoice(ObjectParent parent, string uiId, bool timed)
    {
        var root = Root(parent, uiId);
        var box = UIBuild.Panel(root, "Box", UIPalette.Panel, 0.1f);
        box.Rect().Place(new Vector2(0.5f, 0.72f), Vector2.Zero, new Vector2(600, 260));
        var options = new SceneObject("Options", box.Transform);
        options.AddComponent(new UIRect()).Stretch(20f);
        options.AddComponent(new UIVerticalLayout { Spacing = 12f });
        root.AddComponent(new ScenarioChoicePanel { uiId = uiId, timed = timed, optionParent = options.Transform, optionTemplate = OptionPath });
        return root;
    }

    private static SceneObject BuildCelebration(ObjectParent parent)
    {
        var root = Root(parent, CelebrationPanel);
        // Beside the radial menu: below it the football group's own key hint sits.
        var (hint, fill) = HoldHint(root, new Vector2(0.84f, 0.5f));
        root.AddComponent(new CelebrationChoicePanel { uiId = CelebrationPanel, keyItem = hint, fillImage = fill });
        return root;
    }

    private static SceneObject BuildSkip(ObjectParent parent)
    {
        var root = Root(parent, "SkipScenario");
        var (hint, fill) = HoldHint(root, new Vector2(0.9f, 0.92f));
        root.AddComponent(new SkipScenarioUI { uiItem = hint, fillImage = fill });
        return root;
    }

    private static SceneObject BuildOption(ObjectParent parent)
    {
        var holder = parent.Transform?.SceneObject ?? throw new ArgumentException("An option needs a parent object.", nameof(parent));
        var button = UIBuild.Button(holder, "Option", "", out _, out var label, 30f);
        var obj = button.SceneObject;
        obj.Rect().Place(new Vector2(0.5f, 0f), Vector2.Zero, optionSize);
        obj.AddComponent(new UILayoutElement { PreferredHeight = optionSize.Y });
        obj.AddComponent(new ScenarioChoiceButton { button = button, label = label });
        return obj;
    }

    private static SceneObject Root(ObjectParent parent, string name)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent(new UIRect()).Stretch();
        return root;
    }

    // The key icon, the "Hold … Skip" text and a fill that shows the hold.
    private static (InteractionOptionButton Hint, UIImage Fill) HoldHint(SceneObject root, Vector2 anchor)
    {
        var bar = UIBuild.Panel(root, "SkipHint", UIPalette.Panel, 0.4f);
        bar.Rect().Place(anchor, Vector2.Zero, new Vector2(300, 56));
        var key = UIBuild.Panel(bar, "Key", new Colour(255, 255, 255, 40), out var keyIcon, 0.3f);
        key.Rect().Place(new Vector2(0f, 0.5f), new Vector2(34, 0), new Vector2(44, 44));
        var glyph = UIBuild.Label(key, "Glyph", "Q", 28, UIPalette.Text);
        glyph.SceneObject.Rect().Stretch();
        var label = UIBuild.Label(bar, "Label", "", 26, UIPalette.Text, TextAlign.Left);
        label.SceneObject.Rect().Place(new Vector2(0f, 0.5f), new Vector2(170, 0), new Vector2(200, 44));
        UIBuild.Panel(bar, "Fill", UIPalette.Accent, out var fill, 0.4f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 4), new Vector2(280, 6));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var hint = bar.AddComponent(new InteractionOptionButton { keyIcon = keyIcon, keyGlyph = glyph, label = label });
        return (hint, fill);
    }
}
