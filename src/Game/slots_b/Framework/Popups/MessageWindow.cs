using MessageAnswer = Varlo.MessageAnswer;

namespace Varlone;

/// <summary>A message box: a caption, a message and up to three answer buttons; the manager acts on the answer after it closed.</summary>
public sealed class MessageWindow : PopUpsController
{
    public UIText? captionText;
    public UIText? messageText;
    public UIButton? yesButton;
    public UIButton? cancelButton;
    public UIButton? noButton;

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

    /// <summary>Sets the texts and shows each button only when its flag is set.</summary>
    public void SetMessage(string caption, string message, bool yesButtonActive, bool cancelButtonActive, bool noButtonActive)
    {
        Caption = caption;
        Message = message;
        yesButton?.SceneObject.SetActive(yesButtonActive);
        cancelButton?.SceneObject.SetActive(cancelButtonActive);
        noButton?.SceneObject.SetActive(noButtonActive);
    }

    public void YesPressed() => Close(MessageAnswer.Yes);

    public void CancelPressed() => Close(MessageAnswer.Cancel);

    public void NoPressed() => Close(MessageAnswer.No);

    private void Close(MessageAnswer answer)
    {
        Answer = answer;
        CloseWindow(playCloseSound);
    }
}
