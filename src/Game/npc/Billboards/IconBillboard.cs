/*
 * Shows one mark by copying its args' colour onto the renderer and switching the scene objects on;
 * the args' icon key is kept in Args but not drawn.
 */
using util.NPCSystem;

namespace NPCBehaviorSystem.BillboardSystem.Billboards;

/// <summary>A single coloured mark over the NPC.</summary>
public sealed class IconBillboard : Billboard
{
    public MeshRenderer? image;

    public IconBillboardArgs? Args { get; private set; }

    public override void Show(IBillboardArgs args)
    {
        // Args of another kind are logged and change nothing.
        if (args is not IconBillboardArgs icon)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "Invalid arguments for IconBillboardArgs");
            return;
        }

        Args = icon;
        if (image is not null)
        {
            image.Colour = icon.color;
            image.SceneObject.SetActive(true);
        }

        SceneObject.SetActive(true);
    }

    public override void Hide() => SceneObject.SetActive(false);
}
