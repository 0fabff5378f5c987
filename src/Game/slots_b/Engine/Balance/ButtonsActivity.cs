namespace Varlone;

/// <summary>Switches the buttons under it together; the player's reset reads the coins back and posts nothing.</summary>
public sealed class ButtonsActivity : Component
{
    public List<SpriteButton> buttons = [];

    public static void SetInteractable(IEnumerable<SpriteButton> buttons, bool activity)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        foreach (var button in buttons)
        {
            if (button is { IsDestroyed: false })
                button.interactable = activity;
        }
    }

    public void SetActivity(bool activity) => SetInteractable(buttons, activity);

    public void ResetPlayer() => SlotPlayer.Instance?.ResetPlayer();

    protected override void Start()
    {
        if (buttons.Count == 0)
            buttons = SceneObject.GetComponentsInChildren<SpriteButton>(includeInactive: true);
    }
}
