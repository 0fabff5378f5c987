namespace Varlone;

/// <summary>
/// The machine's menu buttons, switched off while a spin runs. Leaving goes back to the casino floor the way the
/// station's exit does; the game's first scene is never loaded from here and the game is never quit.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The slot controls read the menu's flag by this name.")]
public sealed class SlotMenu : Component
{
    public List<SpriteButton> buttons = [];

    /// <summary>How the machine is left; the casino station's exit when unset.</summary>
    public Action? exit;

    public bool activity { get; private set; } = true;

    public void SetActivity(bool activity)
    {
        this.activity = activity;
        ButtonsActivity.SetInteractable(buttons, activity);
    }

    /// <summary>Leaves the machine for the casino floor.</summary>
    public void GoToFirstScene() => Leave();

    /// <summary>Leaves the machine for the casino floor; the game goes on.</summary>
    public void Quit() => Leave();

    public static string CoinsWord(long count) => count < 2 ? "coin" : "coins";

    protected override void Start()
    {
        if (buttons.Count == 0)
            buttons = SceneObject.GetComponentsInChildren<SpriteButton>(includeInactive: true);
    }

    private void Leave() => Varlo.SlotMenu.Leave(exit);
}
