using UI;

namespace WorldInteractionSystem;

/// <summary>The panel of a revealed collectable: its name and a continue button that collects it.</summary>
public sealed class CollectablePanel : WorldPanel
{
    public UIButton? continueButton;
    public UIText? itemName;

    private readonly List<Action> continueListeners = [];
    private bool wired;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(CollectablePanel);

    /// <summary>Shows <paramref name="name"/>; continue runs <paramref name="continueAction"/> once, then hides the panel.</summary>
    public void Open(Action continueAction, string name = "")
    {
        if (!wired && continueButton != null)
        {
            wired = true;
            continueButton.Clicked += Continue;
        }

        if (itemName != null)
            itemName.Text = name;
        continueListeners.Add(continueAction);
        continueListeners.Add(Hide);
    }

    public void Continue()
    {
        foreach (var listener in continueListeners.ToArray())
            listener();
    }

    // Removes every continue listener, so a second press during the fly-away collects nothing more.
    public override void Hide()
    {
        continueListeners.Clear();
        base.Hide();
    }
}
