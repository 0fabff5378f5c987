using Managers;
using SaveLoadSystem;

namespace UI.MainMenu;

/// <summary>One slot of the saves list: the career's card when the slot is taken, else a button that starts a new career there.</summary>
public sealed class SaveSlotRow : Component
{
    public int Index { get; private set; }

    public UIButton? EmptyButton { get; set; }

    public SaveSlotCard? Card { get; set; }

    /// <summary>Whether the slot shows a career.</summary>
    public bool IsFilled => Card?.SceneObject.ActiveSelf == true;

    public void SetIndex(int index)
    {
        Index = index;
        if (Card != null)
            Card.SlotIndex = index;
    }

    public void ShowProfile(SaveSlotInfo info)
    {
        if (Card is null)
            return;
        Card.SceneObject.SetActive(true);
        EmptyButton?.SceneObject.SetActive(false);
        Card.ShowInfo(info);
        Card.Deleted -= OnDeleted;
        Card.Deleted += OnDeleted;
    }

    public void ShowEmpty()
    {
        if (EmptyButton != null)
        {
            EmptyButton.SceneObject.SetActive(true);
            EmptyButton.Interactable = true;
        }

        Card?.SceneObject.SetActive(false);
    }

    /// <summary>The control that keyboard navigation lands on in this row.</summary>
    public Selectable? FirstControl => IsFilled ? Card?.LoadButton : EmptyButton;

    protected override void Start()
    {
        if (EmptyButton != null)
            EmptyButton.Clicked += StartHere;
    }

    protected override void OnDestroy()
    {
        if (EmptyButton != null)
            EmptyButton.Clicked -= StartHere;
        if (Card != null)
            Card.Deleted -= OnDeleted;
    }

    private void StartHere()
    {
        if (EmptyButton != null)
            EmptyButton.Interactable = false;
        ServiceLocator.Get<SignalBusService>()?.Raise(new NewGameRequestedSignal(Index));
    }

    private void OnDeleted(SaveSlotCard card)
    {
        card.Deleted -= OnDeleted;
        ShowEmpty();
        Deleted?.Invoke();
    }

    /// <summary>Raised after this row's career was deleted and the row turned empty.</summary>
    public event Action? Deleted;
}
