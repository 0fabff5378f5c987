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

    private readonly List<EffectValueRow> freeRows = [];
    private readonly List<EffectValueRow> activeRows = [];
    private IPlayerManager? playerManager;

    public IReadOnlyList<EffectValueRow> ActiveRows => activeRows;

    public ItemData? Item { get; private set; }

    public void Show(ItemData item, UISprite? sprite)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        if (nameText != null)
            nameText.Text = item.GetLocalizedDisplayName();
        if (picture != null)
            picture.Sprite = sprite;
        playerManager ??= ServiceLocator.Get<IPlayerManager>();
        ReleaseAllRows();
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

    public EffectValueRow? GetRow()
    {
        EffectValueRow? row = null;
        if (freeRows.Count > 0)
        {
            row = freeRows[0];
            freeRows.RemoveAt(0);
        }
        else if (rowTemplate != null && rowContainer != null)
        {
            row = rowTemplate(rowContainer);
        }

        if (row != null)
            activeRows.Add(row);
        return row;
    }

    public void ReleaseRow(EffectValueRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        activeRows.Remove(row);
        freeRows.Add(row);
        row.SceneObject.SetActive(false);
    }

    public void ReleaseAllRows()
    {
        foreach (var row in activeRows)
        {
            freeRows.Add(row);
            row.SceneObject.SetActive(false);
        }

        activeRows.Clear();
    }
}
