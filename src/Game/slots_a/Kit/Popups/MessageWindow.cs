namespace Varlo;

/// <summary>A message box: a caption, a message and up to three answer buttons; the answer is given once.</summary>
public sealed class MessageWindow : PopUpsController
{
    public UIText? captionText;
    public UIText? messageText;
    public UIButton? yesButton;
    public UIButton? noButton;
    public UIButton? cancelButton;

    public MessageAnswer Answer { get; private set; }

    public string Caption
    {
        get => captionText?.Text ?? "";
        set => SetText(captionText, value);
    }

    public string Message
    {
        get => messageText?.Text ?? "";
        set => SetText(messageText, value);
    }

    /// <summary>Sets the texts and shows each button only when it has an answer to give.</summary>
    public void SetMessage(string caption, string message, bool yesButtonActive, bool cancelButtonActive, bool noButtonActive)
    {
        Caption = caption;
        Message = message;
        Show(yesButton, yesButtonActive);
        Show(cancelButton, cancelButtonActive);
        Show(noButton, noButtonActive);
    }

    public void YesClick() => Close(MessageAnswer.Yes);

    public void CancelClick() => Close(MessageAnswer.Cancel);

    public void NoClick() => Close(MessageAnswer.No);

    private void Close(MessageAnswer answer)
    {
        Answer = answer;
        CloseWindow();
    }

    private static void Show(UIButton? button, bool shown) => button?.SceneObject.SetActive(shown);
}
