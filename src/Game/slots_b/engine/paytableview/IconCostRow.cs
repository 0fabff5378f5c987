using Engine.Scenes;
using Engine.UI;

namespace Varlone;

/// <summary>A row naming an icon and what three, four and five of it cost; only the picture and the id are kept.</summary>
public sealed class IconCostRow : Component
{
    public UIImage? image;
    public UIText? cost3Text;
    public UIText? cost4Text;
    public UIText? cost5Text;
    public int iconId;

    public void SetData(Engine.Rendering.Sprite? iconSprite, int iconId, int iconCost_3, int iconCost_4, int iconCost_5)
    {
        ImageHelper.SetSprite(image, iconSprite is null ? null : UISprite.From(iconSprite), false);
        this.iconId = iconId;
    }
}
