namespace Varlone;

/// <summary>A popup with nothing to fill.</summary>
public sealed class PlainPopUp : PopUpsController
{
    public override void RefreshWindow() => base.RefreshWindow();
}
