using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Managers;

namespace UI.Tutorial;

/// <summary>Builds the tutorial panel: a card at the top right with the step's heading and body.</summary>
public static class TutorialPanelTemplate
{
    public const string Path = "Prefabs/UI/TutorialPanel";

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(TutorialPanel), sortOrder: 20);
        var card = UIBuild.Panel(root, "Card", new Colour(16, 24, 34, 235), roundness: 0.1f);
        card.Rect().Place(new Vector2(1f, 0f), new Vector2(-360, 230), new Vector2(640, 220));
        var heading = UIBuild.Label(card, "Heading", "", 36, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(580, 50));
        var body = UIBuild.Label(card, "Body", "", 28, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 135), new Vector2(580, 130));
        body.Wrap = true;
        root.AddComponent(new TutorialPanel { Heading = heading, Body = body });
        return root;
    }
}
