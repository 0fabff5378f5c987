using WorldSetupSystem;

namespace UI;

/// <summary>
/// A panel over the running game that holds the clock, the cursor and the UI input group while it is open (see
/// <see cref="PanelHold"/>). The exit key calls <see cref="OnExitKey"/>, which closes it; a world's mask closes it too.
/// </summary>
public abstract class HeldPanel : ActivatedPanel
{
    private PanelHold? hold;

    private PanelHold Hold => hold ??= new PanelHold(this, OnExitKey);

    public override void Show()
    {
        if (IsOpen)
            return;
        base.Show();
        Hold.Take();
    }

    public override void Hide()
    {
        if (!IsOpen)
            return;
        OnClosing();
        Hold.Release();
        base.Hide();
    }

    public override void ApplyMask(WorldSetupOptions uIMask) => Hide();

    /// <summary>Runs as the panel closes, before it gives back what it holds.</summary>
    protected virtual void OnClosing()
    {
    }

    protected virtual void OnExitKey() => Hide();
}
