using Managers;
using UI;

namespace QuestSystem.ReminderBoard;

/// <summary>
/// Builds the reminder board: a column of notes at the bottom right of the HUD, one block per group (top, mid, low). Each note is a dark card with an accent edge and the reminder's text; nothing on it catches the pointer.
/// </summary>
public static class ReminderBoardPanelTemplate
{
    public const string Path = "Prefabs/UI/ReminderBoardPanel";

    /// <summary>Under the tutorial card and every panel and popup.</summary>
    public const int SortOrder = 15;

    private const float Width = 480f;
    private const float Height = 330f; // five notes
    private const float NoteHeight = 62f;
    private static readonly Colour edge = UIPalette.Accent;

    /// <summary>Registers the template and makes the board one of the UI service's shared panels.</summary>
    public static void Register()
    {
        SharedPanels.Register(Path, Build, "reminder board");
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(ReminderBoardPanel), out var canvas, SortOrder);
        canvas.Interactive = false;
        var group = root.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var column = new SceneObject("Groups", root.Transform);
        // At the bottom right, growing upwards: below the effect notes, clear of the key hints on the left.
        column.AddComponent(new UIRect()).Place(Vector2.One, new Vector2(-(24 + (Width / 2)), -(30 + (Height / 2))), new Vector2(Width, Height));
        column.AddComponent(new UIVerticalLayout { Spacing = 10f, ChildAlignment = Vector2.One, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        root.AddComponent(new ReminderBoardPanel { Root = column.Transform, ViewTemplate = BuildView, Group = group });
        return root;
    }

    private static ReminderBoardView BuildView(Transform parent)
    {
        var obj = new SceneObject("Group", parent);
        obj.AddComponent(new UIRect());
        obj.AddComponent(new UIVerticalLayout { Spacing = 8f, ChildAlignment = Vector2.One, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        return obj.AddComponent(new ReminderBoardView { NotesRoot = obj.Transform, NoteTemplate = BuildNote });
    }

    private static ReminderNoteView BuildNote(Transform parent)
    {
        var obj = new SceneObject("Note", parent);
        obj.AddComponent(new UIRect());
        obj.AddComponent(new UILayoutElement { PreferredHeight = NoteHeight, PreferredWidth = Width });
        var group = obj.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var card = UIBuild.Panel(obj, "Card", UIPalette.Panel, out var cardImage, roundness: 0.2f);
        card.Rect().Stretch();
        cardImage.RaycastTarget = false;
        UIBuild.Panel(card, "Edge", edge, out var edgeImage, roundness: 1f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(6, NoteHeight - 18));
        edgeImage.RaycastTarget = false;
        var text = UIBuild.Label(card, "Text", "", 24, UIPalette.Text, TextAlign.Left);
        text.SceneObject.Rect().Stretch(8);
        text.SceneObject.Rect().OffsetMin = new Vector2(30, 6);
        text.Wrap = true;
        return obj.AddComponent(new ReminderNoteView { Text = text, Group = group, Card = cardImage });
    }
}
