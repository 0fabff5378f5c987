using VarloFW;

namespace Varlo;

// The daily reward and the daily spin on the machine's own screen. The reward comes up as a message when its day is
// due and pays on its button; the daily spin's button, left of the reels, opens a wheel of its own whose spin button
// works once a period, the time to the next spin under the button while the wheel is open. Their coins are small:
// they are paid whatever the bet, and the machine's return stays within its bounds at the smallest bet too.
public static partial class SlotMachineA
{
    [LocalizationKeys]
    public static class DailyTexts
    {
        public const string Reward = "UI/Casino/SpinGame/Daily/Reward";
        public const string RewardDay = "UI/Casino/SpinGame/Daily/RewardDay";
        public const string Spin = "UI/Casino/SpinGame/Daily/Spin";
    }

    private static readonly int[] dailyRewardCoins = [10, 15, 20, 25, 30, 40, 50];
    private static readonly int[] dailySpinPrizes = [100, 20, 40, 10, 60, 30, 50, 15];
    private static readonly Vector2 dailySpinAt = new(-800f, -150f);
    private static readonly Colour dailyColour = new(200, 120, 40);

    /// <summary>The machine's daily bonuses: the reward chain, the daily spin, its own wheel and the button that opens it.</summary>
    public sealed record DailyParts(DailyRewardController Reward, DailySpinController Spin, WheelWindow Wheel, SpriteButton SpinButton);

    // The button lies under the menu, which switches it off with its own buttons while a spin runs.
    private static DailyParts DailyBonuses(SceneObject root, SceneObject face, SceneObject canvas, SlotMenu menu)
    {
        var reward = new SceneObject("Daily reward", root).AddComponent(new DailyRewardController
        {
            rewards = [.. dailyRewardCoins.Select(c => new DailyReward { coins = c })],
            rewardAtFirstStart = true,
        });
        reward.RewardDueEvent += day => OfferDailyReward(reward, day);

        var holder = new SceneObject("Daily spin window", face);
        holder.Transform.LocalPosition = SlotFace.World(WindowCentre, towardEye: 0.2f);
        holder.Transform.LocalScale = new Vector3(WheelScale, WheelScale, 1f);
        var wheel = holder.AddComponent(new WheelWindow
        {
            closeOnResult = true,
            closeDelay = 2f,
            wheelTemplate = under => WheelArt.Build(under, dailySpinPrizes, 60),
        });
        var time = SlotFace.Label(canvas, "Daily spin time", null, dailySpinAt + new Vector2(0f, 70f), new Vector2(220f, 36f), 26f, Colour.White);
        var spin = new SceneObject("Daily spin", root).AddComponent(new DailySpinController { wheelWindow = wheel, timerText = time });
        var button = Button(menu.SceneObject, "Daily spin", dailySpinAt, new Vector2(220f, 90f), dailyColour);
        button.ClickEvent += _ => spin.OpenWheel();
        SlotFace.Label(canvas, "Daily spin", DailyTexts.Spin, dailySpinAt, new Vector2(210f, 40f), 24f, Colour.White);
        return new DailyParts(reward, spin, wheel, button);
    }

    private static void OfferDailyReward(DailyRewardController reward, int day)
    {
        if (reward.RewardFor(day) is not { } due || GuiController.Instance is not { IsDestroyed: false } gui)
            return;
        string coins = due.coins.ToString("N0", CultureInfo.InvariantCulture);
        gui.ShowMessage(Localization.Translate(DailyTexts.Reward), Localization.Format(DailyTexts.RewardDay, day + 1, coins), () => reward.ClaimReward(), null, null);
    }
}
