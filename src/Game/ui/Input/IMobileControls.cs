namespace UI.Input;

/// <summary>
/// The on-screen touch controls as the input service switches them: the walking controls with the interact button
/// (mode Normal) or only the exit button (mode OnlyExit). The touch-controls system implements it where it exists.
/// </summary>
public interface IMobileControls
{
    void ShowNormal();

    void ShowOnlyExit();
}
