namespace PlayerSystem.Customization;

public sealed class IconRecordList
{
    public IconCategory category;
    public List<IconRecord> records = [];
}
