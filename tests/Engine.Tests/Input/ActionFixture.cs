/*
 * Supplies the input tests with a parsed action asset and two helpers for working with its
 * actions. Load parses the text anew on each call, so tests do not share an asset or its state. A
 * test typically loads the asset, fetches an action by name and calls Record before it feeds any
 * input, since phases reported earlier are not in the list.
 */
using Engine.Input;

namespace Engine.Tests.Input;

/// <summary>A small asset written inline, so each test shows the bindings it relies on.</summary>
internal static class ActionFixture
{
    /// <summary>
    /// Order matters in the bindings: a part row does not say which composite it belongs to, so it
    /// must stay below its composite's row. Move has two keys for up, whereas Step has parts for up
    /// and right only. Step also combines processors at two levels, a dead zone on the stick
    /// binding and normalising on the action. Look applies the dead zone before scaling, so a full
    /// deflection of 1 gives 300. Confirm is bound by usage and by wildcard instead of by one fixed
    /// control.
    /// </summary>
    public const string Json = """
    {
      "name": "Test",
      "maps": [
        {
          "name": "Play",
          "actions": [
            { "name": "Fire", "type": "Button", "expectedControlType": "Button" },
            { "name": "Move", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true },
            { "name": "Step", "type": "Value", "expectedControlType": "Vector2", "processors": "NormalizeVector2", "initialStateCheck": true },
            { "name": "Look", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true },
            { "name": "Combo", "type": "Button", "expectedControlType": "Button" },
            { "name": "Point", "type": "PassThrough", "expectedControlType": "Vector2" },
            { "name": "Confirm", "type": "Button", "expectedControlType": "Button" }
          ],
          "bindings": [
            { "path": "<Keyboard>/space", "action": "Fire", "groups": "KeyboardMouse" },
            { "path": "<Gamepad>/buttonSouth", "action": "Fire", "groups": "Gamepad" },
            { "name": "Keys", "path": "2DVector", "action": "Move", "isComposite": true },
            { "name": "up", "path": "<Keyboard>/w", "action": "Move", "isPartOfComposite": true },
            { "name": "down", "path": "<Keyboard>/s", "action": "Move", "isPartOfComposite": true },
            { "name": "left", "path": "<Keyboard>/a", "action": "Move", "isPartOfComposite": true },
            { "name": "right", "path": "<Keyboard>/d", "action": "Move", "isPartOfComposite": true },
            { "name": "up", "path": "<Keyboard>/upArrow", "action": "Move", "isPartOfComposite": true },
            { "name": "Keys", "path": "2DVector(mode=1)", "action": "Step", "isComposite": true },
            { "name": "up", "path": "<Keyboard>/w", "action": "Step", "isPartOfComposite": true },
            { "name": "right", "path": "<Keyboard>/d", "action": "Step", "isPartOfComposite": true },
            { "path": "<Gamepad>/leftStick", "action": "Step", "processors": "StickDeadzone" },
            { "path": "<Gamepad>/rightStick", "action": "Look", "processors": "StickDeadzone,ScaleVector2(x=300,y=300)" },
            { "name": "Pad", "path": "OneModifier", "action": "Combo", "isComposite": true },
            { "name": "Modifier", "path": "<Gamepad>/leftShoulder", "action": "Combo", "isPartOfComposite": true },
            { "name": "Binding", "path": "<Gamepad>/rightShoulder", "action": "Combo", "isPartOfComposite": true },
            { "path": "<Mouse>/leftButton", "action": "Point" },
            { "path": "<VirtualMouse>/leftButton", "action": "Point" },
            { "path": "*/{Submit}", "action": "Confirm" },
            { "path": "<Touchscreen>/touch*/press", "action": "Confirm", "groups": "Touch" }
          ]
        }
      ],
      "controlSchemes": [
        { "name": "KeyboardMouse", "bindingGroup": "KeyboardMouse", "devices": [ { "devicePath": "<Keyboard>" }, { "devicePath": "<Mouse>" } ] }
      ]
    }
    """;

    public static InputActionAsset Load() => InputActionAsset.FromJson(Json);

    /// <summary>
    /// A misspelt name throws here at the lookup, which is why the result can be declared non-null.
    /// </summary>
    public static InputAction Action(this InputActionAsset asset, string name) => asset.FindAction(name, throwIfNotFound: true)!;

    /// <summary>Records the phases an action reports, as "Started", "Performed", "Canceled".</summary>
    public static List<string> Record(this InputAction action)
    {
        // The handlers capture this list, so it goes on growing after the method returns, in the
        // order in which the events fire. They are never removed, and a second call on the same
        // action gives a separate list.
        var log = new List<string>();
        action.Started += c => log.Add("Started");
        action.Performed += c => log.Add("Performed");
        action.Canceled += c => log.Add("Canceled");
        return log;
    }
}
