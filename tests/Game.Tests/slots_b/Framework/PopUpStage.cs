/*
 * Builds the popup fixtures shared by the tests of this folder. Manager makes a canvas with a
 * GuiController and registers two templates, whose builder functions run when a window is shown.
 * Both builders go through Frame, which lays out the background, panel and animator for any window
 * type; BuildMessage then adds labels and buttons. Click presses a button through the host's input
 * rather than by raising its event.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

/// <summary>A popup manager on a canvas with a message template and a plain window template of given settings.</summary>
internal static class PopUpStage
{
    public const string Plain = "plain";

    /// <summary>
    /// Without settings each plain window gets a fresh default set; settings passed in are one
    /// object shared by all plain windows of this manager.
    /// </summary>
    public static GuiController Manager(HeadlessHost host, WindowAnimSettings? plainSettings = null)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Popups");
        var gui = canvas.AddComponent(new GuiController { messageTemplate = new PopUpTemplate("message", BuildMessage) });
        gui.popUpTemplates.Add(new PopUpTemplate(Plain, parent => Frame<PlainPopUp>(parent, plainSettings ?? new WindowAnimSettings()).Window));
        // One step lets the new components start before a test uses the manager.
        host.Step();
        return gui;
    }

    /// <summary>
    /// The window component goes on last, once the animator beside it has its settings, background
    /// and panel. Keep that order, so that a window which looks for them on being added finds them
    /// complete.
    /// </summary>
    public static (T Window, UIRect Panel) Frame<T>(Transform parent, WindowAnimSettings settings)
        where T : PopUpsController, new()
    {
        var root = new SceneObject(typeof(T).Name, parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = settings });
        var background = UIBuild.Panel(root, "Background", new Colour(0, 0, 0, 150));
        background.Rect().Stretch();
        animator.background = background.Rect();
        var panel = UIBuild.Panel(root, "Panel", Colour.White);
        panel.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 200f));
        animator.panel = panel.Rect();
        return (root.AddComponent(new T()), panel.Rect());
    }

    /// <summary>
    /// Aims at the centre of the button's rectangle on screen, so the button must be shown and laid
    /// out. The step afterwards lets the interface handle the click.
    /// </summary>
    public static void Click(HeadlessHost host, UIButton button)
    {
        host.Input.Click(button.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Step();
    }

    private static MessageWindow BuildMessage(Transform parent)
    {
        var (window, panel) = Frame<MessageWindow>(parent, new WindowAnimSettings());
        window.captionText = UIBuild.Label(panel.SceneObject, "Caption", "", 30f, Colour.White);
        window.messageText = UIBuild.Label(panel.SceneObject, "Message", "", 30f, Colour.White);
        // The presses are bound to the window's own methods. Offsets of 120 with a width of 100
        // leave 20 between neighbouring buttons, so a click at one centre cannot hit another.
        window.yesButton = Button(panel, "Yes", -120f, window.YesPressed);
        window.cancelButton = Button(panel, "Cancel", 0f, window.CancelPressed);
        window.noButton = Button(panel, "No", 120f, window.NoPressed);
        return window;
    }

    private static UIButton Button(UIRect panel, string name, float x, Action pressed)
    {
        var button = UIBuild.Button(panel.SceneObject, name, name, 20f).Place(new Vector2(0.5f, 1f), new Vector2(x, -40f), new Vector2(100f, 50f));
        button.Clicked += pressed;
        return button;
    }
}
