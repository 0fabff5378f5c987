/*
 * Builds the celebrations page: a card with a two-column list and a card with the figure's
 * picture, name and hint. Row and BuildPreview are passed on as factories, so rows and the figure
 * are made only when the list and the tab ask for them. The figure stands on a stage in the scene,
 * and its camera draws into a texture that the tab puts into the page's picture on opening.
 */
using Managers;
using PlayerSystem.CustomizationSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>Builds the goal-celebration page: a grid of celebrations at the left, the player's figure on its stage at the right.</summary>
public static class GoalCelebrationTemplate
{
    /// <summary>
    /// Width and height are equal because the picture that shows the texture is square, 620 by 620;
    /// a change to one shape needs the same change to the other, or the figure looks stretched.
    /// </summary>
    public const int TextureSize = 720;

    // Beside the shoe stages, so that no preview camera sees another's model.
    private static readonly Vector3 stageOffset = new(100f, 0f, 0f);
    private static readonly Vector3 cameraAt = new(0f, 1.15f, 4.4f);
    private static readonly Vector3 lookAt = new(0f, 0.9f, 0f);

    public static GoalCelebrationTab Build(SceneObject tab)
    {
        var obj = CharacterPanelTemplate.SubContentObject(tab, "GoalCelebrationPage", out var group);
        var page = obj.AddComponent(new GoalCelebrationTab
        {
            CanvasGroup = group,
            Duration = 0.2f,
            subContentNameKey = CollectionTexts.CelebrationsPage,
            previewTemplate = BuildPreview,
        });
        var listCard = CharacterPanelTemplate.PageObject(obj, "Celebrations", Vector2.Zero, new Vector2(-780, 0), out var listCardGroup);
        var grid = new SceneObject("Rows", listCard.Transform);
        grid.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(24, 24), new Vector2(-24, -24));
        // Two columns need 2 * 500 + 16 = 1016 units, or 1064 with the inset. The card ends 780
        // short of the right edge, so the page must be at least 1844 wide to hold them.
        grid.AddComponent(new UIGridLayout { CellSize = new Vector2(500, 104), Spacing = new Vector2(16, 10), Columns = 2 });
        page.list = listCard.AddComponent(new GoalCelebrationList { CanvasGroup = listCardGroup, Duration = 0.2f, Container = grid.Transform, ItemTemplate = Row });

        // This card starts 1080 units from the left while the list card ends 780 from the right,
        // so the gap depends on the page's width: at 1850 it is 10, and past 1860 the cards
        // overlap.
        var previewCard = CharacterPanelTemplate.PageObject(obj, "PreviewCard", new Vector2(1080, 0), Vector2.Zero, out _);
        var picture = new SceneObject("Preview", previewCard.Transform);
        picture.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 340), new Vector2(620, 620));
        page.previewImage = picture.AddComponent(new UIRawImage());
        page.celebrationName = UIBuild.Label(previewCard, "Celebration", "", 40, UIPalette.Accent).Place(new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(680, 50));
        var hint = UIBuild.Label(previewCard, "Hint", "", 22, UIPalette.Muted).Localize(CollectionTexts.CelebrationsHint).Place(new Vector2(0.5f, 1f), new Vector2(0, -42), new Vector2(680, 60));
        hint.Wrap = true;
        return page;
    }

    private static GoalCelebrationRow Row(Transform parent)
    {
        // The row is created before its object because EquipmentRowParts takes it as an argument;
        // it joins the object last, once its icon is set.
        var row = new GoalCelebrationRow();
        var (obj, icon) = CharacterPanelTemplate.EquipmentRowParts(parent, "CelebrationRow", row, 76f, 300f, 360f, CollectionTexts.Equipped, CollectionTexts.Locked);
        icon.Roundness = 0.5f;
        row.icon = icon;
        return obj.AddComponent(row);
    }

    // The player's figure far below the worlds, seen only by its own camera, drawn into the page's picture.
    private static CharacterPreview BuildPreview(ObjectParent parent)
    {
        var root = new SceneObject("CelebrationPreview", parent);
        root.Transform.Position = ShoePreviewStage.Position + stageOffset;
        // An empty holder handed to CharacterPreview, kept apart from the camera so that the two
        // can move separately.
        var stage = new SceneObject("Stage", root.Transform);
        var texture = new RenderTexture(TextureSize, TextureSize);
        var cameraObject = new SceneObject("PreviewCamera", root.Transform);
        cameraObject.Transform.LocalPosition = cameraAt;
        // LookRotation takes a direction, not a point: (0, 0.9, 0) - (0, 1.15, 4.4) = (0, -0.25,
        // -4.4), a view tilted down by about 3 degrees.
        cameraObject.Transform.LocalRotation = Rotations.LookRotation(lookAt - cameraAt);
        // The mask limits the camera to the preview layer. At a distance of 4.4, a field of 40
        // degrees covers about 3.2 units, so the figure has room to move. The tab finds the
        // texture through this camera, which must therefore stay below the preview's root.
        cameraObject.AddComponent(new Camera { TargetTexture = texture, CullingMask = PreviewLayer.Mask, FieldOfView = 40f, Background = new Colour(34, 46, 60) });
        return root.AddComponent(new CharacterPreview { stage = stage.Transform, defaultClip = HumanoidClips.Idle });
    }
}
