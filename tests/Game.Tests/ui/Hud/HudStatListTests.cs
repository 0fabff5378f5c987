/*
 * Checks the lists of stats that slide out of the HUD. List builds one over a test career, with a
 * row for each given stat type, and leaves it closed. A stat that changes while its list is closed
 * marks the row as pending, and opening the list plays that animation. The last test takes the
 * list from the booted home and drives it by its key.
 */
using Engine.Input;
using Engine.UI;
using Game.Tests.Player;
using Game.Tests.UI.Pause;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities;
using UI.Hud;

namespace Game.Tests.UI.Hud;

/// <summary>The pull-out stat lists: rows bound to the career's stats, pulses held while closed, one list open at a time.</summary>
public sealed class HudStatListTests
{
    /// <summary>
    /// Build must come first, as it creates the rows from the template; closing afterwards gives
    /// the tests a known start.
    /// </summary>
    private static HudStatList List(PlayerWorld career, params Type[] stats)
    {
        var canvas = UIBuild.Canvas(career.World.Host.Scene, "HUD");
        var obj = UIBuild.Panel(canvas, "List", UIPalette.Panel);
        var rows = UIBuild.Panel(obj, "Rows", UIPalette.Panel);
        var list = obj.AddComponent(new HudStatList { statTypes = [.. stats.Select(t => (SerializableType)t)], rowParent = rows, rowTemplate = HudStatList.BuildRow });
        list.Build();
        list.Close();
        return list;
    }

    [Fact]
    public void RowsShowTheirStatsAndOnlyLimitedOnesHaveAFill()
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var list = List(career, typeof(EnergyStat), typeof(MoneyStat));

        // The last word of each entry tells whether the fill is shown: energy has a maximum to
        // fill towards, money has none.
        Assert.Equal(
            [$"Energy {career.Stats.GetStat<EnergyStat>()!.ValueText} True", $"Money {career.Stats.GetStat<MoneyStat>()!.ValueText} False"],
            list.rows.Select(r => $"{r.nameLabel!.Text} {r.valueLabel!.Text} {r.fillRoot!.ActiveSelf}"));
    }

    [Fact]
    public void ChangesWhileClosedPulseOnceOnOpenAndOpeningOneListClosesTheOther()
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var first = List(career, typeof(EnergyStat));
        var second = List(career, typeof(HungerStat));
        var energy = career.Stats.GetStat<EnergyStat>()!;
        // Two changes leave one pending mark, so opening plays a single pulse that ends at the
        // latest value.
        energy.AddValue(-10f);
        energy.AddValue(-10f);
        Assert.True(first.rows[0].HasPendingAnimation);

        first.Open();
        Assert.False(first.rows[0].HasPendingAnimation);
        // The first 0.3 seconds stop within the flash, where red has dropped from white's 255.
        // After 0.6 seconds in all, the colour is white again and the fill stands at value divided
        // by maximum.
        career.World.Host.RunFor(0.3f);
        Assert.True(first.rows[0].fillImage!.Colour.R < 200); // flashing green
        career.World.Host.RunFor(0.3f);
        Assert.Equal(energy.ModifiedValue / energy.Max, first.rows[0].fillImage!.FillAmount, 3);
        Assert.Equal(Engine.Rendering.Colour.White, first.rows[0].fillImage!.Colour);

        // Neither list was given the other, yet opening one closes the one that was open.
        second.Open();
        Assert.False(first.IsOpen);
        Assert.True(second.IsOpen);
        energy.AddValue(-5f); // closed again: held until the next open
        Assert.True(first.rows[0].HasPendingAnimation);
    }

    [Fact]
    public void TheWorldsHudCarriesTheSkillListWithIconsAndItsShortcutPullsItOutAndBack()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var list = host.Scenes.FindFirst<HudStatList>()!;
        Assert.False(list.IsOpen);
        Assert.False(list.rowParent!.ActiveSelf);
        // The rows follow the order of ListedStats and the icon names below follow the same order,
        // so a stat added or moved there must be changed here too.
        Assert.Equal(PlayerHudTemplate.ListedStats, list.rows.Select(r => r.Stat!.GetType()));
        Assert.Equal(
            ["technique", "shooting", "dribbling", "positioning", "power", "agility", "stamina", "fitness"],
            list.rows.Select(r => r.icon!.image!.Sprite!.Name));
        Assert.Equal((Localization.Translate("Stats/TechniqueStat"), "50"), (list.rows[0].nameLabel!.Text, list.rows[0].valueLabel!.Text));

        PauseMenuTests.Tap(host, Key.U);
        Assert.True(list.IsOpen);
        Assert.True(list.rowParent.ActiveInHierarchy);
        var fade = list.rowParent.GetComponent<CanvasGroup>()!;
        // Read straight after the key press, before the fade has begun; 0.6 seconds cover both the
        // delay and the fade.
        Assert.Equal(0f, fade.Alpha); // the rows fade in after a short delay
        host.RunFor(0.6f);
        Assert.Equal(1f, fade.Alpha);
        // Closing hides the rows at once, with no time run in between.
        PauseMenuTests.Tap(host, Key.U);
        Assert.False(list.IsOpen);
        Assert.False(list.rowParent.ActiveSelf);
    }
}
