/*
 * Builds message boxes on the popup manager's window creation and returns the shown window, or
 * null when none could be made. The public forms differ in the template and callbacks they pass on
 * to one private builder, where a null callback also hides its button. The builder wires the
 * handlers, fills in the texts and shows the window; a pressed button stores its answer and starts
 * the close, and the callback is picked when that close ends.
 */
namespace Varlone;

// Message boxes: the answer's callback runs after the hide animation, once the window has left the open list.
public sealed partial class GuiController
{
    public MessageWindow? ShowMessage(string caption, string message, Action? yesCallBack, Action? cancelCallBack, Action? noCallBack) =>
        CreateMessage(messageTemplate, caption, message, yesCallBack, cancelCallBack, noCallBack);

    public MessageWindow? ShowMessage(PopUpTemplate? template, string caption, string message, Action? yesCallBack, Action? cancelCallBack, Action? noCallBack) =>
        CreateMessage(template, caption, message, yesCallBack, cancelCallBack, noCallBack);

    public MessageWindow? ShowMessageCancel(string caption, string message, Action? cancelCallBack) =>
        CreateMessage(messageTemplate, caption, message, null, cancelCallBack, null);

    public MessageWindow? ShowMessageYesCancel(string caption, string message, Action? yesCallBack, Action? cancelCallBack) =>
        CreateMessage(messageTemplate, caption, message, yesCallBack, cancelCallBack, null);

    public MessageWindow? ShowMessageYesNo(string caption, string message, Action? yesCallBack, Action? noCallBack) =>
        CreateMessage(messageTemplate, caption, message, yesCallBack, null, noCallBack);

    public MessageWindow? ShowMessageTimed(string caption, string message, float showTime, Action? completeCallBack) =>
        ShowMessageTimed(messageTemplate, caption, message, showTime, completeCallBack);

    /// <summary>A message box without buttons: after <paramref name="showTime"/> seconds <paramref name="completeCallBack"/> runs and it closes.</summary>
    public MessageWindow? ShowMessageTimed(PopUpTemplate? template, string caption, string message, float showTime, Action? completeCallBack)
    {
        var window = CreateMessage(template, caption, message, null, null, null);
        // The delay counts from this call, so the show animation uses up part of it. The callback
        // runs even if the window was destroyed meanwhile, but not when no window was made.
        window?.CloseWindow(showTime, completeCallBack);
        return window;
    }

    /// <summary>A message box from <paramref name="template"/> showing a button for each callback given.</summary>
    private MessageWindow? CreateMessage(PopUpTemplate? template, string caption, string message, Action? yesCallBack, Action? cancelCallBack, Action? noCallBack)
    {
        if (CreateWindow(template, Transform) is not { } created)
            return null;
        if (created is not MessageWindow window)
        {
            Log.Warning($"The popup template '{template?.Description}' has no {nameof(MessageWindow)}; the message '{caption}' is not shown.");
            // CreateWindow has already listed this window as open, and the machine waits while any
            // is listed, so it must leave the list too.
            Forget(created);
            Engine.Scenes.SceneObject.Destroy(created.SceneObject);
            return null;
        }

        window.SetControlsActivity(false);
        window.AddDelegates(OnPopUpOpened, w =>
        {
            OnPopUpClosed(w);
            // Answer is read only now, because no button has been pressed yet when the handler is
            // attached.
            Varlo.GuiController.AnswerCallBack(window.Answer, yesCallBack, cancelCallBack, noCallBack)?.Invoke();
        });
        window.SetMessage(caption, message, yesCallBack != null, cancelCallBack != null, noCallBack != null);
        // Without an animator the show ends inside this call, so handlers and texts must be in
        // place before it.
        window.ShowWindow();
        return window;
    }
}
