namespace Varlone;

/// <summary>A row naming an icon and what three, four and five of it pay, each after <see cref="prefix"/>.</summary>
public sealed class IconCostRow : Component
{
    public UIImage? image;
    public UIText? cost3Text;
    public UIText? cost4Text;
    public UIText? cost5Text;
    public int iconId;
    public string prefix = " - ";

    public void SetData(Engine.Rendering.Sprite? iconSprite, int iconId, int iconCost_3, int iconCost_4, int iconCost_5)
    {
        ImageHelper.SetSprite(image, iconSprite is null ? null : UISprite.From(iconSprite), false);
        this.iconId = iconId;
        Write(cost3Text, iconCost_3);
        Write(cost4Text, iconCost_4);
        Write(cost5Text, iconCost_5);
    }

    private void Write(UIText? text, int cost)
    {
        if (text is not null)
            text.Text = prefix + cost.ToString(CultureInfo.InvariantCulture);
    }
}
