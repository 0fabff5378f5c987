namespace Varlone;

/// <summary>
/// Stamps the pay table's symbol rows, one per listed sprite in display order, with the pays of five, four and three
/// of the symbol from the machine's pay table. A building step: the rows are made before the window is shown.
/// </summary>
public sealed class PayTableBuilder : Component
{
    private const string Prefix = " - ";

    public PayTableItem? itemTemplate;
    public Sprite?[] symbolSprites = [];
    public IWinMachine? slotController;
    public SceneObject? itemsParent;
    public bool setNativeSize;

    public void CreateSymbols()
    {
        Log.Info("Create symbols: " + SceneObject.Name);
        if (symbolSprites.Length == 0)
        {
            Log.Error("sprite array is empty");
            return;
        }

        if (itemTemplate is null)
        {
            Log.Error("itemTemplate - failed");
            return;
        }

        if (slotController is null)
        {
            Log.Info("slotController - failed, try to find in hierarchy");
            slotController = SceneObject.Scene?.GetComponents<IWinMachine>().FirstOrDefault();
        }

        if (slotController is null)
        {
            Log.Error("slotController - failed");
            return;
        }

        if (itemsParent is null)
        {
            Log.Error("parent - failed");
            return;
        }

        var payLines = slotController.PayTable;
        Log.Info("Paytable length: " + payLines.Count);
        foreach (var old in itemsParent.GetComponentsInChildren<PayTableItem>(includeInactive: true))
            SceneObject.Destroy(old.SceneObject);
        foreach (var sprite in symbolSprites)
        {
            if (sprite is null)
                continue;
            int id = GetIconId(slotController.Icons, sprite);
            Log.Info("Sprite: " + sprite.Name + "; ID: " + id);
            var pays = new string[3];
            for (int count = 5; count >= 3; count--)
            {
                var found = FindPayLine(payLines, id, count, 5);
                if (found is not null)
                {
                    Log.Info("payLine" + count + "x found: " + id);
                    Log.Info(string.Join(' ', found.line));
                }

                pays[5 - count] = found?.pay.ToString(CultureInfo.InvariantCulture) ?? "0";
            }

            itemTemplate.Stamp(itemsParent, pays[0], pays[1], pays[2], Prefix, sprite, setNativeSize);
        }
    }

    /// <summary>The index of the first icon showing <paramref name="sprite"/>, or -1.</summary>
    public static int GetIconId(IReadOnlyList<SlotIcon>? icons, Sprite sprite)
    {
        if (icons is not { Count: > 0 })
        {
            Log.Info("slotcontroller sloticons array is empty");
            return -1;
        }

        for (int i = 0; i < icons.Count; i++)
        {
            if (icons[i].sprite == sprite)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The first row of exactly <paramref name="length"/> ids whose first <paramref name="count"/> are
    /// <paramref name="id"/> and whose others are not (an "any" entry qualifies); none without one.
    /// </summary>
    public static PayLine? FindPayLine(IReadOnlyList<PayLine>? payLines, int id, int count, int length)
    {
        if (payLines is not { Count: > 0 })
        {
            Log.Error("slot controller paylines array is empty");
            return null;
        }

        return payLines.FirstOrDefault(p => p.line is { } ids && ids.Length == length && length >= count
            && ids.Take(count).All(i => i == id) && ids.Skip(count).All(i => i != id));
    }
}
