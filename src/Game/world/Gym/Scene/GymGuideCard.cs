using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Managers;
using UI.Util;

namespace GymSystem;

/// <summary>
/// The gym's guide to its machines on the hall's HUD: F1 shows and hides it whichever input group is on, and a corner
/// line says so.
/// </summary>
public static class GymGuideCard
{
    public const string ToggleKey = "F1";
    private static readonly InputAssetDefinition keys = new(
        "GymGuide",
        [new InputMapDefinition("Guide", [new InputActionDefinition("Toggle", InputActionType.Button, "Button")], [new InputBindingDefinition("<Keyboard>/f1", "Toggle")])],
        []);

    public static InputToggledCanvas Build(SceneObject canvas)
    {
        UIBuild.Label(canvas, "GuideHint", "", 24, UIPalette.Text, TextAlign.Right).Localize(GymTexts.GuideHint, ToggleKey)
            .Place(new Vector2(1f, 1f), new Vector2(-200, -120), new Vector2(360, 36));

        var card = UIBuild.Panel(canvas, "GymGuide", UIPalette.Panel, 0.08f);
        card.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-320, 0), new Vector2(580, 400));
        card.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false }); // read only, never in the way of a click
        var title = UIBuild.Label(card, "Title", "", 34, UIPalette.Accent).Localize(GymTexts.GuideTitle)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(540, 50));
        title.SceneObject.AddComponent(new TextLabelSetter()).SetUpperCase(); // once its key's text is in
        string[] lines = [GymTexts.GuideTreadmill, GymTexts.GuideDumbbell, GymTexts.GuideSkippingRope];
        for (int i = 0; i < lines.Length; i++)
        {
            var line = UIBuild.Label(card, "Line" + i, "", 24, UIPalette.Text, TextAlign.Left)
                .Localize(lines[i], GymHudTemplate.LeftKey, GymHudTemplate.RightKey);
            line.Wrap = true;
            line.Place(new Vector2(0.5f, 0f), new Vector2(0, 125 + (i * 100)), new Vector2(520, 96));
        }

        var toggle = InputActionAsset.Create(keys).FindActionMap("Guide")!.FindAction("Toggle"); // both defined just above
        return card.AddComponent(new InputToggledCanvas { ToggleAction = toggle });
    }
}
