using Managers;

namespace UI.Tutorial;

/// <summary>
/// Builds the tutorial panel: a card at the top centre with the step's heading and body, under the HUD's top bar,
/// between the stats on the left and the effect notes on the right, and above the map's points (the training ground's
/// tooltip included), so it hides nothing the steps send the player to.
/// </summary>
public static class TutorialPanelTemplate
{
    public const string Path = "Prefabs/UI/TutorialPanel";

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(TutorialPanel), sortOrder: 20);
        var card = UIBuild.Panel(root, "Card", new Colour(16, 24, 34, 235), out var face, roundness: 0.1f);
        face.RaycastTarget = false; // it only tells: a click goes through to what lies under it
        card.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 172), new Vector2(620, 140));
        var heading = UIBuild.Label(card, "Heading", "", 30, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 28), new Vector2(580, 40));
        var body = UIBuild.Label(card, "Body", "", 25, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 92), new Vector2(580, 88));
        body.Wrap = true;
        root.AddComponent(new TutorialPanel { Heading = heading, Body = body, Card = card });
        return root;
    }
}
