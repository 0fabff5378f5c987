/*
 * Assembles two pop-ups in code under the given canvas: each gets a root object, its children,
 * then the panel component holding references to them, and is returned switched off. The
 * collectable panel leaves here with its button unwired, because CollectablePanel.Open subscribes
 * to the click the first time a card opens it. Nothing is cached, so each call builds another
 * panel.
 */
using Managers;

namespace WorldInteractionSystem;

/// <summary>Builds the collectable panel and the pickup reveal pop-up of a world.</summary>
public static class CollectablePanelTemplate
{
    public const string ContinueKey = "World/Collectable/Continue";
    public const string FoundKey = "World/Collectable/Found";

    public static CollectablePanel Build(SceneObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = UIBuild.Panel(canvas, nameof(CollectablePanel), UIPalette.Panel, roundness: 0.2f);
        root.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -230), new Vector2(760, 250));
        UIBuild.Label(root, "Found", "", 30, UIPalette.Muted).Localize(FoundKey).Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(700, 44));
        // Left blank and not localized by key, since Open writes the item's display name into it.
        var name = UIBuild.Label(root, "ItemName", "", 44, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(700, 60));
        var button = UIBuild.Button(root, "Continue", "", out _, out var caption, 32).Place(new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(300, 64));
        caption.Localize(ContinueKey);
        var panel = root.AddComponent(new CollectablePanel { continueButton = button, itemName = name });
        root.SetActive(false);
        return panel;
    }

    public static PickupRevealPanel BuildReveal(SceneObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = new SceneObject(nameof(PickupRevealPanel), canvas.Transform);
        // The root stretches so that the badge can be centred on it.
        root.AddComponent(new UIRect()).Stretch();
        var badge = UIBuild.Panel(root, "Badge", new Colour(240, 200, 60), roundness: 1f);
        badge.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 180));
        var panel = root.AddComponent(new PickupRevealPanel { badge = badge.Transform });
        root.SetActive(false);
        return panel;
    }
}
