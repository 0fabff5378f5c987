using InventorySystem;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// A shoe model bound to one pair: it paints each part from the pair's design and lets the editor change a part's
/// colour, texture, logo and logo colour by index. Edits go to a draft; <see cref="SaveDesign"/> stores a copy and
/// <see cref="Reapply"/> goes back to the stored design, so edits after a save never leak into it.
/// </summary>
public sealed class ShoeCustomizer : CustomizationOptionHost
{
    public Colour highlightColor = new(255, 240, 120);

    private readonly Dictionary<MeshRenderer, ShoePartOption> partsByRenderer = [];
    private readonly Dictionary<string, ShoePartOption> partsByName = new(StringComparer.Ordinal);
    private ShoeDesignDraft? draft;

    public ItemData? Item { get; private set; }

    public ShoesItemDefinition? Definition { get; private set; }

    public string? SelectedPart { get; private set; }

    public ShoeDesignDraft? Draft => draft;

    public IReadOnlyCollection<string> PartNames => partsByName.Keys;

    /// <summary>The options that are shoe parts.</summary>
    public IEnumerable<ShoePartOption> Parts => options.OfType<ShoePartOption>();

    public void Bind(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        partsByRenderer.Clear();
        partsByName.Clear();
        Item = item;
        Definition = item.Definition as ShoesItemDefinition;
        if (Definition is null)
            return;
        // Without a loaded career the design still shows, from a store nothing saves.
        var store = CustomShoesStore.Find() ?? new CustomShoesStore();
        draft = store.Edit(item.Guid.ToString(), CustomShoesStore.DefaultDesign(Definition));
        foreach (var option in Parts)
        {
            if (option.renderer != null)
                partsByRenderer[option.renderer] = option;
            partsByName[option.partName] = option;
        }

        PaintAll();
    }

    public void SelectPart(string shoePartName) => SelectedPart = shoePartName;

    public void SetColor(int colorIdx) => Edit(colorIdx, o => o.Colors.Count, (r, i) => r.colorIndex = i, paint: true);

    public void SetTexture(int textureIdx) => Edit(textureIdx, o => o.TextureIds.Count, (r, i) => r.textureIndex = i, paint: true);

    public void SetLogo(int logoIdx)
    {
        if (logoIdx == -1)
        {
            SetLogoColor(0);
            Edit(-1, _ => 0, (r, i) => r.logoIndex = -1, paint: true, allowNone: true);
            return;
        }

        Edit(logoIdx, o => o.Logos.Count, (r, i) => r.logoIndex = i, paint: true);
    }

    public void SetLogoColor(int colorIdx) => Edit(colorIdx, o => o.LogoColors.Count, (r, i) => r.logoColorIndex = i, paint: true);

    public void Highlight(MeshRenderer renderer)
    {
        if (partsByRenderer.TryGetValue(renderer, out var part))
            part.SetColor(highlightColor);
    }

    public void Unhighlight(MeshRenderer renderer)
    {
        if (partsByRenderer.TryGetValue(renderer, out var part))
            Paint(part);
    }

    public string? GetPartName(MeshRenderer renderer) => partsByRenderer.TryGetValue(renderer, out var part) ? part.partName : null;

    public int GetColorIndex(string partName) => draft?.GetPart(partName)?.colorIndex ?? 0;

    public int GetTextureIndex(string partName) => draft?.GetPart(partName)?.textureIndex ?? 0;

    public int GetLogoIndex(string partName) => draft?.GetPart(partName)?.logoIndex ?? -1;

    public int GetLogoColorIndex(string partName) => draft?.GetPart(partName)?.logoColorIndex ?? 0;

    /// <summary>The colour the design gives <paramref name="partName"/>, or null when it has none.</summary>
    public Colour? ColourOf(string partName)
    {
        var colors = Definition?.GetShoePart(partName)?.Colors;
        int index = GetColorIndex(partName);
        return colors != null && index >= 0 && index < colors.Count ? colors[index] : null;
    }

    public void SaveDesign() => draft?.Save();

    public void Reapply()
    {
        draft?.Discard();
        PaintAll();
    }

    private void Edit(int index, Func<ShoePartOptions, int> count, Action<CustomizationRecord, int> set, bool paint, bool allowNone = false)
    {
        if (SelectedPart is null || draft?.GetPart(SelectedPart) is not { } record || Definition?.GetShoePart(SelectedPart) is not { } options)
            return;
        if (!(allowNone && index == -1) && (index < 0 || index >= count(options)))
            return;
        set(record, index);
        if (paint && partsByName.TryGetValue(SelectedPart, out var part))
            Paint(part);
    }

    private void PaintAll()
    {
        foreach (var part in partsByName.Values)
            Paint(part);
    }

    private void Paint(ShoePartOption part)
    {
        if (ColourOf(part.partName) is { } colour)
            part.SetColor(colour);
        PaintTexture(part);
        PaintLogo(part);
    }

    /// <summary>The texture the design gives <paramref name="partName"/>, or null when it has none.</summary>
    public CustomizationIcon? TextureOf(string partName)
    {
        var options = Definition?.GetShoePart(partName);
        var record = draft?.GetPart(partName);
        if (options is not { TexturesEnabled: true } || record is not { hasTexture: true } || record.textureIndex < 0 || record.textureIndex >= options.TextureIds.Count)
            return null;
        return IconLibrary.GetIcon(IconCategory.CleatsTexture, options.TextureIds[record.textureIndex]) as CustomizationIcon;
    }

    private void PaintTexture(ShoePartOption part)
    {
        var icon = TextureOf(part.partName);
        part.SetTextures(icon?.texture, icon?.maskTexture);
    }

    // The logo follows the record: shown when the part offers logos and one is chosen, in the chosen logo colour.
    private void PaintLogo(ShoePartOption part)
    {
        var options = Definition?.GetShoePart(part.partName);
        var record = draft?.GetPart(part.partName);
        string? template = options != null && record is { hasLogo: true, logoIndex: >= 0 } && record.logoIndex < options.Logos.Count
            ? options.Logos[record.logoIndex].Template
            : null;
        if (template != part.ShownLogo)
            part.SetLogo(template);
        if (options != null && record != null && record.logoColorIndex >= 0 && record.logoColorIndex < options.LogoColors.Count)
            part.SetLogoColor(options.LogoColors[record.logoColorIndex]);
    }
}
