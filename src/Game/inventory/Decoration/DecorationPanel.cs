/*
 * Shows a list of candidates and reports what the player picks by index. Show builds one view per
 * item, opens the panel and selects a slot; each selection passes through Select, which raises
 * ItemSelected, and the listener answers with RefreshSelected to update slot and button.
 * Initialize must run before the panel opens, since it finds the key actions and creates the hold
 * that opening takes and hiding releases. Views and SelectedIndex live only as long as the list
 * shown.
 */
using Managers;
using UI;
using UI.Input;

namespace InventorySystem.Decoration;

/// <summary>
/// The candidates of the spot being decorated as a row of slots, stepped with previous and next, and one action button
/// whose label says what it will do. It knows nothing of spots or the stash: the decoration manager hands it the
/// candidates with their states and listens to <see cref="ItemSelected"/> and <see cref="BuyPlaceRequested"/>.
/// </summary>
public sealed class DecorationPanel : ActivatedPanel
{
    public const string PanelId = nameof(DecorationPanel);
    public const string HeaderColour = "F8B500";

    public UIText? HeaderText;
    public UIText? ButtonText;
    public UIButton? ActionButton;
    public UIButton? PreviousButton;
    public UIButton? NextButton;
    public UIButton? CloseButton;
    public SceneObject? SlotParent;
    public Func<SceneObject, DecorationSlotView>? SlotTemplate;

    /// <summary>
    /// Filled in the order of the items given to Show, so a view's position is the index sent in
    /// both events.
    /// </summary>
    private readonly List<DecorationSlotView> views = [];
    private PanelHold? hold;
    private InputAction? submitAction;
    private InputAction? previousAction;
    private InputAction? nextAction;

    public event Action<int>? ItemSelected;

    public event Action<int>? BuyPlaceRequested;

    public override UIKind Kind => UIKind.HUD;

    public override string Id => PanelId;

    public IReadOnlyList<DecorationSlotView> SlotViews => views;

    /// <summary>
    /// -1 while nothing is selected, which the methods below test before using it as an index.
    /// </summary>
    public int SelectedIndex { get; private set; } = -1;

    /// <summary>The last label chosen for the action button, one of the <see cref="DecorationTexts"/> label keys.</summary>
    public string LabelKey { get; private set; } = "";

    /// <summary>The label key of the action on a candidate in <paramref name="state"/>.</summary>
    public static string ChooseLabel(DecorationItemState state) => state switch
    {
        { IsPlacedHere: true } => DecorationTexts.Remove,
        { IsOwned: true } => DecorationTexts.Place,
        { CanBuy: true } => DecorationTexts.BuyAndPlace,
        _ => DecorationTexts.NotEnoughMoney,
    };

    public override void Initialize()
    {
        var input = ServiceLocator.Get<IInputManager>();
        hold = new PanelHold(this, Close);
        submitAction = input?.FindAction("UI", "Action");
        previousAction = input?.FindAction("UI", "Previous");
        nextAction = input?.FindAction("UI", "Next");
        if (CloseButton != null)
            CloseButton.Clicked += Close;
        if (ActionButton != null)
            ActionButton.Clicked += RequestBuyPlace;
        if (PreviousButton != null)
            PreviousButton.Clicked += SelectPrevious;
        if (NextButton != null)
            NextButton.Clicked += SelectNext;
    }

    /// <summary>Lists <paramref name="displayItems"/> under <paramref name="headerName"/> and selects the placed one, or the first.</summary>
    public void Show(string headerName, IReadOnlyList<DecorationDisplayItem> displayItems)
    {
        ArgumentNullException.ThrowIfNull(displayItems);
        // A call while the panel is open is ignored, so the list on screen is not replaced.
        if (IsOpen)
            return;
        if (HeaderText != null)
            HeaderText.Text = Localization.Translate(DecorationTexts.Header) + " | <color=#" + HeaderColour + ">" + headerName + "</color>";
        ClearViews();
        foreach (var item in displayItems)
        {
            // Without a parent or template the panel still opens, but with no slots and no
            // selection.
            if (SlotParent is null || SlotTemplate is null)
                break;
            var view = SlotTemplate(SlotParent);
            view.Selected += Select;
            view.DoubleClicked += RequestBuyPlace;
            view.Bind(item);
            views.Add(view);
        }

        Show();
        // Falls back from the placed candidate to the first slot, and to null for an empty list.
        var first = views.Find(v => v.State.IsPlacedHere) ?? (views.Count > 0 ? views[0] : null);
        if (first != null)
        {
            first.Select();
            // The label is set here as well, so the button has a text even if no listener answers
            // the selection.
            SetButtonLabel(first.State);
        }
    }

    public override void Show()
    {
        if (IsOpen)
            return;
        base.Show();
        hold?.Take();
        Listen(true);
    }

    public override void Hide()
    {
        // Returning early keeps the hold from being released for a panel that is not open.
        if (!IsOpen)
            return;
        Listen(false);
        hold?.Release();
        base.Hide();
        ClearViews();
    }

    public void Close() => Hide();

    /// <summary>
    /// Updates the selected slot together with the button label, whereas RefreshSlot changes a slot
    /// and leaves the label alone.
    /// </summary>
    public void RefreshSelected(DecorationItemState state)
    {
        if (SelectedIndex < 0 || SelectedIndex >= views.Count)
            return;
        views[SelectedIndex].ShowState(state);
        SetButtonLabel(state);
    }

    public void RefreshSlot(DecorationItemState state, int index)
    {
        if (index >= 0 && index < views.Count)
            views[index].ShowState(state);
    }

    public void SetButtonLabel(DecorationItemState state)
    {
        LabelKey = ChooseLabel(state);
        RefreshButtonText();
    }

    public void Select(DecorationSlotView view)
    {
        int index = views.IndexOf(view);
        if (index < 0)
            return;
        // Stored before the event is raised, because the listener calls RefreshSelected during it
        // and that writes to the slot at SelectedIndex.
        SelectedIndex = index;
        foreach (var other in views.Where(v => v != view))
            other.Deselect();
        ItemSelected?.Invoke(index);
    }

    /// <summary>
    /// Wraps round: with three slots, index 2 goes to 1, while 0 and the unselected -1 go to 2. It
    /// selects through the view, whose Selected event leads back to Select.
    /// </summary>
    public void SelectPrevious()
    {
        if (views.Count > 0)
            views[SelectedIndex < 1 ? views.Count - 1 : SelectedIndex - 1].Select();
    }

    public void SelectNext()
    {
        // With three slots, index 2 wraps to 0, and -1 also gives 0.
        if (views.Count > 0)
            views[(SelectedIndex + 1) % views.Count].Select();
    }

    /// <summary>
    /// Shared by the action button, a double click on a slot and the submit key; it does nothing
    /// without a selection.
    /// </summary>
    public void RequestBuyPlace()
    {
        if (SelectedIndex >= 0)
            BuyPlaceRequested?.Invoke(SelectedIndex);
    }

    protected override void OnDestroy()
    {
        // Covers a panel destroyed while open, which would otherwise stay subscribed to the static
        // language event and the input actions.
        Listen(false);
        hold?.Release();
    }

    // The panel's keys and the language, listened to while it is open; stopping twice is harmless.
    private void Listen(bool on)
    {
        Listen(submitAction, OnSubmit, on);
        Listen(previousAction, OnPrevious, on);
        Listen(nextAction, OnNext, on);
        Localization.LanguageChanged -= RefreshButtonText;
        if (on)
            Localization.LanguageChanged += RefreshButtonText;
    }

    private static void Listen(InputAction? action, Action<InputActionContext> handler, bool on)
    {
        if (action is null)
            return;
        // Removed before being added, so a second call with on set still leaves a single
        // subscription and one key press acts once.
        action.Performed -= handler;
        if (on)
            action.Performed += handler;
    }

    private void RefreshButtonText()
    {
        // Skipped until a label has been chosen. TrimEnd drops the separating space when there is
        // no key text to follow it.
        if (ButtonText != null && LabelKey.Length > 0)
            ButtonText.Text = (Localization.Translate(DecorationTexts.LabelPrefix + LabelKey) + " " + DecorationTexts.KeyOf("UI", "Action")).TrimEnd();
    }

    private void ClearViews()
    {
        foreach (var view in views)
        {
            view.Clear();
            SceneObject.Destroy(view.SceneObject);
        }

        views.Clear();
        // The old index would point into a list that no longer exists.
        SelectedIndex = -1;
    }


    private void OnSubmit(InputActionContext context) => RequestBuyPlace();

    private void OnPrevious(InputActionContext context) => SelectPrevious();

    private void OnNext(InputActionContext context) => SelectNext();
}
