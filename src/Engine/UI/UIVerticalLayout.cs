namespace Engine.UI;

/// <summary>Lays its children out top to bottom.</summary>
public sealed class UIVerticalLayout : UILinearLayout
{
    private protected override int MainAxis => 1;
}
