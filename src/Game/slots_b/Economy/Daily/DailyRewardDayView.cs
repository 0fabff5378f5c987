namespace Varlone;

/// <summary>One day of the daily reward window: taken days fade, the ready day lights up with its button.</summary>
public sealed class DailyRewardDayView : Component
{
    [LocalizationKeys]
    public static class Texts
    {
        public const string Day = "UI/Casino/SlotKitB/DailyReward/Day";
        public const string Get = "UI/Casino/SlotKitB/DailyReward/Get";
    }

    public SceneObject? receivedImage;
    public SceneObject? currentImage;
    public UIText? caption;
    public UIText? coinsText;
    public UIButton? getButton;

    /// <summary>Percent of full opacity of a day already taken.</summary>
    public int receivedOpacity = 50;

    /// <summary>
    /// Shows <paramref name="reward"/> as day <paramref name="day"/> of a chain whose next day sits at
    /// <paramref name="rewardDay"/>; that day is lit with its button only when it is <paramref name="ready"/>.
    /// </summary>
    public void Show(DailyReward reward, int day, int rewardDay, bool ready = true)
    {
        bool current = ready && day == rewardDay;
        receivedImage?.SetActive(day < rewardDay);
        currentImage?.SetActive(current);
        getButton?.SceneObject.SetActive(current);
        if (caption is not null)
            caption.Localize(current ? Texts.Get : Texts.Day, day + 1);
        if (coinsText is not null)
            coinsText.Text = reward.coins.ToString("N0", CultureInfo.InvariantCulture);
        var group = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent(new CanvasGroup());
        group.Alpha = day < rewardDay ? Math.Clamp(receivedOpacity, 0, 100) / 100f : 1f;
    }
}
