namespace DialogNetwork;

/// <summary>A choice the old dialogue service offers: its text and its score.</summary>
public sealed class DialogServiceOption
{
    public string text = "";
    public int score;
}
