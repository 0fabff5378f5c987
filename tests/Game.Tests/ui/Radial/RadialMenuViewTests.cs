/*
 * Tests the radial views directly, without the manager, the shortcut or a booted game. Each test
 * takes BuildMenu and Item from RadialMenuMechanicsTests through the static using, gives the view
 * its items and steps a headless host by hand. The base view is checked for cursor, touch
 * controls, Hidden and preview; the NPC variants are requested by type name and cast. Items go in
 * before Show, and time passes only through Step and RunFor.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Testing;
using Engine.UI;
using Managers;
using Engine.Tweening;
using UI.Hud;
using UI.Radial;
using static Game.Tests.UI.Radial.RadialMenuMechanicsTests;

namespace Game.Tests.UI.Radial;

/// <summary>The radial panels: what opening and closing do around the ring, and the NPC variants' lock reasons and score.</summary>
public sealed class RadialMenuViewTests
{
    [Fact]
    public void OpeningFreesTheCursorAndHidesTheTouchControlsAndBothWaysOfHidingRaiseHidden()
    {
        using var host = HeadlessHost.Create();
        MobileControlsTemplate.Register();
        Resources.Instantiate(MobileControlsTemplate.Path, host.Scene);
        var menu = BuildMenu(host, out var view);
        view.SetItems([Item("Phone")]);
        host.Step();
        // The cursor is locked and hidden before opening, so that closing has a state to return to
        // and the later assertions can tell a restored cursor from an untouched one.
        var locker = new object();
        CursorService.LockCursor(locker);
        CursorService.HideCursor(locker);
        int hidden = 0;
        view.Hidden += _ => hidden++;

        view.Show();
        Assert.False(CursorService.IsCursorLocked());
        Assert.True(CursorService.IsCursorVisible());
        Assert.Equal(MobileUISystem.Mode.HideAll, MobileUISystem.Instance!.UIMode);

        view.Hide();
        Assert.True(CursorService.IsCursorLocked());
        Assert.False(CursorService.IsCursorVisible());
        // Closing gives the cursor back but leaves the touch controls in HideAll.
        Assert.Equal(MobileUISystem.Mode.HideAll, MobileUISystem.Instance.UIMode);
        view.Show();
        view.HideSilently();
        // One from Hide and one from HideSilently.
        Assert.Equal(2, hidden);
        Assert.False(menu.IsOpen);
    }

    [Theory]
    [InlineData(true, "Not before your first match.", true)] // a locked action says why
    [InlineData(false, "Not before your first match.", false)] // an unlocked one does not
    [InlineData(true, null, false)]                          // nor does a locked one without a requirement
    public void AnNpcActionExplainsItsLockWhileItIsHighlighted(bool locked, string? failure, bool boxShown)
    {
        using var host = HeadlessHost.Create();
        var menu = BuildMenu(host, out var view, nameof(NpcRadialMenuView));
        var npcView = (NpcRadialMenuView)view;
        // A fixed direction replaces pointer and stick, so the only entry stays highlighted while
        // the info box is read.
        menu.InputMode = RadialInputMode.Custom;
        menu.CustomInput = Vector2.UnitX;
        npcView.SetItems([Item("Phone", () => !locked, payload: new Action(failure))]);

        npcView.Show();
        host.Step(2);

        Assert.Equal(boxShown, npcView.InfoRoot!.ActiveSelf);
        if (boxShown)
            Assert.Equal(failure, npcView.InfoText!.Text);
    }

    [Fact]
    public void TheScorePanelShowsTheRiseOfTheLastActionOnceAtTheNextOpening()
    {
        using var host = HeadlessHost.Create();
        BuildMenu(host, out var view, nameof(NpcScoreRadialMenuView));
        var score = (NpcScoreRadialMenuView)view;
        var npc = new Npc { SocialScore = 40f };
        score.SetItems([Item("Phone")]);
        score.SetNpc(npc);
        Assert.Equal("40", score.ScoreText!.Text);

        // 43.9 tells cutting from rounding: the text is 43 and the rise from 40 is 3, where
        // rounding would give 44 and 4.
        npc.SocialScore = 43.9f;
        score.RefreshScore();
        Assert.Equal(("43", 3), (score.ScoreText.Text, score.PendingChange));
        score.Show();
        var change = score.ChangeText!;
        float rest = change.SceneObject.Rect().AnchoredPosition().Y;
        Assert.True(change.SceneObject.ActiveSelf);
        Assert.Equal("3", change.Text);
        // Half a second in, the label sits 25 below its rest height, within 1; after 1.1 seconds
        // it is hidden and back at rest.
        host.RunFor(0.5f);
        Assert.Equal(rest - 25f, change.SceneObject.Rect().AnchoredPosition().Y, 1f);
        host.RunFor(0.6f);
        Assert.False(change.SceneObject.ActiveSelf);
        Assert.Equal(rest, change.SceneObject.Rect().AnchoredPosition().Y, 3);

        score.Hide();
        Assert.Equal(0, score.PendingChange);
        npc.SocialScore = 41f;
        score.RefreshScore();
        score.Show();
        Assert.False(change.SceneObject.ActiveSelf); // a drop shows no rise
    }

    [Fact]
    public void PreviewingTheAuthoredItemsTwiceKeepsEverySecondOneLockedAndTheirCallbacks()
    {
        using var host = HeadlessHost.Create();
        var menu = BuildMenu(host, out var view);
        int chosen = 0;
        // Indices 0 and 2 stay unlocked and index 1 is locked. A count of exactly one after two
        // previews shows that the callback was neither lost nor attached twice.
        view.ConfiguredItems.AddRange([Item("Phone", chosen: () => chosen++), Item("Map"), Item("Calendar")]);

        view.ShowConfiguredItems();
        view.ShowConfiguredItems();

        Assert.Equal([true, false, true], menu.Buttons.Select(b => b.IsUnlocked));
        menu.Buttons[0].ConfirmSelection();
        Assert.Equal(1, chosen);
    }

    private sealed class Npc : IRadialMenuNpc
    {
        public float SocialScore { get; set; }
    }

    /// <summary>
    /// Inside this test class the name Action means this type and not System.Action.
    /// </summary>
    private sealed class Action(string? failure) : IRadialRequirementAction
    {
        public string? RequirementFailureText => failure;
    }
}
