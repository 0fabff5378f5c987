/*
 * Runs the shoe editor between a live preview and two rows of swatches. SetTurnBackCallback comes
 * first, as it creates the preview; Open then binds a pair and the buttons, and Close undoes that.
 * A part picked on the preview arrives in OnPartPicked, which fills the rows with that part's
 * colours and textures, and ToggleMode swaps them for logo colours and logos. A clicked swatch
 * sends its index to the preview, which holds the design being tried until OnSave or Discard.
 * Leaving goes through the owner's callback; the tab does not close itself.
 */
using AchievementSystem;
using InventorySystem;
using Managers;
using PlayerSystem.CustomizationSystem;
using UI;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// Customizes one owned pair on a live preview: pick a part on the model, then its colour and texture, or in logo
/// mode its logo colour and logo. Save stores the design; leaving unsaved asks first and restores the stored design.
/// </summary>
public sealed class ShoeEditorTab : TweenedPanel
{
    public UIButton? backButton;
    public List<UIButton> modeButtons = [];
    public UIButton? saveButton;
    public Func<Transform, ColorSwatchButton>? colorSwatchTemplate;
    public Transform? colorSwatchParent;
    public Func<Transform, TextureSwatchButton>? textureSwatchTemplate;
    public Transform? textureSwatchParent;
    public UIText? partNameText;
    public UIText? sectionTitleText;
    public UIText? modeLabel;
    public SceneObject? logoControls;
    public SceneObject? textureSection;
    public SceneObject? hint;
    public SceneObject? editor;
    public UIRect? previewRect;
    public Func<ObjectParent, ShoePartPreview>? previewTemplate;

    /// <summary>
    /// Both pools are created by Add at first use and shared by texture and logo mode, so a swatch
    /// can serve either and is set up again each time it is taken.
    /// </summary>
    private ViewPool<ColorSwatchButton>? colorSwatches;
    private ViewPool<TextureSwatchButton>? textureSwatches;
    private Action<ItemData>? onTurnBack;

    public ItemData? Item { get; private set; }

    public ShoesItemDefinition? Definition { get; private set; }

    public ShoePartPreview? Preview { get; private set; }

    public string? SelectedPart { get; private set; }

    public bool LogoMode { get; private set; }

    public bool Saved { get; private set; }

    public IReadOnlyList<ColorSwatchButton> ColorSwatches => colorSwatches?.Active ?? [];

    public IReadOnlyList<TextureSwatchButton> TextureSwatches => textureSwatches?.Active ?? [];

    /// <summary>
    /// Must run before the first Open, with previewTemplate already set; otherwise Open finds no
    /// preview to set up. Later calls replace only the callback and keep the preview.
    /// </summary>
    public void SetTurnBackCallback(Action<ItemData> onTurnBackButtonClicked)
    {
        onTurnBack = onTurnBackButtonClicked;
        // The preview is built in the scene and not beneath this panel, so Open and Close have to
        // switch it on and off themselves.
        if (Preview is null && previewTemplate != null)
            Preview = previewTemplate(SceneObject.Scene);
    }

    /// <summary>
    /// Pair each call with a Close: the handlers are added anew every time, and after two openings
    /// in a row one click on a mode button would toggle twice and end where it began.
    /// </summary>
    public async Task Open(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Preview?.SceneObject.SetActive(true);
        Item = item;
        // Null for an item that is no pair of shoes; OnPartPicked then finds no part and offers no
        // options.
        Definition = item.Definition as ShoesItemDefinition;
        if (previewRect != null)
            Preview?.Setup(item, previewRect, OnPartPicked);
        if (backButton != null)
            backButton.Clicked += OnBack;
        foreach (var mode in modeButtons)
            mode.Clicked += ToggleMode;
        if (saveButton != null)
            saveButton.Clicked += OnSave;
        // Until a part is picked there is nothing to edit, so the hint stands in for the editor
        // controls.
        hint?.SetActive(true);
        editor?.SetActive(false);
        Saved = false;
        await Show();
    }

    /// <summary>
    /// Neither saves nor reverts; that is left to OnSave and Discard. Removing a handler that was
    /// never added does nothing, and Hide runs only for a shown panel, so closing an unopened
    /// editor has no effect on either.
    /// </summary>
    public void Close()
    {
        if (backButton != null)
            backButton.Clicked -= OnBack;
        if (Preview != null)
        {
            Preview.Clear();
            Preview.SceneObject.SetActive(false);
        }

        foreach (var mode in modeButtons)
            mode.Clicked -= ToggleMode;
        if (saveButton != null)
            saveButton.Clicked -= OnSave;
        if (IsShown)
            Hide().Forget("hiding the shoe editor");
    }

    /// <summary>
    /// The preview calls this with the name of the clicked part. A name that is empty or unknown to
    /// the definition leaves SelectedPart and the preview's selection as they were.
    /// </summary>
    public void OnPartPicked(string bodyPartName)
    {
        hint?.SetActive(false);
        editor?.SetActive(true);
        ReleaseColors();
        if (!string.IsNullOrEmpty(bodyPartName) && Definition?.GetShoePart(bodyPartName) is { } options)
        {
            SelectedPart = bodyPartName;
            if (partNameText != null)
                partNameText.Text = Localization.Translate(options.Title);
            logoControls?.SetActive(options.LogosEnabled);
            // The preview's setters take only an index, without a part, so it has to know the
            // selected part before any swatch can be clicked.
            Preview?.SelectPart(bodyPartName);
            ShowPartOptions();
        }

        LogoMode = false;
    }

    public void ToggleMode()
    {
        if (SelectedPart != null)
        {
            if (LogoMode)
                ShowPartOptions();
            else
                ShowLogoOptions();
        }

        // The label is chosen from the mode being left, before the flip below. Leaving texture
        // mode (LogoMode false) writes the logo text and then sets LogoMode to true, so the label
        // names the mode just entered.
        if (modeLabel != null)
            modeLabel.Text = Localization.Translate(LogoMode ? ShoeEditorTexts.Texture : ShoeEditorTexts.Logo);
        LogoMode = !LogoMode;
    }

    public void OnSave()
    {
        // Without a preview nothing is stored, so Saved stays false and no achievement progress is
        // reported.
        if (Preview is null)
            return;
        Saved = true;
        Preview.Save();
        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.FirstModifyShoe, 1);
    }

    public void OnBack()
    {
        if (Item is null)
            return;
        if (Saved)
        {
            onTurnBack?.Invoke(Item);
            return;
        }

        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.AreYouSurePopup))
        {
            // Cancelling has no action, so the editor stays open with the colours tried; only
            // confirming runs Discard.
            ui.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup).Ask(
                Localization.Translate(ShoeEditorTexts.DiscardQuestion), Localization.Translate(ShoeEditorTexts.Cancel),
                Localization.Translate(ShoeEditorTexts.Confirm), null, Discard);
            return;
        }

        Discard(); // with no way to ask, leaving keeps nothing unsaved
    }

    public void Discard()
    {
        // Reverts before the callback, because the owner may close the tab there and Close clears
        // the preview.
        Preview?.Revert();
        if (Item != null)
            onTurnBack?.Invoke(Item);
    }

    private void ShowPartOptions()
    {
        if (SelectedPart is null || Definition?.GetShoePart(SelectedPart) is not { } options)
            return;
        ShowRows(options.Title, options.Colors, Preview?.GetColorIndex(SelectedPart) ?? 0, OnColorChosen);
        ShowLowerRow(options.TexturesEnabled, options.TextureIds.Count, Preview?.GetTextureIndex(SelectedPart) ?? 0, OnTextureChosen, i =>
        {
            // A texture without a library icon gets the template's sprite and counts as unlocked;
            // one whose icon lacks a picture also gets that sprite but keeps its lock.
            var icon = IconLibrary.GetIcon(IconCategory.CleatsTexture, options.TextureIds[i]) as CustomizationIcon;
            return (icon?.icon ?? ShoeEditorTemplate.TextureSprite(options.TextureIds[i]), icon is not null && !icon.IsUnlocked());
        });
    }

    // Logos are offered by the part's logo flag, whatever its texture flag says; a logo is never locked.
    private void ShowLogoOptions()
    {
        if (SelectedPart is null || Definition?.GetShoePart(SelectedPart) is not { } options)
            return;
        // With no preview the colour falls back to 0 and frames the first swatch, while the logo
        // falls back to -1, which matches no index and frames none.
        ShowRows(ShoeEditorTexts.LogoTitle, options.LogoColors, Preview?.GetLogoColorIndex(SelectedPart) ?? 0, OnLogoColorChosen);
        ShowLowerRow(options.LogosEnabled, options.Logos.Count, Preview?.GetLogoIndex(SelectedPart) ?? -1, OnLogoChosen,
            i => (ShoeEditorTemplate.LogoSprite(options.Logos[i]), false));
    }

    private void ShowRows(string titleKey, IReadOnlyList<Engine.Rendering.Colour> colours, int current, Action<int> chosen)
    {
        if (sectionTitleText != null)
            sectionTitleText.Text = Localization.Translate(titleKey);
        ReleaseColors();
        for (int i = 0; i < colours.Count; i++)
            AddColor(i, colours[i], current, chosen);
    }

    /// <summary>
    /// Fills the row shared by textures and logos. When the part does not offer them, the section
    /// is only hidden; its old swatches stay taken until the next offered row releases them.
    /// </summary>
    private void ShowLowerRow(bool offered, int count, int current, Action<int> chosen, Func<int, (UISprite? Sprite, bool Locked)> swatch)
    {
        textureSection?.SetActive(offered);
        if (!offered)
            return;
        ReleaseTextures();
        for (int i = 0; i < count; i++)
        {
            var (sprite, locked) = swatch(i);
            AddTexture(i, sprite, locked, current, chosen);
        }
    }

    /// <summary>
    /// The index is the swatch's place in the part's colour list, as ShowRows counted it. The four
    /// handlers differ only in the row they clear and the preview setter they call.
    /// </summary>
    private void OnColorChosen(int colorIdx)
    {
        ClearFrames(ColorSwatches);
        Preview?.SetColor(colorIdx);
    }

    private void OnTextureChosen(int textureIdx)
    {
        ClearFrames(TextureSwatches);
        Preview?.SetTexture(textureIdx);
    }

    private void OnLogoColorChosen(int logoColorIdx)
    {
        ClearFrames(ColorSwatches);
        Preview?.SetLogoColor(logoColorIdx);
    }

    private void OnLogoChosen(int logoIdx)
    {
        ClearFrames(TextureSwatches);
        Preview?.SetLogo(logoIdx);
    }

    private void AddColor(int index, Engine.Rendering.Colour colour, int current, Action<int> chosen) =>
        Add(colorSwatchTemplate, colorSwatchParent, ref colorSwatches, index, current)?.Setup(index, colour, chosen);

    private void AddTexture(int index, UISprite? sprite, bool locked, int current, Action<int> chosen) =>
        Add(textureSwatchTemplate, textureSwatchParent, ref textureSwatches, index, current)?.Setup(index, sprite, locked, chosen);

    // A free swatch (or a new one) put last in its row, framed when it is the part's current choice.
    private static T? Add<T>(Func<Transform, T>? template, Transform? parent, ref ViewPool<T>? pool, int index, int current) where T : SwatchButton
    {
        if (template is null || parent is null)
            return null;
        // The pool keeps the template and parent of its first use. A reused swatch may sit
        // anywhere among its siblings, so each one taken moves to the end; taking 0, 1, 2 in turn
        // thus shows them in that order.
        pool ??= new ViewPool<T>(() => template(parent), onTake: static swatch => swatch.Transform.SetAsLastSibling());
        var swatch = pool.Take();
        swatch.SetSelected(index == current);
        return swatch;
    }

    private void ReleaseColors() => colorSwatches?.ReleaseAll();

    private void ReleaseTextures() => textureSwatches?.ReleaseAll();

    private static void ClearFrames(IEnumerable<SwatchButton> swatches)
    {
        foreach (var swatch in swatches)
            swatch.SetSelected(false);
    }
}
