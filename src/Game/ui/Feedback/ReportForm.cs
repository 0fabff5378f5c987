namespace Managers;

/// <summary>
/// The report form's fields and sending: a title, a description, a send and a close button, and a status line
/// that tells the player where the report went.
/// </summary>
public class ReportForm : Component
{
    [LocalizationKeys]
    public const string SavedKey = "UI/Feedback/Saved";
    [LocalizationKeys]
    public const string FailedKey = "UI/Feedback/Failed";
    [LocalizationKeys]
    public const string EmptyKey = "UI/Feedback/Empty";

    public UIInputField? TitleField { get; set; }

    public UIInputField? FeedbackField { get; set; }

    public UIButton? SendButton { get; set; }

    public UIButton? CloseButton { get; set; }

    public UIText? Status { get; set; }

    /// <summary>Where reports go; the bug reporter's sender when none is set.</summary>
    public FileReportSender? Sender { get; set; }

    /// <summary>The last report sent, for the status line and tests.</summary>
    public string? LastReportPath { get; private set; }

    protected override void Awake()
    {
        if (SendButton != null)
            SendButton.Clicked += Send;
        if (CloseButton != null)
            CloseButton.Clicked += CloseRequested;
    }

    protected override void OnDestroy()
    {
        if (SendButton != null)
            SendButton.Clicked -= Send;
        if (CloseButton != null)
            CloseButton.Clicked -= CloseRequested;
    }

    public void SetTitle(string title)
    {
        if (TitleField != null)
            TitleField.Text = title;
    }

    public void SetPreFeedback(string preFeedback)
    {
        if (FeedbackField != null)
            FeedbackField.Text = preFeedback;
    }

    /// <summary>Hands the fields to the sender and says on the form where the report went; an empty form is not sent.</summary>
    public void Send()
    {
        string title = TitleField?.Text.Trim() ?? "", text = FeedbackField?.Text.Trim() ?? "";
        if (title.Length == 0 && text.Length == 0)
        {
            ShowStatus(Localization.Translate(EmptyKey));
            return;
        }

        var scenes = EngineLoop.Current?.Scenes.Loaded.Select(s => s.Name).ToList() ?? [];
        var sender = Sender ?? BugReporter.Find()?.Sender ?? new FileReportSender();
        LastReportPath = sender.Send(new FeedbackReport(title, text, DateTime.UtcNow, GameVersion.Text, scenes));
        if (LastReportPath is null)
        {
            ShowStatus(Localization.Format(FailedKey, Engine.Storage.StoragePaths.LogFilePath));
            return;
        }

        SetTitle("");
        SetPreFeedback("");
        ShowStatus(Localization.Format(SavedKey, LastReportPath));
    }

    /// <summary>Clears the status line, for a fresh opening.</summary>
    protected void ClearStatus() => ShowStatus("");

    /// <summary>The close button: the derived form decides what closing takes.</summary>
    protected virtual void CloseRequested()
    {
    }

    private void ShowStatus(string text)
    {
        if (Status != null)
            Status.Text = text;
        else if (text.Length > 0)
            Log.Info(text);
    }
}
