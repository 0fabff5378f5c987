using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>The global container of save slots: one <see cref="SaveSlotInfo"/> per slot, keyed by the slot number as text.</summary>
public sealed class ProfileData : SaveContainer
{
    public ProfileData()
        : base(null)
    {
    }

    [JsonConstructor]
    public ProfileData(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override bool IsGlobal => true;

    public static string KeyOf(int slot) => slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>The slot as the menus count it, from 1; a key that is no slot number is shown as it stands.</summary>
    public static string ShownNumberOf(string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int slot) ? ShownNumberOf(slot) : key;

    /// <summary>The slot as the menus count it, from 1.</summary>
    public static string ShownNumberOf(int slot) => (slot + 1).ToString(CultureInfo.InvariantCulture);

    public override void Register(ISaveData data)
    {
        if (AsSlot(data) is { } info)
            Register(KeyOf(info.Slot), info);
    }

    public override void Update(ISaveData data)
    {
        if (AsSlot(data) is { } info)
            Update(KeyOf(info.Slot), info);
    }

    public override void Delete(ISaveData data)
    {
        if (AsSlot(data) is { } info)
            Delete(KeyOf(info.Slot), info);
    }

    protected override bool Fits(string key, ISaveData entry) => entry is SaveSlotInfo info && key == KeyOf(info.Slot);

    private static SaveSlotInfo? AsSlot(ISaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data is SaveSlotInfo info)
            return info;
        LogChannel.Error("SaveSystem", $"{data.GetType().Name} can not be kept in ProfileData, which holds only SaveSlotInfo records.");
        return null;
    }
}
