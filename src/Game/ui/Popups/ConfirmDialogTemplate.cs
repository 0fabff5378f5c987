/*
 * Assembles the dialog under a canvas root and hands its buttons and texts to the ConfirmDialog
 * added there; both captions stay empty until Setup writes them.
 */
namespace UI;

/// <summary>Builds the confirmation dialog in the look of the standard confirmation popup.</summary>
public static class ConfirmDialogTemplate
{
    public const string Path = "Prefabs/UI/ConfirmDialog";

    public static SceneObject Build(ObjectParent parent)
    {
        // Shares the standard popup's order, 500, which puts it above the info popup at 450.
        var root = UIBuild.Canvas(parent, nameof(ConfirmDialog), AreYouSurePopupTemplate.SortOrder);
        var box = DialogBox.Build(root, new Vector2(960, 440));
        var message = DialogBox.Message(box, new Vector2(880, 240));
        var cancel = DialogBox.CancelButton(box);
        var cont = DialogBox.ContinueButton(box);
        root.AddComponent(new ConfirmDialog()).Bind(cancel, cont, message, DialogBox.Caption(cancel), DialogBox.Caption(cont));
        return root;
    }
}
