/*
 * Checks the banners on the phone's own screen in a loaded town career. One test moves money
 * through the finance manager and follows the bank's banners from showing, through their timeout
 * or the phone being put away, into the pool of free views, from which they are used again. The
 * other shows a banner in each style directly on the phone. The service's Shown and FreeCount
 * expose the two sides of that pool.
 */
using Engine.Input;
using Engine.UI;
using Game.Tests.World;
using League.Finance;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Phone;

/// <summary>The banners on the phone's own screen: the bank's while the phone is out, their time, reuse and clearing.</summary>
public sealed class PhoneBannerTests
{
    [Fact]
    public void MoneyMovingWhileThePhoneIsOutShowsTheBanksBannerWhichGoesAfterItsTimeAndIsReused()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var finance = ServiceLocator.Require<IFinanceManager>();
        finance.Earn(new TransactionRequest(TransactionTopic.Social, 100f, "Before")); // in the pocket: no banner
        town.Host.Input.Tap(Key.P);
        town.Host.RunFor(0.5f);
        Assert.Empty(phone.NotificationService!.Shown);

        finance.Earn(new TransactionRequest(TransactionTopic.Social, 250f, "Prize"));
        // No host step is needed in between: the banner is there as soon as Earn returns.
        var banner = Assert.Single(phone.NotificationService.Shown);
        Assert.True(banner.SceneObject.ActiveInHierarchy);
        Assert.Equal((Localization.Translate(BankBanners.TitleKey), Localization.Format(BankBanners.InKey, global::UI.Text.DisplayFormat.MoneyShort(250f))), (banner.TitleText!.Text, banner.DescriptionText!.Text));
        Assert.False(banner.Icon!.SceneObject.ActiveSelf); // the bank's banner has no icon of its own

        Assert.True(finance.Spend(new TransactionRequest(TransactionTopic.Social, 40f, "Coffee"), false, true));
        var both = phone.NotificationService.Shown.ToList();
        Assert.Equal(2, both.Count); // one style, two banners at once: two views
        // The last child is drawn over its siblings, so the newest banner must be the parent's
        // last one.
        Assert.Same(both[1].Transform, both[1].Transform.Parent!.Children[^1]); // the newest on top
        Assert.Equal(Localization.Format(BankBanners.OutKey, global::UI.Text.DisplayFormat.MoneyShort(40f)), both[1].DescriptionText!.Text);

        // A banner stays for its own time and then needs CloseSeconds to close; the extra 0.2
        // seconds allow for the steps between.
        town.Host.RunFor(BankBanners.Seconds + PhoneNotificationView.CloseSeconds + 0.2f);
        Assert.Empty(phone.NotificationService.Shown);
        Assert.Equal(2, phone.NotificationService.FreeCount);
        Assert.All(both, v => Assert.False(v.SceneObject.ActiveSelf));

        finance.Earn(new TransactionRequest(TransactionTopic.Social, 5f, "Refund"));
        Assert.Contains(Assert.Single(phone.NotificationService.Shown), both); // reused, not made again
        // Of the two free views one is in use again, which leaves one.
        Assert.Equal(1, phone.NotificationService.FreeCount);

        town.Host.Input.Tap(Key.P); // put away before its time: the banner goes with the phone and closes no more
        town.Host.Step();
        Assert.Empty(phone.NotificationService.Shown);
        // Both views are free after a single step, without the closing time waited for above.
        Assert.Equal(2, phone.NotificationService.FreeCount);
        Assert.All(both, v => Assert.False(v.IsPending));
        // The phone is away again, so this income must not take a view from the pool.
        finance.Earn(new TransactionRequest(TransactionTopic.Social, 5f, "In the pocket"));
        Assert.Empty(phone.NotificationService.Shown);
    }

    [Fact]
    public void ABannerWithAnIconShowsItAndEveryStyleHasItsView()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var icon = new UISprite("bank");
        // The banners are shown in the enum's order, which the checks below rely on: the second
        // carries the icon and the third is the call.
        foreach (var style in Enum.GetValues<PhoneNotificationStyle>())
            phone.ShowNotification(new SystemNotification(style, "Title " + style, "Text", "", 1f, style == PhoneNotificationStyle.DefaultWithCustomIcon ? icon : null));

        var shown = phone.NotificationService!.Shown.ToList();
        Assert.Equal(3, shown.Count);
        Assert.Equal([false, true, false], shown.Select(v => v.Icon!.SceneObject.ActiveSelf));
        Assert.Same(icon, shown[1].Icon!.Sprite);
        // Compared with a newly made notification, so equality goes by value and the view must
        // hold each field unchanged.
        Assert.Equal(new SystemNotification(PhoneNotificationStyle.Call, "Title Call", "Text", "", 1f, null), shown[2].Notification);
    }
}
