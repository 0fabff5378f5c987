namespace util.DialogSystem.Tasks;

public sealed class TimeAmountList
{
    public TimeAmount[] amounts = [];
}
