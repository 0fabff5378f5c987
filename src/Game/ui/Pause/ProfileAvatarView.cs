using UI.Text;
using UI.Widgets;

namespace UI;

/// <summary>A profile card: avatar, rim, nickname, money and a cooldown fill. Its operations serve events wired in the scene.</summary>
public sealed class ProfileAvatarView : Component
{
    public const string AvatarPath = "Avatars/avatar{0}";
    public const string PlayerRimPath = "Avatars/playerRim";
    public const string NeutralRimPath = "Avatars/neutralRim";

    private static float cooldownDuration;

    private UIButton? button;
    private bool cooldownRunning;

    static ProfileAvatarView() => ProcessStatics.OnReset(() => cooldownDuration = 0f);

    public UIImage? DimOverlay { get; set; }

    public UIText? Nickname { get; set; }

    public UIText? Money { get; set; }

    public UIImage? Avatar { get; set; }

    public UIText? AvatarGlyph { get; set; }

    public UIImage? Rim { get; set; }

    public IFillImage? CooldownFill { get; set; }

    /// <summary>The seconds every view's cooldown lasts (one value for all views).</summary>
    public static float CooldownDuration => cooldownDuration;

    public bool IsCooldownRunning => cooldownRunning;

    /// <summary>The resource path of the avatar shown now.</summary>
    public string AvatarResource { get; private set; } = "";

    public void ShowProfile(string nickname, float balance, int avatarIndex)
    {
        SetAvatar(avatarIndex);
        // The disc's letter reads as the player's initial: it must be his, not the avatar's.
        if (AvatarGlyph != null && Initial(nickname) is { } initial)
            AvatarGlyph.Text = initial;
        SetText(Nickname, nickname);
        SetMoney(balance);
        SetInteractable(false);
    }

    public void SetMoney(float credits) => SetText(Money, DisplayFormat.Money(credits));

    public void SetAvatar(int index)
    {
        AvatarResource = string.Format(System.Globalization.CultureInfo.InvariantCulture, AvatarPath, Math.Max(0, index));
        if (Avatar != null)
            SpriteImage.Apply(Avatar, AvatarGlyph, Resources.Load<UISprite>(AvatarResource));
    }

    public void SetRim(bool on)
    {
        if (Rim != null)
            SpriteImage.Apply(Rim, null, Resources.Load<UISprite>(on ? PlayerRimPath : NeutralRimPath));
    }

    public void SetInteractable(bool active)
    {
        if (button != null)
            button.Interactable = active;
    }

    public void Dim()
    {
        if (DimOverlay is null)
            return;
        DimOverlay.Colour = new Colour(0, 0, 0, 102);
        DimOverlay.SceneObject.SetActive(true);
    }

    public void Undim() => DimOverlay?.SceneObject.SetActive(false);

    public void ResetView()
    {
        SetText(Nickname, "NickName");
        SetText(Money, "$ -");
        SetInteractable(true);
        Undim();
        SetRim(false);
        SetAvatar(1);
    }

    /// <summary>Starts the cooldown over <paramref name="time"/> seconds, which every view then uses.</summary>
    public void StartCooldown(float time)
    {
        cooldownDuration = time;
        StartCooldown();
    }

    /// <summary>Starts the cooldown over the duration last given to any view.</summary>
    public void StartCooldown()
    {
        if (CooldownFill != null)
            CooldownFill.FillAmount = 1f;
        cooldownRunning = true;
    }

    public void StopCooldown()
    {
        cooldownRunning = false;
        if (CooldownFill != null)
            CooldownFill.FillAmount = 0f;
    }

    protected override void Start()
    {
        button = GetComponent<UIButton>();
        Undim();
    }

    protected override void Update()
    {
        if (!cooldownRunning || CooldownFill is null)
            return;
        // A duration of 0 empties the fill at once rather than dividing by zero.
        CooldownFill.FillAmount = cooldownDuration > 0f ? CooldownFill.FillAmount - (Time.Delta / cooldownDuration) : 0f;
        if (CooldownFill.FillAmount <= 0f)
            cooldownRunning = false;
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }

    private static string? Initial(string? name) =>
        name?.Trim() is { Length: > 0 } trimmed ? StringInfo.GetNextTextElement(trimmed).ToUpper(CultureInfo.CurrentCulture) : null;
}
