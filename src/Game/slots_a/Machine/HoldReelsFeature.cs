namespace Varlo;

/// <summary>
/// A toggle under every reel: a held reel keeps its position on the next spin. At most <see cref="maxHolds"/> are
/// held at once, and holding one more releases the one held longest. The number held picks a multiplier that the
/// texts show and the event reports; nothing in the machine applies it to bets or wins.
/// </summary>
public sealed class HoldReelsFeature : Component
{
    public UIText?[] multiplierTexts = [];
    public SpriteButton[] holdButtons = [];
    public int maxHolds = 2;
    public int multiplier1 = 2;
    public int multiplier2 = 4;
    public int multiplier3 = 6;
    public int multiplier4 = 8;

    private readonly List<SpriteButton> heldButtons = [];
    private bool[] holdReels = [];
    private int multiplier = 1;

    /// <summary>Raised after every click with the multiplier.</summary>
    public event Action<int>? ChangeMultiplierEvent;

    public int Length => holdButtons.Length;

    public int Multiplier => multiplier;

    protected override void Start()
    {
        foreach (var button in holdButtons)
            button.ClickEvent += ClickEvenHandler;
        heldButtons.Clear();
        holdReels = new bool[holdButtons.Length];
        ShowMultiplier(GetMultiplier());
    }

    protected override void OnDestroy()
    {
        foreach (var button in holdButtons)
            button.ClickEvent -= ClickEvenHandler;
    }

    /// <summary>Reel i is held; the array itself, read by the controller when a spin starts.</summary>
    public bool[] GetHoldReels() => holdReels;

    public int GetMultiplier()
    {
        int chosen = heldButtons.Count switch
        {
            0 => 1,
            1 => multiplier1,
            2 => multiplier2,
            3 => multiplier3,
            _ => multiplier4,
        };
        return chosen < 2 ? 1 : chosen;
    }

    /// <summary>Runs after the toggle has flipped.</summary>
    public void ClickEvenHandler(SpriteButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (!button.IsOn)
        {
            heldButtons.Remove(button);
        }
        else if (!heldButtons.Contains(button))
        {
            if (heldButtons.Count >= Math.Max(0, maxHolds) && heldButtons.Count > 0)
            {
                heldButtons[0].ShowReleased();
                heldButtons.RemoveAt(0);
            }

            if (maxHolds > 0)
                heldButtons.Add(button);
            else
                button.ShowReleased();
        }

        multiplier = GetMultiplier();
        ShowMultiplier(multiplier);
        ChangeMultiplierEvent?.Invoke(multiplier);
        if (holdReels.Length != holdButtons.Length)
            holdReels = new bool[holdButtons.Length];
        for (int i = 0; i < holdButtons.Length; i++)
            holdReels[i] = holdButtons[i].IsOn;
    }

    private void ShowMultiplier(int value)
    {
        foreach (var text in multiplierTexts)
        {
            if (text is not null)
                text.Text = "x" + value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
