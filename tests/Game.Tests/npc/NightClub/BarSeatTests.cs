/*
 * Sits a career player on the bar stool beside a regular and follows the regular's score over two
 * evenings. One long test carries its state along: sit, gain up to the day's limit, get up, sit
 * again for nothing, then move the clock a day and gain once more. The score, the saved count of
 * gains left and the billboards are checked against each other, so the order of the steps matters.
 */
using System.Numerics;
using Engine.UI;
using Game.Tests.World;
using Managers;
using NPCBehaviorSystem.BillboardSystem;
using NPCBehaviorSystem.BillboardSystem.Billboards;
using NPCBehaviorSystem.Night_Club_Systems;
using NPCBehaviorSystem.Utilities;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using TimeSave;
using UI;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.Npc.NightClub;

/// <summary>The bar's stool beside a regular, as a career sits on it in the evening.</summary>
public sealed class BarSeatTests
{
    private const string Regular = "bar_regular_otto";

    [Fact]
    public void SittingBesideTheRegularRaisesHisScoreAsOftenAsTheDaysGainsAllowUntilTheNextDay()
    {
        using var town = TownCareer.StartInHome();
        var evening = town.Clock.GetCurrentTime().Date.AddHours(20);
        town.Clock.SetTime(evening);
        town.SwitchTo(SceneNames.BarScene);
        var otto = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Single(c => c.Record!.id == Regular);
        Assert.Equal(BarSeat.RegularStationId, otto.station!.StationId);
        var social = otto.Record!.social;
        // Later scores are measured from this value, so the test does not depend on the score he
        // starts with.
        float before = social.socialScore;
        int limit = NightClubSocialLimitConfig.Current.LimitOf(Regular)!.Value;
        var stool = town.Host.Scenes.FindAll<InteractObject>().Single(o => o.interactions is [{ name: BarOptions.StoolSit }]);
        var slider = (SliderBillboardWithIcon)otto.GetComponent<BillboardManager>()!.Get(BillboardKind.SliderWithIcon)!;
        // The popup may still be hidden at this point, so inactive objects are searched too.
        var popup = otto.SceneObject.GetComponentInChildren<SocialScorePopup>(includeInactive: true)!;
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
        var containers = ServiceLocator.Require<IDataContainerManager>();
        var stations = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.stations;
        // Only X and Z are compared, so a marker at another height over the stool would still be
        // caught.
        Assert.DoesNotContain(stations, s => Vector2.Distance(new(s.Transform.Position.X, s.Transform.Position.Z), new(stool.Transform.Position.X, stool.Transform.Position.Z)) < 0.3f); // no NPC is placed on the player's stool

        stool.Interact(0, player);
        town.Host.Step(2);
        Assert.Contains(otto.animationController!.actionPlayer!.Slots, slot => slot.CurrentState?.Name == "Wave"); // he greets the player
        town.Host.RunFor(2.1f); // the first gain comes one interval in

        Assert.Equal(before + 2f, social.socialScore);
        Assert.Equal(social.socialScore, slider.Value);
        Assert.True(slider.SceneObject.ActiveSelf);
        Assert.True(popup.changeText!.SceneObject.ActiveInHierarchy);
        Assert.Equal("+2", popup.changeText.Text);
        // The default of -9 cannot be mistaken for a real count, so a missing entry shows up as
        // such.
        Assert.Equal(limit - 1, containers.GetInt(NightClubAllowance.ContainerName, Regular, -9));
        Assert.True(Vector3.Distance(stool.Transform.Position, player.GetPlayerObject().Transform.Position) < 0.2f);

        // Gains come every 2 s, so this leaves time for two more than the whole limit. With a
        // limit of 3 it runs 10 s, yet the total stays at three gains, or 6 points.
        town.Host.RunFor(2f * (limit + 2));
        Assert.Equal(before + (2f * limit), social.socialScore); // no gain past the day's limit
        Assert.Equal(0, containers.GetInt(NightClubAllowance.ContainerName, Regular, -9));

        InteractionPanel.GetInstance()!.ExitCurrent();
        Assert.False(stool.InUse);
        Assert.False(slider.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(stool.Transform.Position, player.GetPlayerObject().Transform.Position) > 0.5f); // stood up in front of it

        stool.Interact(0, player); // the same evening: nothing more, and he says so
        // Two intervals pass, so a gain wrongly given on sitting down again would show in the
        // score.
        town.Host.RunFor(4.1f);
        Assert.Equal(before + (2f * limit), social.socialScore);
        Assert.Equal(Localization.Translate(NPCBehaviorSystem.Workers.IncreaseSocialScoreRoutineWorker.DailyLimitKey), ((MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast)).Message);
        InteractionPanel.GetInstance()!.ExitCurrent();

        // The scene is not built again, so the spent count has to be refilled by the change of
        // date alone.
        town.Clock.SetTime(evening.AddDays(1)); // the next evening, still in the bar
        stool.Interact(0, player);
        town.Host.RunFor(2.1f);
        // The earlier gains stay and exactly one of the new day's is added.
        Assert.Equal(before + (2f * (limit + 1)), social.socialScore);
        Assert.Empty(town.ErrorLines);
    }
}
