namespace PlayerSystem.CharacterPanels;

/// <summary>One line of facts in a collectable's detail view: a name, a second text and an image.</summary>
public sealed class ItemInfoView : Component
{
    public UIText? nameText;
    public UIText? valueText;
    public UIImage? image;

    public void SetItem(string itemName, UISprite? sprite)
    {
        if (nameText != null)
            nameText.Text = itemName;
    }
}
