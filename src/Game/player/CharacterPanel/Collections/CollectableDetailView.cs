using InventorySystem;
using Managers;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>The picked collectable, large: its found picture once the stash holds it, else the hidden one, with its name.</summary>
public sealed class CollectableDetailView : TweenedPanel
{
    public UIText? nameText;
    public UIText? descriptionText;
    public UIImage? picture;
    public Func<Transform, ItemInfoView>? infoViewTemplate;
    public Transform? infoViewParent;

    private readonly List<ItemInfoView> freeViews = [];
    private readonly List<ItemInfoView> activeViews = [];

    public ItemData? Item { get; set; }

    public IReadOnlyList<ItemInfoView> ActiveViews => activeViews;

    public void Show(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        bool found = ServiceLocator.Get<IInventoryService>()?.Stash?.TryGetStack(item.Guid, out _) == true;
        if (picture != null)
            picture.Sprite = found ? CollectablePictures.Found(item) : CollectablePictures.Hidden;
        Item = item;
        if (nameText != null)
            nameText.Text = item.GetLocalizedDisplayName();
        if (descriptionText != null)
            descriptionText.Text = found ? item.GetLocalizedDescription() : "";
        ReleaseAll();
        Show().Forget("showing a collectable");
    }

    public void Close()
    {
        if (!IsShown)
            return;
        Hide().Forget("hiding a collectable");
        Item = null;
    }

    public ItemInfoView GetInfoView()
    {
        ItemInfoView view;
        if (freeViews.Count > 0)
        {
            view = freeViews[0];
            freeViews.RemoveAt(0);
            view.SceneObject.SetActive(true);
        }
        else
        {
            var make = infoViewTemplate ?? throw new InvalidOperationException($"{nameof(CollectableDetailView)} has no {nameof(infoViewTemplate)}.");
            view = make(infoViewParent ?? Transform);
        }

        activeViews.Add(view);
        return view;
    }

    public void ReleaseInfoView(ItemInfoView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        activeViews.Remove(view);
        freeViews.Add(view);
        view.SceneObject.SetActive(false);
    }

    public void ReleaseAll()
    {
        foreach (var view in activeViews)
        {
            view.SceneObject.SetActive(false);
            freeViews.Add(view);
        }

        activeViews.Clear();
    }
}
