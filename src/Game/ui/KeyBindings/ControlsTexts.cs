/*
 * Holds lookup keys, not the words themselves: `Controls` pairs the control names with an input
 * map and action, and `ControlsTemplate` localizes them as row labels. A value changed here must
 * change in the text tables too. The key cap beside a name comes from the binding, so these
 * strings don't affect it.
 */
namespace UI.KeyBindings;

/// <summary>Localization keys of the controls page and of the controls the welcome page names.</summary>
[LocalizationKeys]
public static class ControlsTexts
{
    public const string Title = "UI/Controls/Title";
    public const string Button = "UI/Controls/Button";
    public const string OnFoot = "UI/Controls/OnFoot";
    public const string Menus = "UI/Controls/Menus";
    /// <summary>
    /// `ControlsList.Redraw` falls back to this label unless a gamepad is both in use and
    /// connected.
    /// </summary>
    public const string KeyboardMouse = "UI/Controls/KeyboardMouse";
    public const string Gamepad = "UI/Controls/Gamepad";

    /// <summary>Where every control is told, under the welcome page's first few.</summary>
    public const string WhereAll = "UI/Controls/WhereAll";

    public const string Move = "UI/Controls/Move";
    public const string Look = "UI/Controls/Look";
    public const string Sprint = "UI/Controls/Sprint";
    public const string Use = "UI/Controls/Use";
    /// <summary>
    /// Options two to four name the actions `Interact_2` to `Interact_4`; `Interact_1` is `Use`.
    /// </summary>
    public const string SecondOption = "UI/Controls/SecondOption";
    public const string ThirdOption = "UI/Controls/ThirdOption";
    public const string FourthOption = "UI/Controls/FourthOption";
    public const string Curve = "UI/Controls/Curve";
    /// <summary>
    /// Names the action `Emote1`, as `Shoot` does `Emote2`.
    /// </summary>
    public const string PullBall = "UI/Controls/PullBall";
    public const string Shoot = "UI/Controls/Shoot";
    public const string Phone = "UI/Controls/Phone";
    public const string QuickMenu = "UI/Controls/QuickMenu";
    public const string Notifications = "UI/Controls/Notifications";
    public const string Inventory = "UI/Controls/Inventory";
    public const string Decorating = "UI/Controls/Decorating";
    public const string CharacterPanel = "UI/Controls/CharacterPanel";
    public const string Stats = "UI/Controls/Stats";
    public const string Effects = "UI/Controls/Effects";
    public const string Leave = "UI/Controls/Leave";
    public const string Pause = "UI/Controls/Pause";
    /// <summary>
    /// Its action is in the map `GeneralShortcuts`, unlike the other menu entries, which use
    /// `Shortcuts`.
    /// </summary>
    public const string Feedback = "UI/Controls/Feedback";
}
