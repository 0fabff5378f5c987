/*
 * Lays out the dialer and stores its field, keys, call and delete buttons on the app. No click is
 * wired here: DialerApp.Initialize calls Build first and then attaches its handlers and the
 * field's validator to what it finds.
 */
namespace Quarn.PhoneSystem;

/// <summary>The dialer's screen: the number at the top, the keypad in four rows of three, and delete beside call.</summary>
public static class DialerTemplate
{
    private const float KeyWidth = 104f;
    private const float KeyHeight = 78f;
    private const float KeyGap = 14f;
    private const float KeysTop = 150f;

    private static readonly Colour keyTint = new(44, 60, 82);
    private static readonly Colour callTint = new(60, 170, 90);

    public static void Build(DialerApp app)
    {
        var body = PhoneAppTemplates.Screen(app.SceneObject, "UI/Phone/Dialer/Title");
        var field = UIWidgets.InputField(body, "Number", "", 36);
        field.Place(new Vector2(0.5f, 0f), new Vector2(0, 56), new Vector2(360, 72));
        if (field.Placeholder != null)
            field.Placeholder.Localize("UI/Phone/Dialer/Enter");
        app.NumberField = field;
        // Keys are added in the order of KeyCharacters, because the app ties the button at index i
        // to the character at index i.
        for (int i = 0; i < DialerApp.KeyCharacters.Length; i++)
        {
            // The '0' is index 10, so row 3, column 1: x is 0 and y is 150 + 3 * 92 = 426.
            int row = i / 3, column = i % 3;
            var position = new Vector2((column - 1) * (KeyWidth + KeyGap), KeysTop + (row * (KeyHeight + KeyGap)));
            var key = PhonePanelTemplate.Tint(UIBuild.Button(body, "Key " + DialerApp.KeyCharacters[i], DialerApp.KeyCharacters[i].ToString(), 38f), keyTint);
            key.Place(new Vector2(0.5f, 0f), position, new Vector2(KeyWidth, KeyHeight));
            app.KeyButtons.Add(key);
        }

        // The row after the four key rows, 6 lower than the grid's step: 150 + 4 * 92 + 6 = 524.
        float footRow = KeysTop + (4 * (KeyHeight + KeyGap)) + 6f;
        app.CallButton = PhonePanelTemplate.Tint(UIBuild.Button(body, "Call", "", 30f), callTint).Localize("UI/Phone/Dialer/Call");
        app.CallButton.Place(new Vector2(0.5f, 0f), new Vector2(0, footRow), new Vector2(KeyWidth + 20f, KeyHeight));
        app.DeleteButton = UIBuild.Button(body, "Delete", "", 24f).Localize("UI/Phone/Dialer/Delete");
        app.DeleteButton.Place(new Vector2(0.5f, 0f), new Vector2(KeyWidth + KeyGap, footRow), new Vector2(KeyWidth, KeyHeight - 16f));
    }
}
