namespace Engine.UI;

/// <summary>Lays its children out left to right.</summary>
public sealed class UIHorizontalLayout : UILinearLayout
{
    private protected override int MainAxis => 0;
}
