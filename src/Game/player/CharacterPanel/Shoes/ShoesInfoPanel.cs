/*
 * Shows one item's name and picture, and for shoes a row for each stat modifier. The shoes page
 * calls Show with a picture it has just captured, and HideIfOpen when the details should go. Rows
 * come from a pool that is created on first use from rowTemplate and rowContainer, and Show
 * returns them all before filling new ones.
 */
using InventorySystem;
using Managers;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>The selected pair's name, picture and stat effects; effect rows are recycled.</summary>
public sealed class ShoesInfoPanel : TweenedPanel
{
    public UIText? nameText;
    public UIImage? picture;
    public Func<Transform, EffectValueRow>? rowTemplate;
    public Transform? rowContainer;

    private ViewPool<EffectValueRow>? rows;
    private IPlayerManager? playerManager;

    public IReadOnlyList<EffectValueRow> ActiveRows => rows?.Active ?? [];

    public ItemData? Item { get; private set; }

    public void Show(ItemData item, UISprite? sprite)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        if (nameText != null)
            nameText.Text = item.GetLocalizedDisplayName();
        if (picture != null)
            picture.Sprite = sprite;
        // Looked up on the first show and then kept; while the service is missing, the next show
        // tries again.
        playerManager ??= ServiceLocator.Get<IPlayerManager>();
        // Done before the type check below, so an item that isn't shoes doesn't keep the last
        // pair's rows.
        ReleaseAllRows();
        // The opening is started and not awaited, so the rows are filled while the panel appears.
        Show().Forget("showing the shoes' details");
        if (item.Definition is not ShoesItemDefinition shoes)
            return;
        var registry = playerManager?.GetStatRules()?.Registry;
        foreach (var effect in shoes.Effects)
        {
            if (effect is not ModifierEffect modifiers)
                continue;
            foreach (var modifier in modifiers.modifiers)
            {
                var row = GetRow();
                if (row is null)
                    return;
                var stat = registry?.GetStat(modifier.TargetStatType?.Type);
                // The name falls back from the registry's display name to the stat type's own
                // name, then to an empty text. A modifier whose value is not a float shows 0.
                row.Set(stat?.DisplayName ?? modifier.TargetStatType?.Type?.Name ?? "", modifier is IModifier<float> number ? number.Value : 0f);
                row.SceneObject.SetActive(true);
            }
        }
    }

    public void HideIfOpen()
    {
        if (IsShown)
            Hide().Forget("hiding the shoes' details");
    }

    /// <summary>A recycled or new effect row, shown; null while the panel has no row template or container.</summary>
    public EffectValueRow? GetRow()
    {
        if (rowTemplate is null || rowContainer is null)
            return null;
        rows ??= new ViewPool<EffectValueRow>(() => rowTemplate(rowContainer));
        return rows.Take();
    }

    public void ReleaseRow(EffectValueRow row) => rows?.Release(row);

    public void ReleaseAllRows() => rows?.ReleaseAll();
}
