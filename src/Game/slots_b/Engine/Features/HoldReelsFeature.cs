namespace Varlone;

/// <summary>
/// A toggle button under every reel: a held reel keeps its place in the next paid spin, and lets go once that spin is
/// paid (so no free spin and no later spin keeps it). At most <see cref="maxHeld"/>
/// reels are held, and holding one more releases the one held longest. The number held picks the multiplier the
/// slot controls apply to the total bet; its texts show it and <see cref="MultiplierChanged"/> reports it.
/// </summary>
public sealed class HoldReelsFeature : Component
{
    public SpriteButton[] buttons = [];
    public UIText?[] multiplierTexts = [];
    public int maxHeld = 2;

    /// <summary>The multipliers for 1, 2, 3 and 4 or more held reels.</summary>
    public int[] multipliers = [2, 4, 6, 8];

    private readonly List<SpriteButton> pressed = [];
    private readonly Dictionary<SpriteButton, Action> listeners = [];
    private bool[] holdReels = [];
    private int multiplier = 1;

    /// <summary>Raised after every toggle with the multiplier.</summary>
    public event Action<int>? MultiplierChanged;

    public int ButtonCount => buttons.Length;

    public int Multiplier => multiplier;

    /// <summary>The pressed buttons, the one held longest first.</summary>
    public IReadOnlyList<SpriteButton> Pressed => pressed;

    protected override void Start()
    {
        foreach (var button in buttons)
        {
            if (button is null || listeners.ContainsKey(button))
                continue;
            Action listener = () => ClickEvenHandler(button);
            listeners[button] = listener;
            button.onClick.Add(listener);
        }

        holdReels = new bool[buttons.Length];
        ShowMultiplier(GetMultiplier());
    }

    protected override void OnDestroy()
    {
        foreach (var (button, listener) in listeners)
            button.onClick.Remove(listener);
        listeners.Clear();
    }

    /// <summary>Reel i is held: the array itself, read when a spin starts.</summary>
    public bool[] GetHoldReels() => holdReels;

    public int GetMultiplier()
    {
        if (pressed.Count == 0 || multipliers is not { Length: > 0 })
            return 1;
        int chosen = multipliers[Math.Min(pressed.Count, multipliers.Length) - 1];
        return chosen < 2 ? 1 : chosen;
    }

    /// <summary>Runs after <paramref name="button"/> toggled.</summary>
    public void ClickEvenHandler(SpriteButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (!button.IsPressed)
        {
            pressed.Remove(button);
        }
        else if (!pressed.Contains(button))
        {
            if (pressed.Count >= maxHeld && pressed.Count > 0)
            {
                pressed[0].ShowReleased();
                pressed.RemoveAt(0);
            }

            pressed.Add(button);
        }

        multiplier = GetMultiplier();
        ShowMultiplier(multiplier);
        MultiplierChanged?.Invoke(multiplier);
        if (holdReels.Length != buttons.Length)
            holdReels = new bool[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
            holdReels[i] = buttons[i] is { IsPressed: true };
    }

    /// <summary>Lets go of every held reel.</summary>
    public void ReleaseAll()
    {
        if (pressed.Count == 0)
            return;
        foreach (var button in pressed.ToArray())
            button.ShowReleased();
        pressed.Clear();
        multiplier = GetMultiplier();
        ShowMultiplier(multiplier);
        MultiplierChanged?.Invoke(multiplier);
        Array.Clear(holdReels);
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
