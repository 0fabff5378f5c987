namespace PlayerSystem.CustomizationSystem;

public sealed class IconRecordList
{
    public IconCategory category;
    public List<IconRecord> records = [];
}
