using Managers;
using TimeSave;
using UI.Input;
using WorldSetupSystem;

namespace UI.Tutorial;

/// <summary>
/// The HUD panel that shows a tutorial step's heading and body. Its card is drawn only while the screen is the world's
/// own (walking, or the map): a machine, a panel or the pause menu takes the screen, and the card steps aside for it.
/// It is out of sight on a match day's worlds too, whose screens (the score, the break, the result) it would cover.
/// </summary>
public sealed class TutorialPanel : UI.ActivatedPanel
{
    public const string PanelId = nameof(TutorialPanel);

    private IInputManager? input;
    private IWorldSetupService? worlds;

    public UIText? Heading { get; set; }

    public UIText? Body { get; set; }

    /// <summary>The card that holds the texts; hidden while another screen holds the input.</summary>
    public SceneObject? Card { get; set; }

    /// <summary>The input groups in which the card is drawn.</summary>
    public IReadOnlyList<string> Groups { get; set; } = [InputGroupNames.PlayerMovement, InputGroupNames.WorldGroup, InputGroupNames.MapGroup];

    public override UI.UIKind Kind => UI.UIKind.HUD;

    public override string Id => PanelId;

    /// <summary>Shows the step's texts, which are localization keys, in the current language and again after a change of it.</summary>
    public void SetTexts(TutorialText text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Heading?.Localize(text.heading);
        Body?.Localize(text.body);
    }

    protected override void Update()
    {
        if (Card is null)
            return;
        if (input is null && !ServiceLocator.TryGet(out input))
            return; // no input service (a bare test scene): the card stays as it is
        if (worlds is null)
            ServiceLocator.TryGet(out worlds);
        bool shown = input.CurrentActionMapGroup() is { } group && Groups.Contains(group)
            && !(worlds?.CurrentSetupId is { } world && SceneNames.MatchDayWorlds.Contains(world));
        if (Card.ActiveSelf != shown)
            Card.SetActive(shown);
    }
}
