namespace Varlo;

// Text grids for tuning the machine: strip shares per reel and the pay table's payout.
public sealed partial class SlotController
{
    /// <summary>One name per icon ("any" first when asked): the sprite's name, else the icon id; null without icons.</summary>
    public List<string>? GetIconNameList(bool addAny)
    {
        if (slotIcons.Length == 0)
            return null;
        var names = new List<string>(slotIcons.Length + 1);
        if (addAny)
            names.Add("any");
        for (int i = 0; i < slotIcons.Length; i++)
            names.Add(slotIcons[i]?.iconSprite?.Name ?? i.ToString(CultureInfo.InvariantCulture));
        return names;
    }

    /// <summary>Row 0 names the icons; row r gives reel r's strip share of each.</summary>
    public string[,] CreateProbabilityTable()
    {
        var table = new string[reels.Length + 1, slotIcons.Length + 1];
        SetTableRow(table, 0, 0, ["reel / icon", .. GetIconNameList(false) ?? []]);
        for (int r = 0; r < reels.Length; r++)
        {
            var shares = reels[r].GetSymbolProbabilities(slotIcons) ?? [];
            SetTableRow(table, r + 1, 0, ["reel #" + (r + 1).ToString(CultureInfo.InvariantCulture), .. shares.Select(s => s.ToString(CultureInfo.InvariantCulture))]);
        }

        return table;
    }

    /// <summary>Each line of the full pay table with its icons, pay and payout percent; the sums are logged too.</summary>
    public string[,] CreatePayTable(out float sumPayOut, out float sumPayoutFreeSpins)
    {
        sumPayOut = 0;
        sumPayoutFreeSpins = 0;
        if (machine is null)
            return new string[0, 0];
        payTableFull = machine.BuildPayTableFull();
        int reelCount = reels.Length;
        var table = new string[payTableFull.Count + 1, reelCount + 3];
        SetTableRow(table, 0, 0, ["PayLine / reel", .. Enumerable.Range(1, reelCount).Select(r => "reel #" + r.ToString(CultureInfo.InvariantCulture)), "Payout", "Payout, %"]);
        for (int k = 0; k < payTableFull.Count; k++)
        {
            var line = payTableFull[k];
            float percent = line.GetPayoutPercent(machine);
            sumPayOut += percent;
            SetTableRow(table, k + 1, 0, ["Payline #" + (k + 1).ToString(CultureInfo.InvariantCulture), .. line.GetIconNames(slotIcons, reelCount) ?? []]);
            SetTableRow(table, k + 1, reelCount + 1, [line.pay.ToString(CultureInfo.InvariantCulture), percent.ToString("F6", CultureInfo.InvariantCulture)]);
        }

        Log.Info("sum (without free spins) % = " + sumPayOut.ToString(CultureInfo.InvariantCulture));
        sumPayoutFreeSpins = sumPayOut;
        foreach (var line in payTableFull.Where(l => l.freeSpins > 0))
            sumPayoutFreeSpins += sumPayOut * line.GetProbability(machine) * line.freeSpins;
        Log.Info("sum (with free spins) % = " + sumPayoutFreeSpins.ToString(CultureInfo.InvariantCulture));
        return table;
    }

    /// <summary>Writes the values' texts into row <paramref name="rowNumber"/> from column <paramref name="beginColumn"/>, skipping what falls outside.</summary>
    public static void SetTableRow<T>(string[,] table, IReadOnlyList<T> row, int beginColumn, int rowNumber)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(row);
        if (rowNumber < 0 || rowNumber >= table.GetLength(0))
            return;
        for (int i = 0; i < row.Count; i++)
        {
            int column = beginColumn + i;
            if (column >= 0 && column < table.GetLength(1))
                table[rowNumber, column] = Convert.ToString(row[i], CultureInfo.InvariantCulture) ?? "";
        }
    }

    private static void SetTableRow(string[,] table, int rowNumber, int beginColumn, string[] row) => SetTableRow(table, row, beginColumn, rowNumber);
}
