namespace UI.KeyBindings;

/// <summary>The controls a player uses, as the controls page lists them, and the first few the welcome page names.</summary>
public static class Controls
{
    private const string Player = "Player";
    private const string Shortcuts = "Shortcuts";

    public static readonly ControlEntry Move = new(ControlsTexts.Move, Player, "Move");
    public static readonly ControlEntry Look = new(ControlsTexts.Look, Player, "Look");
    public static readonly ControlEntry Use = new(ControlsTexts.Use, Player, "Interact_1");
    public static readonly ControlEntry Pause = new(ControlsTexts.Pause, Shortcuts, "Pause");

    /// <summary>Moving about and using what the player looks at.</summary>
    public static readonly ControlEntry[] OnFoot =
    [
        Move,
        Look,
        new(ControlsTexts.Sprint, Player, "Sprint"),
        Use,
        new(ControlsTexts.SecondOption, Player, "Interact_2"),
        new(ControlsTexts.ThirdOption, Player, "Interact_3"),
        new(ControlsTexts.FourthOption, Player, "Interact_4"),
        new(ControlsTexts.Curve, Player, "Curve"),
        new(ControlsTexts.PullBall, Player, "Emote1"),
        new(ControlsTexts.Shoot, Player, "Emote2"),
    ];

    /// <summary>The panels and menus a key opens anywhere in the town.</summary>
    public static readonly ControlEntry[] Menus =
    [
        new(ControlsTexts.Phone, Shortcuts, "Phone"),
        new(ControlsTexts.QuickMenu, Shortcuts, "RadialMenu"),
        new(ControlsTexts.Notifications, Shortcuts, "Notification"),
        new(ControlsTexts.Inventory, Shortcuts, "Inventory"),
        new(ControlsTexts.Decorating, Shortcuts, "EditMode"),
        new(ControlsTexts.CharacterPanel, Shortcuts, "CharacterPanel"),
        new(ControlsTexts.Stats, Shortcuts, "StatList"),
        new(ControlsTexts.Effects, Shortcuts, "Effect"),
        new(ControlsTexts.Leave, Shortcuts, "Leave"),
        Pause,
        new(ControlsTexts.Feedback, "GeneralShortcuts", "FeedbackPanel"),
    ];

    /// <summary>What the welcome page names: moving, looking, using and pausing.</summary>
    public static readonly ControlEntry[] FirstSteps = [Move, Look, Use, Pause];
}
