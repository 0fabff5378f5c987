using Gold = Varlone.DailyRewardWindowTemplate;

namespace Varlone;

// The machine's tips: a button that opens one of them at random, each in a window that also links to the advice
// on playing responsibly.
public static partial class SlotMachineB
{
    /// <summary>The page the tips' link opens: fixed here, never taken from what the player enters.</summary>
    public const string PlayResponsiblyAddress = "https://touchline.example/play-responsibly";

    [LocalizationKeys]
    public static class TipTexts
    {
        public const string Open = "UI/Casino/SlotKitB/Tips/Open";
        public const string Title = "UI/Casino/SlotKitB/Tips/Title";
        public const string PlayResponsibly = "UI/Casino/SlotKitB/Tips/PlayResponsibly";

        /// <summary>{0}: minutes between two gifts.</summary>
        public const string Gift = "UI/Casino/SlotKitB/Tips/Gift";
        public const string DailySpin = "UI/Casino/SlotKitB/Tips/DailySpin";

        /// <summary>{0}: coins a new level pays.</summary>
        public const string Level = "UI/Casino/SlotKitB/Tips/Level";

        /// <summary>{0}: the level from which the achievements open.</summary>
        public const string Achievements = "UI/Casino/SlotKitB/Tips/Achievements";
    }

    /// <summary>The tips' windows, in the order they are described.</summary>
    internal static IReadOnlyList<PopUpTemplate> TipWindows() =>
    [
        // The machine's gift keeps the period its controller is made with.
        TipWindowTemplate("StarJewelsTipGift", TipTexts.Gift, new GiftTimerController().periodMinutes),
        TipWindowTemplate("StarJewelsTipDailySpin", TipTexts.DailySpin),
        TipWindowTemplate("StarJewelsTipLevel", TipTexts.Level, LevelUpReward),
        TipWindowTemplate("StarJewelsTipAchievements", TipTexts.Achievements, AchievementsLevel),
    ];

    /// <summary>The Tips button at <paramref name="at"/>: each press opens one of the tips, drawn at random.</summary>
    internal static RandomPopUpOpener TipsButton(SceneObject canvas, Vector2 at)
    {
        var button = Gold.GoldButton(canvas, "Tips", TipTexts.Open, 26f).Place(centred, at, new Vector2(300f, 80f));
        var opener = button.SceneObject.AddComponent(new RandomPopUpOpener { popUpTemplates = [.. TipWindows().Select(Registered)] });
        button.Clicked += opener.OpenRandomPopUp;
        return opener;
    }

    // A tip: the window carries all it shows, its text, its link and its close button.
    private static PopUpTemplate TipWindowTemplate(string name, string tipKey, params object[] arguments) => new(name, parent =>
    {
        var (root, panel) = WindowFrame(parent, name, new Vector2(760f, 400f), TipTexts.Title);
        var window = root.AddComponent(new EmptyPopUp());
        var tip = UIBuild.Label(panel, "Tip", "", 30f, Colour.White).Localize(tipKey, arguments).Place(centred, new Vector2(0f, -10f), new Vector2(660f, 170f));
        tip.Wrap = true;
        var link = Gold.GoldButton(panel, "Play responsibly", TipTexts.PlayResponsibly, 24f).Place(new Vector2(0.5f, 1f), new Vector2(-140f, -44f), new Vector2(300f, 56f));
        link.SceneObject.AddComponent(new OpenUrlButton { address = PlayResponsiblyAddress });
        Gold.GoldButton(panel, "Close", WindowTexts.Close, 26f).Place(new Vector2(0.5f, 1f), new Vector2(180f, -44f), new Vector2(220f, 56f)).Clicked += window.CloseWindow;
        return window;
    });
}
