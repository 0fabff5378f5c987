using IntroSelectionSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI;
using UI.Text;
using util.RequirementSystem;

namespace WorldMap;

/// <summary>What the rent panel and the house boards share: whether a house is the player's, asking before a rent, and the rent itself.</summary>
public static class HouseRenting
{
    /// <summary>Whether <paramref name="house"/> is among the player's houses.</summary>
    public static bool IsOwned(HouseData house) =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<OwnedHousesStat>()?.BaseValue.Contains(house.nameKey) == true;

    /// <summary>The weekly rent as shown on a panel or a board: "$450/week".</summary>
    public static string WeeklyRentText(HouseData house) => DisplayFormat.Money(house.weeklyRent) + "/" + Localization.Translate(MapTexts.Week);

    /// <summary>
    /// When <paramref name="affordability"/> holds, asks to rent and runs <paramref name="confirmed"/> on Continue;
    /// otherwise toasts why not. <paramref name="asker"/> frees the cursor while the question is up.
    /// </summary>
    public static void Ask(RequirementSet affordability, Action confirmed, Component asker)
    {
        var ui = ServiceLocator.Get<IUIManager>();
        if (!affordability.IsMet(out _))
        {
            ui?.OpenUI<MessageToast>(UIIds.MessageToast)?.ApplyData(affordability.GetFailureMessage() ?? "");
            return;
        }

        if (ui?.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup) is not { } popup)
        {
            confirmed();
            return;
        }

        popup.Ask(Localization.Translate(MapTexts.RentConfirm), AreYouSurePopup.StandardCancel, AreYouSurePopup.StandardContinue, null, confirmed);
        FreeTheCursorWhileUp(popup, asker);
    }

    // Asked from a world's view, the pointer must reach the popup's buttons: the cursor is free until the popup closes,
    // or until the asker goes with its world, whose votes then no longer count.
    private static void FreeTheCursorWhileUp(AreYouSurePopup popup, Component owner)
    {
        CursorService.RequestPointer(owner);
        void OnHidden(IUIPanel panel)
        {
            panel.Hidden -= OnHidden;
            CursorService.ReleasePointer(owner);
        }

        popup.Hidden += OnHidden;
    }

    /// <summary>Makes <paramref name="house"/> the player's: its weekly rent from now replaces the old one.</summary>
    public static void Rent(HouseData house) =>
        CareerSetup.RentHouse(ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry, new HouseToRent(house.nameKey, house.weeklyRent), fromNow: true);
}
