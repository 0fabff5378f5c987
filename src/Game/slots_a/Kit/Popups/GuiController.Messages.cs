namespace Varlo;

// Message boxes: the answer's callback runs after the hide animation, once the window has left the open list.
public sealed partial class GuiController
{
    public MessageWindow? ShowMessage(string caption, string message, Action? cancelCallBack) =>
        ShowMessage(defaultMessageWindow, caption, message, null, cancelCallBack, null);

    public MessageWindow? ShowMessage(string caption, string message, Action? yesCallBack, Action? cancelCallBack, Action? noCallBack) =>
        ShowMessage(defaultMessageWindow, caption, message, yesCallBack, cancelCallBack, noCallBack);

    public MessageWindow? ShowMessageYesCancel(string caption, string message, Action? yesCallBack, Action? cancelCallBack) =>
        ShowMessage(defaultMessageWindow, caption, message, yesCallBack, cancelCallBack, null);

    public MessageWindow? ShowMessageYesNo(string caption, string message, Action? yesCallBack, Action? noCallBack) =>
        ShowMessage(defaultMessageWindow, caption, message, yesCallBack, null, noCallBack);

    /// <summary>A message box from <paramref name="template"/> showing a button for each callback given.</summary>
    public MessageWindow? ShowMessage(PopUpTemplate? template, string caption, string message, Action? yesCallBack, Action? cancelCallBack, Action? noCallBack)
    {
        if (CreateWindow(template, Transform) is not { } created)
            return null;
        if (created is not MessageWindow window)
        {
            RemovePopUp(created);
            throw new ArgumentException($"The template '{template!.Description}' does not build a {nameof(MessageWindow)}; pass a message-window template.", nameof(template));
        }

        window.SetControlActivity(false);
        window.AddDelegates(null, w =>
        {
            RemovePopUp(w);
            AnswerCallBack(window.Answer, yesCallBack, cancelCallBack, noCallBack)?.Invoke();
        });
        window.SetMessage(caption, message, yesCallBack != null, cancelCallBack != null, noCallBack != null);
        window.ShowWindow();
        return window;
    }

    public MessageWindow? ShowMessageTimed(string caption, string message, float showTime, Action? completeCallBack) =>
        ShowMessageTimed(defaultMessageWindow, caption, message, showTime, completeCallBack);

    /// <summary>A message box without buttons: <paramref name="completeCallBack"/> runs after <paramref name="showTime"/> seconds, then it closes.</summary>
    public MessageWindow? ShowMessageTimed(PopUpTemplate? template, string caption, string message, float showTime, Action? completeCallBack)
    {
        var window = ShowMessage(template, caption, message, null, null, null);
        window?.CloseWindow(showTime, completeCallBack);
        return window;
    }

    /// <summary>The callback of the answer given; none when the box closed without one.</summary>
    internal static Action? AnswerCallBack(MessageAnswer answer, Action? yesCallBack, Action? cancelCallBack, Action? noCallBack) => answer switch
    {
        MessageAnswer.Yes => yesCallBack,
        MessageAnswer.Cancel => cancelCallBack,
        MessageAnswer.No => noCallBack,
        _ => null,
    };
}
