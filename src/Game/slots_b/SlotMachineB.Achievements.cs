/*
 * Sets up four achievements for the slot machine, the popup window that lists them and the button
 * that opens it. Achievements runs once the popup manager exists: it hands each achievement its
 * machine id and row template, gathers them in one controller and registers the window with the
 * manager by name. A click on the button asks the manager for that name, which leads to
 * AchievementsWindowBuild. The rows are made from the templates inside the window's content area,
 * whose height and row spacing both come from AchievementRow.
 */
using Gold = Varlone.DailyRewardWindowTemplate;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

// The machine's achievements, their window and the button that opens it, lit while a reward waits.
public static partial class SlotMachineB
{
    /// <summary>
    /// Serves as the template's description, the lookup name on a click and the name given to the
    /// window's frame, so registration and lookup must both use this constant.
    /// </summary>
    public const string AchievementsWindowName = "StarJewelsAchievements";

    /// <summary>
    /// The distance from one row's centre to the next. The visible row is 10 points shorter, which
    /// leaves the gap between rows.
    /// </summary>
    private const float AchievementRow = 86f;

    /// <summary>The slot level from which the achievements window opens.</summary>
    public const int AchievementsLevel = 2;

    [LocalizationKeys]
    public static class AchievementTexts
    {
        public const string Title = "UI/Casino/SlotKitB/Achievements/Title";
        public const string Open = "UI/Casino/SlotKitB/Achievements/Open";
        public const string OpensAt = "UI/Casino/SlotKitB/Achievements/OpensAt";
        public const string Take = "UI/Casino/SlotKitB/Achievements/Take";
        public const string InProgress = "UI/Casino/SlotKitB/Achievements/InProgress";
        /// <summary>
        /// Borrows the pay table's key, so a change to that translation shows here too.
        /// </summary>
        public const string Close = "UI/Casino/SlotKitB/PayTable/Close";
        public const string SpinsCount = "UI/Casino/SlotKitB/Achievements/spinscount";
        public const string WinCount = "UI/Casino/SlotKitB/Achievements/wincount";
        public const string WinCoins = "UI/Casino/SlotKitB/Achievements/wincoins";
        public const string DaysInRow = "UI/Casino/SlotKitB/Achievements/daysinrow";
    }

    /// <summary>The achievements of this machine's spins and wins, and of days played in a row, under one controller.</summary>
    internal static AchievementsController Achievements(SceneObject root, SceneObject canvas, Vector2 buttonAt)
    {
        var holder = new SceneObject("Achievements", root);
        (Achievement Made, string Caption)[] made =
        [
            (new SpinsCountAchievement(), AchievementTexts.SpinsCount),
            (new WinCountAchievement(), AchievementTexts.WinCount),
            (new WinCoinsAchievement(), AchievementTexts.WinCoins),
            (new DaysInRowAchievement(), AchievementTexts.DaysInRow),
        ];
        var controller = holder.AddComponent(new AchievementsController());
        foreach (var (achievement, caption) in made)
        {
            // The id and the row template are set before the achievement joins the scene. Each
            // template holds its own caption key, which is how one builder serves four captions.
            achievement.ids = [MachineId];
            achievement.lineTemplate = AchievementLineTemplate(caption);
            new SceneObject(achievement.Name(), holder).AddComponent(achievement);
            controller.achievements.Add(achievement);
        }

        // The name check keeps a second call from registering the window twice. With no manager at
        // this moment the registration is skipped and not tried again later, so the manager has to
        // be created first.
        if (GuiController.Instance is { } gui && !gui.popUpTemplates.Exists(t => t.Description == AchievementsWindowName))
            gui.popUpTemplates.Add(new PopUpTemplate(AchievementsWindowName, AchievementsWindowBuild));
        var open = Gold.GoldButton(canvas, "Achievements", AchievementTexts.Open, 26f).Place(centred, buttonAt, new Vector2(300f, 80f));
        // The manager is looked up at click time, and without one the click does nothing.
        open.Clicked += static () => GuiController.Instance?.ShowPopUpByDescription(AchievementsWindowName);
        var hint = UIBuild.Label(canvas, "Achievements opens at", "", 20f, Gold.Gold).Localize(AchievementTexts.OpensAt, AchievementsLevel)
            .Place(centred, buttonAt + new Vector2(0f, 62f), new Vector2(300f, 30f));
        // The gate and the hint's text take the same constant, so the level shown is the level
        // required.
        open.SceneObject.AddComponent(new LevelGatedButton { requiredLevel = AchievementsLevel, lockedHint = hint.SceneObject });
        var mark = UIBuild.Panel(open.SceneObject, "Reward waits", new Colour(230, 60, 80), 1f);
        // Anchored to the button's top right corner and moved 14 points inwards both ways, so the
        // dot stays on the button if its size changes.
        mark.Rect().Place(new Vector2(1f, 0f), new Vector2(-14f, 14f), new Vector2(22f, 22f));
        holder.AddComponent(new AchievementIndicator { image = mark });
        return controller;
    }

    private static AchievementsWindow AchievementsWindowBuild(Transform parent)
    {
        var (root, panel) = WindowFrame(parent, AchievementsWindowName, new Vector2(820f, 540f), AchievementTexts.Title, titleWidth: 600f);
        var content = new SceneObject("Content", panel);
        // The area holds exactly four rows: its centre is 100 + 2 * 86 = 272 and its height 344,
        // so it spans y 100 to 444 of the 540 high panel. The close button starts at 468, so a
        // fifth row, reaching to 530, would run over it.
        content.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0f, 100f + (2f * AchievementRow)), new Vector2(760f, 4f * AchievementRow));
        var window = root.AddComponent(new AchievementsWindow { content = content.Transform });
        var close = Gold.GoldButton(panel, "Close", AchievementTexts.Close, 26f).Place(new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(220f, 56f));
        close.Clicked += window.CloseWindow;
        return window;
    }

    // One row: the achievement's caption, its count against the target, its reward, and the take button or a note
    // that it is in progress. Rows stack in the order they are made.
    private static ObjectTemplate AchievementLineTemplate(string captionKey) =>
        new("AchievementLine", parent =>
        {
            var under = parent.Transform!;
            // Counted before the new row is added, so the first row gets index 0 and its centre at
            // 43, the second 129. Any child still under the parent counts as well, so old rows
            // must be gone before the list is built again.
            int index = under.Children.Count;
            var row = UIBuild.Panel(under.SceneObject, "AchievementLine", Gold.Violet, 0.2f);
            row.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, (index + 0.5f) * AchievementRow), new Vector2(760f, AchievementRow - 10f));
            UIBuild.Label(row, "Caption", "", 26f, Colour.White).Localize(captionKey).Place(new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(320f, 40f));
            var line = row.AddComponent(new AchievementLine
            {
                countText = UIBuild.Label(row, "Count", "", 28f, Gold.Gold).Place(new Vector2(0.5f), new Vector2(40f, 0f), new Vector2(140f, 40f)),
                rewardText = UIBuild.Label(row, "Reward", "", 28f, Colour.White).Place(new Vector2(0.5f), new Vector2(160f, 0f), new Vector2(110f, 40f)),
                getButton = Gold.GoldButton(row, "Take", AchievementTexts.Take, 24f).Place(new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(140f, 52f)),
            });
            // Centred on the same point as the take button, so only one of the two can be shown at
            // a time without overlap.
            line.inProgress = UIBuild.Label(row, "In progress", "", 22f, new Colour(180, 170, 220)).Localize(AchievementTexts.InProgress).Place(new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(150f, 40f)).SceneObject;
            return row;
        });
}
