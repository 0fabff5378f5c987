namespace UI;

/// <summary>How a dialog's button answers: its action, if any, then the dialog closes.</summary>
internal static class PanelAnswer
{
    // The panel closes even when the action fails, so a broken action cannot leave it up holding stale actions.
    public static void Run(Action? action, Action hide)
    {
        try
        {
            action?.Invoke();
        }
        finally
        {
            hide();
        }
    }
}
