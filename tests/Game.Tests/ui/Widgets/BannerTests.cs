/*
 * Plays the result banner and the date hint through simulated time and samples them during and
 * after their animations. The sample times matter: the banner is at full size 0.6 seconds after a
 * show and gone by 1.4. The banner tests share one builder, while the hint is set up in its own
 * test.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class BannerTests
{
    [Theory]
    [InlineData("Result/Goal", "GOAL!")]        // translated, upper-cased
    [InlineData("Result/Untranslated", "Result/Untranslated")] // no translation: the key as it is
    public void TheBannerShowsTheTranslatedResultAndFadesAwayAfterAboutOneAndAThirdSeconds(string key, string shown)
    {
        using var host = HeadlessHost.Create();
        // Registered before Show, which looks the key up. "Result/Untranslated" is missing from
        // the table, so it is shown unchanged and not upper-cased.
        Engine.Resources.Resources.Register("localization/en", new Dictionary<string, string> { ["Result/Goal"] = "Goal!" });
        var banner = Banner(host);

        banner.Show(key, new Colour(255, 0, 0));
        host.RunFor(0.6f);
        Assert.Equal(shown, banner.Text!.Text);
        Assert.Equal(Vector3.One, banner.Transform.LocalScale);
        // Alpha is set to 0 before comparing, so the check covers the outline's hue and not its
        // fade.
        Assert.Equal(new Colour(255, 0, 0, 0), banner.Outline!.Colour with { A = 0 });
        host.RunFor(0.8f);

        Assert.Equal(Vector3.Zero, banner.Transform.LocalScale);
        Assert.Equal(0, banner.Text.Colour.A);
    }

    [Fact]
    public void ASecondShowRestartsFromTheCurrentScale()
    {
        using var host = HeadlessHost.Create();
        var banner = Banner(host);
        banner.Show("A", Colour.White);
        // Late in the first run of about 1.33 seconds, so the second Show meets a banner that is
        // already on its way out.
        host.RunFor(1.2f);

        banner.Show("B", Colour.White);
        host.RunFor(0.6f);

        Assert.Equal("B", banner.Text!.Text);
        Assert.Equal(Vector3.One, banner.Transform.LocalScale);
    }

    [Fact]
    public void ADateHintIgnoresAShowWhilePlayingAndAHideDuringTheRisePutsItBackAtRest()
    {
        using var host = HeadlessHost.Create();
        var hint = new SceneObject("Hint", host.Scene).AddComponent(new DateHintPopup());
        hint.Content = hint.SceneObject;

        hint.Show();
        host.RunFor(0.5f);
        float midway = hint.Transform.LocalPosition.Y;
        hint.Show();
        // No frame runs between the two readings, so a Show that restarted the rise would appear
        // as a jump in height.
        Assert.Equal(midway, hint.Transform.LocalPosition.Y);

        hint.Hide();
        // Gives a rise that wrongly carried on after Hide time to move the hint off its resting
        // position.
        host.RunFor(1f);
        Assert.False(hint.Playing);
        Assert.False(hint.SceneObject.ActiveSelf);
        Assert.Equal(hint.RestingPosition, hint.Transform.LocalPosition);
    }

    private static ResultTextBanner Banner(HeadlessHost host)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var obj = new SceneObject("Banner", canvas.Transform);
        obj.AddComponent(new UIRect());
        var outline = UIBuild.Label(obj, "Outline", "", 80, Colour.Black);
        var text = UIBuild.Label(obj, "Text", "", 80, Colour.White);
        // Inactive while the banner is attached, so it is first enabled with its labels and canvas
        // in place.
        obj.SetActive(false);
        var banner = obj.AddComponent(new ResultTextBanner { Text = text, Outline = outline });
        obj.SetActive(true);
        return banner;
    }
}
