/*
 * Checks the list of active effects through what a player would read in it. Career builds a small
 * player world with a fixed clock and an effects HUD from its template, and Listed turns the
 * visible rows into one string, top row first. The tests apply effects, run the clock or fold the
 * list, and compare that string. The last test uses the booted home instead, where the HUDs and
 * the shortcut come with the game.
 */
using Engine.Input;
using Engine.UI;
using Game.Tests.Player;
using Game.Tests.UI.Pause;
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI.Hud;

namespace Game.Tests.UI.Hud;

/// <summary>The effects HUD lists the active effects, newest first, as they start and end.</summary>
public sealed class EffectsHudTests
{
    /// <summary>
    /// The amount matters here only for the description, which shows it as "+5" for a value of 5.
    /// </summary>
    private static FloatStatModifier Plus(float value) => new() { TargetStatType = typeof(PowerStat), Operation = ModifierOperation.CumulativeAdd, Value = value };

    /// <summary>
    /// The clock is set before an effect is applied, so durations count from a known time. The
    /// caller disposes the career, which owns the host that the HUD lives in.
    /// </summary>
    private static (PlayerWorld Career, EffectsHud Hud) Career()
    {
        var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        career.Clock.SetTime(new DateTime(2025, 8, 1, 10, 0, 0));
        var hud = PlayerHudTemplate.BuildEffects(UIBuild.Canvas(career.World.Host.Scene, "HUD"));
        hud.Initialize();
        hud.Show();
        return (career, hud);
    }

    /// <summary>
    /// Hidden rows are left out, and the time is added only where its label is active. A row
    /// without title and time gives an empty entry, seen as two commas in a row.
    /// </summary>
    private static string Listed(EffectsHud hud) =>
        string.Join(", ", hud.Rows.Where(r => r.SceneObject.ActiveSelf).Select(r => r.titleText!.Text + (r.remainingText!.SceneObject.ActiveSelf ? " " + r.remainingText.Text : "")));

    [Fact]
    public void ATimedEffectAppearsWithItsTimeLeftAndGoesWhenItEnds()
    {
        var (career, hud) = Career();
        using var _ = career;

        // The title is made from the name, here through its translation, and not from the id
        // "Rested".
        career.Effects.ApplyEffect(new TimedEffect("Rested", [Plus(5)], 2, TimeChangeTypes.Hour) { name = "Exhausted" });
        Assert.Equal("EXHAUSTED 2 h", Listed(hud));
        // 120 minutes less 75 leave 45, and below an hour the label counts in minutes.
        career.RunMinutes(75);
        Assert.Equal("EXHAUSTED 45 min", Listed(hud));
        Assert.Contains("+5", hud.Rows[0].descriptionText!.Text);

        // The last 45 minutes bring the time to zero, and the row itself goes, not just its text.
        career.RunMinutes(45);
        Assert.Empty(hud.Rows);
    }

    [Fact]
    public void NewestComesFirstHiddenOnesNeverShowAndCollapsingKeepsOnlyTheNewest()
    {
        var (career, hud) = Career();
        using var _ = career;
        career.Effects.ApplyEffect(new TimedEffect("A", [Plus(1)], 1, TimeChangeTypes.Day) { name = "Alpha" });
        career.Effects.ApplyEffect(new ModifierEffect("Hidden", [Plus(1)]) { hiddenInHud = true });
        career.Effects.ApplyEffect(new ModifierEffect("Plain", [Plus(1)]));
        career.Effects.ApplyEffect(new TimedEffect("B", [Plus(1)], 30, TimeChangeTypes.Minute) { name = "Beta" });

        Assert.Equal("Beta 30 min, , Alpha 1 d", Listed(hud)); // no translation: the name as it is; a plain effect has no title
        // Four effects were applied; the hidden one gets no row at all.
        Assert.Equal(3, hud.Rows.Count);
        hud.ToggleExpanded();
        Assert.Equal("Beta 30 min", Listed(hud));
        career.Effects.RemoveEffectById("A"); // a rebuild while collapsed keeps only the newest
        Assert.Equal("Beta 30 min", Listed(hud));
        hud.ToggleExpanded();
        // Alpha was removed while the list was folded, so unfolding brings back only the untitled
        // effect.
        Assert.Equal("Beta 30 min, ", Listed(hud));
        Assert.Equal(Localization.Translate(HudTexts.EffectsHideAll), hud.toggleLabel!.SceneObject.GetComponentInChildren<UIText>()!.Text);
    }

    [Fact]
    public void WithoutAPlayerTheListIsEmpty()
    {
        // A bare host has no player to take effects from, yet the HUD must still open.
        using var host = Engine.Testing.HeadlessHost.Create();
        var hud = PlayerHudTemplate.BuildEffects(UIBuild.Canvas(host.Scene, "HUD"));
        hud.Initialize();
        hud.Show();
        Assert.Empty(hud.Rows);
        Assert.True(hud.IsOpen);
    }

    [Fact]
    public void InTheHomeTheHudShowsChangesAndTheShortcutFoldsTheEffects()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var player = ServiceLocator.Require<IPlayerManager>();
        var effects = host.Scenes.FindFirst<EffectsHud>()!;
        var bars = host.Scenes.FindFirst<PlayerHud>()!;
        Assert.True(effects.IsOpen);
        // The effects go through the player's own scheduler, the same source the HUD in the home
        // listens to.
        player.GetEffectScheduler()!.Manager!.ApplyEffect(new ModifierEffect("One", [Plus(1)]));
        player.GetEffectScheduler()!.Manager!.ApplyEffect(new TimedEffect("Two", [Plus(1)], 1, TimeChangeTypes.Hour) { name = "Exhausted" });
        player.GetStatRules()!.Registry.GetStat<EnergyStat>()!.AddValue(-5f);

        // 65 is far above exhaustion's 10: the drop floats its change, and no red dot calls it a warning.
        Assert.False(bars.energyBar!.negativeIndicator!.SceneObject.ActiveSelf);
        Assert.False(bars.energyBar.statusIndicator!.SceneObject.ActiveSelf);
        Assert.Equal(["-5"], bars.energyBar.ChangeTexts.Select(t => t.Text));
        Assert.Equal(2, effects.Rows.Count(r => r.SceneObject.ActiveSelf));
        // Of the two rows only the newer one stays visible after the shortcut.
        PauseMenuTests.Tap(host, Key.T);
        Assert.Equal(1, effects.Rows.Count(r => r.SceneObject.ActiveSelf));
        Assert.False(effects.IsExpanded);
    }
}
