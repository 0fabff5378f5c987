/*
 * Runs an NPC's action menu from opening to exit and checks its locks, daily counts, prices,
 * rewards and effect on the game clock. Each test builds an ActionTown from authored actions,
 * takes a controller from Actions, opens the menu with Open and picks items by title with Choose.
 * A chosen action ends either by a direct Complete or by running the host's time. The controller
 * carries the running action and the pending minutes between these steps, so the order is open,
 * choose, finish, exit.
 */
using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;
using NPCBehaviorSystem.NPCInteractionActions.ActionRewards;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using util.RequirementSystem;

namespace Game.Tests.Npc.Interaction;

public sealed class NPCInteractionControllerTests
{
    private const string Chat = "Chat";

    /// <summary>
    /// A fixed start keeps the day rows predictable: from March 2027, 366 days cross 29 February
    /// 2028 and land on 5 March again.
    /// </summary>
    private static readonly DateTime fifthOfMarch = new(2027, 3, 5, 10, 0, 0);

    [Theory]
    [InlineData(0f, 0, "Get to know each other a little first.")] // the score gate comes first and fails
    [InlineData(30f, 0, "")]                                     // both hold: unlocked, no reason
    [InlineData(30f, 2, "You have given enough gifts today.")]    // the score holds, the daily limit is the first unmet
    [InlineData(0f, 2, "Get to know each other a little first.")] // both fail: the first in list order is shown
    public void ALockedItemShowsTheReasonOfTheFirstUnmetRequirement(float score, int usesToday, string reason)
    {
        // The order of the two requirements is what the last row tests: with score 0 and two uses
        // both fail, and the text of the score gate must win because it is listed first.
        using var town = new ActionTown([ActionTown.Npc("maya", Chatting(
            new SocialScoreActionRequirement { minimumSocialScore = 20f, failureText = "NpcActions/NeedsFamiliar" },
            new DailyLimitActionRequirement { failureText = "NpcActions/GiftedToday" }))]);
        var controller = town.Actions();
        // The score is set before the menu opens. Against the minimum of 20, the rows use 0 to
        // fail and 30 to pass.
        controller.Npc!.Record!.social.socialScore = score;
        for (int i = 0; i < usesToday; i++)
            controller.IncrementUsesToday(controller.actions[0]);
        // The limit counts uses within a calendar day, so the uses need a time to belong to, and
        // the stamp puts them on today. A stamp with no uses locks nothing, as the second row
        // shows.
        controller.StampActionTime(controller.actions[0]);

        town.Open(controller);

        var item = town.Item(controller, Chat);
        Assert.Equal(reason.Length == 0, item.IsUnlocked());
        Assert.Equal(reason, item.Item.Info);
    }

    [Theory]
    [InlineData(0, false)]  // the same day: two uses reach the limit
    [InlineData(1, true)]   // the next day counts from nothing again
    [InlineData(31, true)]  // 5 April: the same day of the month, but another day
    [InlineData(366, true)] // 5 March of the next year (a leap year)
    public void TheDailyLimitHoldsForTheCalendarDay(int daysLater, bool unlocked)
    {
        using var town = new ActionTown([ActionTown.Npc("maya", Chatting(new DailyLimitActionRequirement { failureText = "NpcActions/GiftedToday" }))]);
        var controller = town.Actions();
        // The clock is set before the first use, so both uses fall on 5 March whatever time the
        // town starts with.
        town.Clock.SetTime(fifthOfMarch);
        town.Open(controller);
        for (int i = 0; i < 2; i++)
        {
            town.Choose(controller, Chat);
            // Completing the action directly counts the use without running the host for its
            // duration. Two rounds reach the default limit of two a day.
            controller.CurrentAction!.Complete();
        }

        Assert.False(town.Item(controller, Chat).IsUnlocked());
        // The interaction is left before the date changes and opened again after it, so the item
        // is judged at the new time. SetTime gives an absolute time, so minutes charged on leaving
        // cannot shift the rows.
        controller.ExitInteraction();

        town.Clock.SetTime(fifthOfMarch.AddDays(daysLater));
        town.Open(controller);

        Assert.Equal(unlocked, town.Item(controller, Chat).IsUnlocked());
    }

    [Fact]
    public void BoundCopiesKeepTheAuthoredLimitsAndOwnTheirRequirementSets()
    {
        // One template serves both NPCs on purpose: if binding shared the requirement set, the
        // gate added to Maya's copy further down would lock Lena's action too.
        var template = Chatting(new RequirementSetActionRequirement { requirementSet = new RequirementSet { requirements = [new AlwaysTrueRequirement()] } });
        template.maxUsesPerDay = 5;
        template.rewardedUsesPerDay = 3;
        template.gameMinutes = 30;
        using var town = new ActionTown([ActionTown.Npc("maya", template), ActionTown.Npc("lena", template)]);
        var maya = (NPCInteractionActionBase)town.Actions(0).actions[0];
        var lena = (NPCInteractionActionBase)town.Actions(1).actions[0];

        Assert.Equal((5, 3, 30), (maya.maxUsesPerDay, maya.rewardedUsesPerDay, maya.gameMinutes));
        var mayaSet = ((RequirementSetActionRequirement)maya.requirements.Single()).requirementSet;
        var lenaSet = ((RequirementSetActionRequirement)lena.requirements.Single()).requirementSet;
        Assert.NotSame(mayaSet, lenaSet);
        // The requirement itself must be a new object as well as the set inside it, or editing a
        // bound action would change the authored template.
        Assert.NotSame(template.requirements[0], maya.requirements[0]);

        // A gate added at run time to one NPC's copy locks only that NPC's action.
        mayaSet.Add(new ComingSoonRequirement());

        Assert.False(maya.CanRun());
        Assert.True(lena.CanRun());
        // The template still holds only its AlwaysTrueRequirement, so the added gate did not
        // travel back to the authored data.
        Assert.Single(((RequirementSetActionRequirement)template.requirements[0]).requirementSet.requirements);

        // The authored minutes are what leaving the interaction costs.
        var start = town.Clock.GetCurrentTime();
        town.Open(town.Actions(1));
        town.Choose(town.Actions(1), Chat);
        // This is the bound action the menu has just started, the first one of the second NPC, so
        // completing it ends the running choice.
        lena.Complete();
        town.Actions(1).ExitInteraction();

        Assert.Equal(start.AddMinutes(30), town.Clock.GetCurrentTime());
    }

    [Fact]
    public void AGiftTakesItsPriceEachTimeAndRaisesTheScoreWithinTheRewardedUses()
    {
        // The use limits are left at their defaults, and the later checks rest on them: two uses a
        // day, of which only the first is rewarded.
        var gift = new GiftNPCAction
        {
            id = "gift",
            price = 25f,
            requirements = [new DailyLimitActionRequirement { failureText = "NpcActions/GiftedToday" }],
            rewards = [new SocialScoreActionReward { amount = 5f }],
        };
        using var town = new ActionTown([ActionTown.Npc("maya", gift)]);
        // With 100 in hand and a price of 25, the two gifts leave 75 and then 50, so each payment
        // shows up by itself.
        town.Town.Career.Money.SetBaseValue(100f);
        var controller = town.Actions();
        var social = controller.Npc!.Record!.social;
        var start = town.Clock.GetCurrentTime();
        town.Open(controller);

        town.Choose(controller, "Gift");
        // After 9.5 seconds the gift is still running and the money untouched, which shows that
        // the price is taken at the end and not on choosing. The end must then come within 2 more
        // seconds.
        town.Host.RunFor(9.5f);
        Assert.True(controller.IsBusy);
        Assert.Equal(100f, town.Town.Career.Money.BaseValue);
        town.Host.RunUntil(() => !controller.IsBusy, 2f, "the gift to end");

        Assert.Equal((75f, 5f), (town.Town.Career.Money.BaseValue, social.socialScore));
        Assert.True(controller.menuView!.IsOpen); // the same menu again

        town.Choose(controller, "Gift");
        town.Host.RunUntil(() => !controller.IsBusy, 11f, "the second gift to end");

        Assert.Equal((50f, 5f), (town.Town.Career.Money.BaseValue, social.socialScore)); // paid, but past the rewarded use
        Assert.False(town.Item(controller, "Gift").IsUnlocked()); // the default limit of two a day
        town.Choose(controller, "Exit");

        Assert.Null(controller.menuView);
        // The two gifts cost 20 minutes together, and the clock shows them after the exit. The
        // pending count must be back at zero, or the next exit would charge them again.
        Assert.Equal(start.AddMinutes(20), town.Clock.GetCurrentTime());
        Assert.Equal(0, controller.pendingMinutes);
    }

    [Theory]
    [InlineData(true)]  // the menu opens: the clock is held until the player leaves
    [InlineData(false)] // no panel under the menu's UI id: the interaction ends at once and the clock runs again
    public void TheClockIsHeldOnlyWhileTheMenuIsOpen(bool withUI)
    {
        using var town = new ActionTown([ActionTown.Npc("maya", Chatting())], withUI);
        var controller = town.Actions();
        Assert.False(town.Clock.IsClockStopped());

        // Open hands back a function that reads the number of exits when called, so the same one
        // can be asked before and after the player leaves.
        var exits = town.Open(controller);

        Assert.Equal(withUI, town.Clock.IsClockStopped());
        Assert.Equal(withUI ? 0 : 1, exits());
        Assert.Equal(withUI, controller.menuView is { IsOpen: true });
        // Without a menu there is no Exit item to choose, and the single exit has already been
        // counted above.
        if (!withUI)
            return;
        town.Choose(controller, "Exit");

        Assert.False(town.Clock.IsClockStopped());
        Assert.Equal(1, exits());
    }

    [Fact]
    public void AGainOfScoreRaisesTheHeartOverTheHeadAndTheNextActionPutsItAway()
    {
        using var town = new ActionTown([ActionTown.Npc("maya", Chatting())]);
        var controller = town.Actions();
        var hint = controller.dateHint!;

        controller.ShowScoreGain(5f);
        Assert.True(hint.Playing && hint.SceneObject.ActiveSelf);
        controller.ShowScoreGain(0f); // no gain: the rise already under way goes on
        Assert.True(hint.Playing);

        town.Open(controller);
        town.Choose(controller, Chat);

        // The rise moves the hint, so hiding it is not enough: it must also return to its resting
        // position, where the next rise can start.
        Assert.False(hint.Playing || hint.SceneObject.ActiveSelf);
        Assert.Equal(hint.RestingPosition, hint.Transform.LocalPosition);
    }

    /// <summary>
    /// Builds the plain action used by the tests, with its limits and minutes at their defaults.
    /// Choose and Item find it by the title. Without requirements it has nothing to lock it, and
    /// the spread gives each action a list of its own.
    /// </summary>
    private static NPCInteractionActionBase Chatting(params INPCActionRequirement[] requirements) =>
        new() { id = "chat", title = Chat, requirements = [.. requirements] };
}
