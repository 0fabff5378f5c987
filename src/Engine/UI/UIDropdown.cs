namespace Engine.UI;

/// <summary>
/// A button that shows its selected item and, clicked or confirmed, opens a list of its items above everything else.
/// In the open list the arrows move, a click or a confirm picks an item, and Escape, the east button or a click
/// outside closes it. Picking an item sets <see cref="Value"/> and runs the item's own action.
/// </summary>
public sealed class UIDropdown : Selectable, IPointerClickHandler, ISubmitHandler
{
    private readonly List<UIDropdownItem> options = [];
    private int value;
    private SceneObject? list;

    /// <summary>The text that shows the selected item.</summary>
    public UIText? Caption { get; set; }

    // The open list keeps this far from the canvas's edges, in reference pixels.
    private const float ScreenMargin = 12f;

    /// <summary>Height of one item in the open list, in reference pixels.</summary>
    public float ItemHeight { get; set; } = 56f;

    /// <summary>The open list's background.</summary>
    public Colour ListColour { get; set; } = new(24, 28, 36, 250);

    /// <summary>The sort order of the canvas the open list is drawn on (above every screen).</summary>
    public int ListSortOrder { get; set; } = 30000;

    /// <summary>The items, in order.</summary>
    public IReadOnlyList<UIDropdownItem> Options => options;

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => list is { IsDestroyed: false };

    /// <summary>The open list's item buttons, in order (empty while closed).</summary>
    public IReadOnlyList<UIButton> ItemButtons { get; private set; } = [];

    /// <summary>The selected index (kept within the items). Setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Raised with the new index when it changes.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Adds items at the end.</summary>
    public void AddOptions(IEnumerable<UIDropdownItem> items)
    {
        options.AddRange(items);
        RefreshShownValue();
    }

    /// <summary>Removes every item; the selected index goes back to 0.</summary>
    public void ClearOptions()
    {
        options.Clear();
        value = 0;
        RefreshShownValue();
    }

    /// <summary>Sets the index without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    /// <summary>Shows the selected item's text again (after the items or the language changed).</summary>
    public void RefreshShownValue()
    {
        if (Caption != null)
            Caption.Text = value < options.Count ? options[value].Shown : "";
    }

    /// <summary>Opens the list, with the selected item selected.</summary>
    public void Show()
    {
        if (IsExpanded || !IsInteractable() || options.Count == 0)
            return;
        list = DropdownList.Build(this, SceneObject, options.Count, ItemHeight, ListColour, ListSortOrder, out var buttons);
        ItemButtons = buttons;
        for (int i = 0; i < buttons.Count; i++)
        {
            int index = i;
            buttons[i].SceneObject.GetComponentInChildren<UIText>()!.Text = options[i].Shown; // built with a caption
            buttons[i].Clicked += () => Pick(index);
        }

        Loop?.UI.SetSelected(buttons[Math.Clamp(value, 0, buttons.Count - 1)]);
    }

    /// <summary>Closes the list and selects the dropdown again.</summary>
    public void Hide()
    {
        if (list is null)
            return;
        SceneObject.Destroy(list);
        list = null;
        ItemButtons = [];
        if (IsActiveAndEnabled)
            Loop?.UI.SetSelected(SceneObject);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Localization.LanguageChanged += RefreshShownValue;
        RefreshShownValue();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        Localization.LanguageChanged -= RefreshShownValue;
        Hide();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
            Show();
    }

    void ISubmitHandler.OnSubmit() => Show();

    private void Pick(int index)
    {
        Hide();
        Set(index, notify: true);
        options[index].OnSelected?.Invoke();
    }

    private void Set(int index, bool notify)
    {
        int kept = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
        bool changed = kept != value;
        value = kept;
        RefreshShownValue();
        if (changed && notify)
            ValueChanged?.Invoke(value);
    }

    // The open list: its own canvas over everything, a catcher behind it that closes it, and one button per item.
    private sealed class DropdownList : Component, ICancelHandler
    {
        private UIDropdown? owner;

        public static SceneObject Build(UIDropdown owner, SceneObject under, int count, float itemHeight, Colour colour, int sortOrder, out List<UIButton> buttons)
        {
            // Beside the dropdown's canvas, not beneath the dropdown: a pointer over the list is not over the dropdown.
            var canvas = under.GetComponentInParent<Canvas>();
            var at = under.Rect();
            UILayout.RebuildNow(at);
            float scale = at.LaidOutScale > 0f ? at.LaidOutScale : 1f;
            var origin = canvas?.SceneObject.GetComponent<UIRect>()?.LaidOutArea.Position ?? Vector2.Zero;
            var top = (new Vector2(at.LaidOutArea.Position.X, at.LaidOutArea.Position.Y + at.LaidOutArea.Size.Y) - origin) / scale;
            float width = at.LaidOutArea.Size.X / scale;
            var root = new SceneObject("DropdownList", (canvas?.SceneObject ?? under).Transform);
            root.AddComponent(new Canvas { SortOrder = sortOrder });
            root.AddComponent(new UIRect());
            root.AddComponent(new DropdownList { owner = owner });
            var catcher = new SceneObject("Outside", root.Transform);
            catcher.AddComponent(new UIRect()).SetOffsets(new Vector2(-100000f), new Vector2(100000f));
            catcher.AddComponent(new UIImage { Colour = Colour.Clear });
            catcher.AddComponent(new UIButton { Normal = Colour.Clear, Hover = Colour.Clear, Pressed = Colour.Clear, Navigation = Navigation.None }).Clicked += owner.Hide;
            // The list opens below the dropdown, or above it when only there it fits; where it fits neither way it
            // takes the taller side and scrolls.
            float canvasHeight = (canvas?.SceneObject.GetComponent<UIRect>()?.LaidOutArea.Size.Y ?? float.PositiveInfinity) / scale;
            float full = (count * itemHeight) + 8f;
            float below = canvasHeight - top.Y - ScreenMargin, above = top.Y - (at.LaidOutArea.Size.Y / scale) - ScreenMargin;
            bool up = full > below && above > below;
            float height = MathF.Min(full, MathF.Max(itemHeight + 8f, up ? above : below));
            var panel = UIBuild.Panel(root, "Items", colour, 0.08f);
            var rect = panel.Rect();
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            var from = up ? top - new Vector2(0f, (at.LaidOutArea.Size.Y / scale) + 4f + height) : top + new Vector2(0f, 4f);
            rect.SetOffsets(from, from + new Vector2(width, height));
            var itemsParent = panel;
            UIScrollView? scroll = null;
            if (height < full)
            {
                scroll = UIWidgets.ScrollView(panel, "Scroll");
                scroll.SceneObject.Rect().Stretch(4f);
                itemsParent = scroll.Content!.SceneObject;
                itemsParent.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
                itemsParent.AddComponent(new UIVerticalLayout { ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
            }
            else
            {
                panel.AddComponent(new UIVerticalLayout { Padding = UIPadding.All(4f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
            }

            buttons = [];
            for (int i = 0; i < count; i++)
            {
                var button = UIBuild.Button(itemsParent, $"Item {i}", "", itemHeight * 0.5f);
                button.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = itemHeight });
                button.Navigation = new Navigation(NavigationMode.Vertical);
                if (scroll != null)
                    button.SceneObject.AddComponent(new UIKeptInView());
                buttons.Add(button);
            }

            return root;
        }

        bool ICancelHandler.OnCancel()
        {
            owner?.Hide();
            return true;
        }
    }
}
