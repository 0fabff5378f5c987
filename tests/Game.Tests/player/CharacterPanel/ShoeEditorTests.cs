/*
 * Covers the shoes page and its editor: equipping pairs, picking a part on the model, choosing
 * colours, textures and logos, and saving or discarding a design. OpenShoesPage brings up the
 * list, Customize moves from there to the editor, and PickPart selects a part by pointer, in that
 * order, because the swatches act on the selected part. Three states are compared throughout: what
 * the preview model shows, what the editor offers and what the store holds. The zoom and sign
 * tests need no career.
 */
using System.Numerics;
using Engine.Testing;
using Game.Tests.Core;
using Game.Tests.UI.Pause;
using Managers;
using PlayerSystem;
using PlayerSystem.CharacterPanels;
using PlayerSystem.CustomizationSystem;
using PlayerSystem.EquipmentSystem;
using UI;

namespace Game.Tests.Player.CharacterPanel;

/// <summary>The shoes page and the shoe editor of the character panel in a new career's home.</summary>
public sealed class ShoeEditorTests
{
    /// <summary>
    /// Must match a part name both in the shoe model and in the item's definition, since the tests
    /// look it up in each.
    /// </summary>
    private const string Upper = "Upper";

    [Fact]
    public void ASavedDesignKeepsLaterEditsOutAndDiscardRestoresIt()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var page = OpenShoesPage(host);
        var row = page.shoesList!.Rows.First(r => r.Owned);
        var item = row.Item!;
        // The store keeps designs under the item's Guid written as text, so this is the key that
        // Stored needs.
        string id = item.Guid.ToString();
        var editor = page.shoeEditor!;

        Customize(host, page, item);
        PickPart(host, editor, Upper);
        Assert.False(editor.hint!.ActiveSelf);
        PointerPress.Press(host, editor.ColorSwatches[5].button!);
        PointerPress.Press(host, editor.saveButton!);
        Assert.Equal(5, Stored(id).colorIndex);
        PointerPress.Press(host, editor.ColorSwatches[6].button!); // after the save: the model shows it, the store must not
        Assert.Equal(6, editor.Preview!.GetColorIndex(Upper));
        // If the store shared its record with the model being edited, this would read 6 and later
        // edits would slip into the saved design.
        Assert.Equal(5, Stored(id).colorIndex);

        // Colour 6 was chosen after the save and still brings no question: one save since the
        // editor opened is enough to leave. The 6 is dropped, which the next opening shows by
        // starting from 5.
        PointerPress.Click(host, editor.backButton!); // saved: back without asking
        host.RunFor(0.5f);
        Assert.False(ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup).IsOpen);
        Assert.False(editor.IsShown);
        Assert.True(page.shoesList.IsShown);

        Customize(host, page, item); // a new model shows the stored design, and nothing is saved yet
        Assert.Equal(5, editor.Preview!.GetColorIndex(Upper));
        PickPart(host, editor, Upper);
        Assert.True(editor.ColorSwatches[5].selectionFrame!.ActiveSelf); // the current colour is framed
        PointerPress.Press(host, editor.ColorSwatches[1].button!);
        Assert.Equal(1, editor.Preview.GetColorIndex(Upper));
        // This time nothing has been saved since the editor opened, so going back has to wait for
        // the popup's answer.
        PointerPress.Click(host, editor.backButton!);
        var popup = ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        Assert.True(popup.IsOpen);
        Assert.True(editor.IsShown); // still here until the answer

        PointerPress.Press(host, "ContinueButton");
        host.RunFor(0.5f);
        // Continuing discards the edit: colour 1 was only on the preview model, so the store still
        // holds 5.
        Assert.Equal(5, Stored(id).colorIndex);
        Assert.False(editor.IsShown);
        var shown = page.Preview!.Model!; // the details show the pair again, in its stored colours
        Assert.Equal(5, shown.GetColorIndex(Upper));
        // Compares the colour actually on the renderer with the one the model reports, so a right
        // index with an unpainted part would fail.
        Assert.Equal(shown.ColourOf(Upper), (shown.Parts.Single(o => o.partName == Upper).renderer!).Colour);
    }

    [Fact]
    public void ThePointerHighlightsThePartUnderItAndAClickPicksItButNotWhileOrbiting()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var editor = EditFirstOwnedPair(host);
        var preview = editor.Preview!;
        var model = preview.Model!;
        // The preview takes points in the laid-out area's coordinates, so the centre is its
        // position plus half its size.
        var area = editor.previewRect!.LaidOutArea;
        var centre = area.Position + (area.Size / 2f);

        preview.Point(centre, pressed: false);
        var hovered = preview.HoveredRenderer;
        Assert.NotNull(hovered);
        Assert.Equal(model.highlightColor, hovered.Colour);
        // Hovering alone selects nothing, so the hint to pick a part is still up.
        Assert.True(editor.hint!.ActiveSelf);

        preview.Point(area.Position + new Vector2(4f), pressed: false); // the picture's corner: off the model
        Assert.Null(preview.HoveredRenderer);
        // The renderer is kept from the first hover, because the preview no longer names it. It
        // must have its own colour back and not stay highlighted.
        Assert.Equal(model.ColourOf(model.GetPartName(hovered)!), hovered.Colour);

        // Zero movement with the button going down starts a drag without turning the camera. The
        // centre therefore still lies over the same part, and a missing hover can only come from
        // the drag.
        preview.orbitCamera!.Orbit(0f, 0f, 0f, buttonWentDown: true, buttonWentUp: false);
        preview.Point(centre, pressed: true); // a drag has begun: nothing is hovered or picked
        Assert.Null(preview.HoveredRenderer);
        Assert.Null(editor.SelectedPart);
        preview.orbitCamera.Orbit(0f, 0f, 0f, buttonWentDown: false, buttonWentUp: true);

        // The same press at the same point as during the drag, now with the button released in
        // between, picks the part that was hovered first.
        preview.Point(centre, pressed: true);
        Assert.Equal(model.GetPartName(hovered), editor.SelectedPart);
        Assert.False(editor.hint.ActiveSelf);
        Assert.True(editor.editor!.ActiveSelf);
    }

    [Fact]
    public void LogoModeOffersThePartsLogosAndANewLogoTakesThePartsLogoColour()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var editor = EditFirstOwnedPair(host);
        // The definition says what may be chosen, and the model's part below says what is shown.
        // The test checks one against the other.
        var options = editor.Definition!.GetShoePart(Upper)!;
        var part = editor.Preview!.Model!.Parts.Single(p => p.partName == Upper);
        PickPart(host, editor, Upper);

        // This button toggles: the first press turns logo mode on and the press near the end turns
        // it off. The same swatch lists are refilled with logos and logo colours.
        PointerPress.Press(host, editor.modeButtons[0]);
        Assert.True(editor.LogoMode);
        Assert.Equal(options.Logos.Count, editor.TextureSwatches.Count);
        Assert.Equal(options.LogoColors.Count, editor.ColorSwatches.Count);
        Assert.All(editor.TextureSwatches, s => Assert.False(s.IsLocked)); // logos are never locked
        PointerPress.Press(host, editor.ColorSwatches[2].button!); // a logo colour with no logo: kept for the next logo
        Assert.Null(part.Logo);
        PointerPress.Press(host, editor.TextureSwatches[1].button!);
        Assert.NotNull(part.Logo);
        // Colour 2 was pressed before any logo existed, so the new logo has to take it from the
        // remembered choice and not start at colour 0.
        Assert.Equal(options.LogoColors[2], part.Logo.renderer!.Colour);
        PointerPress.Press(host, editor.TextureSwatches[0].button!); // another logo replaces it
        Assert.Equal(options.Logos[0].Template, part.ShownLogo);

        // Index -1 means no logo. Removing it also sets the logo colour back to 0, so the earlier
        // choice of 2 does not carry over.
        editor.Preview.SetLogo(-1);
        Assert.Null(part.Logo);
        Assert.Equal((-1, 0), (editor.Preview.GetLogoIndex(Upper), editor.Preview.GetLogoColorIndex(Upper)));
        PointerPress.Press(host, editor.modeButtons[0]);
        Assert.False(editor.LogoMode);
        Assert.Equal(options.Colors.Count, editor.ColorSwatches.Count);
    }

    [Fact]
    public void APartWithLogosButNoTexturesStillOffersItsLogos()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var page = OpenShoesPage(host);
        var editor = page.shoeEditor!;
        // Built by hand for a combination of options: textures off, logos on, one logo. The item
        // goes straight to Customize and needs no row in the list.
        var shoes = new InventorySystem.ItemData("test_shoes")
        {
            Definition = new InventorySystem.ShoesItemDefinition
            {
                Customizer = ShoeModelTemplate.Path,
                ShoeParts =
                [
                    new InventorySystem.ShoePart
                    {
                        PartName = Upper,
                        Options = new InventorySystem.ShoePartOptions
                        {
                            Colors = [Engine.Rendering.Colour.White, Engine.Rendering.Colour.Black],
                            TexturesEnabled = false,
                            LogosEnabled = true,
                            Logos = [new InventorySystem.ShoeLogo { Sprite = "Logos/Star", Template = "Shoes/Logos/Star" }],
                            LogoColors = [Engine.Rendering.Colour.White],
                        },
                    },
                ],
            },
        };
        Customize(host, page, shoes);
        PickPart(host, editor, Upper);
        // The section serves textures in part mode and logos in logo mode, so whether it shows has
        // to follow the mode and not just TexturesEnabled.
        Assert.False(editor.textureSection!.ActiveSelf); // part mode: the colours alone
        Assert.True(editor.logoControls!.ActiveSelf);

        PointerPress.Press(host, editor.modeButtons[0]);

        Assert.True(editor.textureSection.ActiveSelf);
        Assert.Single(editor.TextureSwatches);
    }

    [Fact]
    public void ATextureLockedByAPairNotOwnedTakesNoClickAndTheChosenTextureIsOnThePart()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var editor = EditFirstOwnedPair(host);
        var part = editor.Preview!.Model!.Parts.Single(p => p.partName == Upper);
        PickPart(host, editor, Upper);
        // Single makes the test fail if the career unlocks this texture or a second locked one is
        // added.
        var locked = editor.TextureSwatches.Single(s => s.IsLocked); // the bolt, unlocked by a pair a new career lacks
        Assert.True(locked.lockOverlay!.ActiveSelf);

        PointerPress.Press(host, editor.TextureSwatches[1].button!);
        // Kept by reference, so that after the press on the locked swatch the part can be shown to
        // carry the very same texture, not merely one with the same index.
        var stripes = part.renderer!.Texture;
        PointerPress.Press(host, locked.button!);

        Assert.NotNull(stripes);
        Assert.Equal(1, editor.Preview.GetTextureIndex(Upper));
        Assert.Same(stripes, part.renderer.Texture);
    }

    [Theory]
    [InlineData(100f, 5f)]  // zoomed far in: held at the nearest distance
    [InlineData(-100f, 20f)] // zoomed far out: held at the farthest
    public void ZoomStaysWithinItsLimits(float scroll, float distance)
    {
        using var host = HeadlessHost.Create();
        var target = new Engine.Scenes.SceneObject("Target", host.Scene);
        var camera = new Engine.Scenes.SceneObject("Camera", host.Scene).AddComponent(new MouseOrbitCamera { target = target.Transform, startLocalPosition = new Vector3(0f, 0f, -10f) });
        // Puts the camera at its start position, 10 behind the target, which is the distance both
        // zoom cases begin from.
        camera.ResetView();
        Assert.Equal(10f, camera.Distance, 3);

        camera.Orbit(0f, 0f, scroll, buttonWentDown: false, buttonWentUp: false);

        Assert.Equal(distance, camera.Distance, 3);
        // Distance is the camera's own figure. Measuring between the two transforms proves that
        // the camera really moved there.
        Assert.Equal(distance, Vector3.Distance(camera.Transform.Position, target.Transform.Position), 3);
    }

    [Fact]
    public void ClickingRowsEquipsOwnedShoesAndLeavesLockedOnesAlone()
    {
        using var host = PauseMenuTests.BootIntoHome();
        var page = OpenShoesPage(host);
        var equipment = ServiceLocator.Require<IPlayerManager>().GetEquipment()!;
        var rows = page.shoesList!.Rows;
        var owned = rows.Where(r => r.Owned).ToList();
        // The second owned pair is the one clicked below, and the first must be a different pair
        // that loses its place.
        Assert.True(owned.Count >= 2);
        // A higher sibling index stands lower in the list, so each locked row must come after the
        // last owned one.
        Assert.All(rows.Where(r => !r.Owned), r => Assert.True(r.SceneObject.Transform.SiblingIndex > owned.Max(o => o.SceneObject.Transform.SiblingIndex))); // owned pairs on top
        Assert.True(owned.Count(r => r.Equipped) == 1); // a new career wears its first pair

        PointerPress.Press(host, owned[1]);
        // Equipping replaces the worn pair and does not add to it, so the group holds just this
        // one. Pressing the same row again takes it off and leaves the group empty.
        Assert.Equal([owned[1].Item!.Guid], equipment.GetGroup<ShoesEquipmentGroup>()!.Equipped);
        Assert.True(owned[1].Equipped);
        Assert.False(owned[0].Equipped); // followed the change through the equipment's event
        PointerPress.Press(host, owned[1]);
        Assert.Empty(equipment.GetGroup<ShoesEquipmentGroup>()!.Equipped);

        // Runs only when the list has a pair the career does not own. The group is empty by now,
        // so a wrongly equipped locked pair would show.
        if (rows.FirstOrDefault(r => !r.Owned) is { } locked)
        {
            PointerPress.Press(host, locked);
            Assert.Empty(equipment.GetGroup<ShoesEquipmentGroup>()!.Equipped);
            Assert.Equal(Engine.Rendering.Colour.Black, locked.picture!.Colour);
        }
    }

    [Theory]
    [InlineData(3f, "+3")]  // a gain
    [InlineData(-2f, "-2")] // a loss
    [InlineData(0f, "0")]   // nothing: no sign
    [InlineData(2.5f, "+2.5")]
    public void EffectValuesShowTheirSign(float value, string shown) => Assert.Equal(shown, EffectValueRow.Signed(value));

    /// <summary>
    /// Throws when the store or the design is missing, so call it only after a save.
    /// </summary>
    private static CustomizationRecord Stored(string id) => CustomShoesStore.Find()!.Get(id)!.Parts[Upper];

    private static ShoesPage OpenShoesPage(HeadlessHost host)
    {
        var panel = (PlayerSystem.CharacterPanels.CharacterPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.CharacterPanel);
        panel.Open();
        var bar = panel.tabBar!;
        var (button, tab) = bar.tabs[1];
        PointerPress.Press(host, button);
        var page = (ShoesPage)tab.subContents[0];
        // The page belongs to the second tab, so that tab is selected first. The wait then covers
        // the rows too, since callers take the first owned row at once.
        tab.OpenSubContent(page);
        host.RunUntil(() => page.IsShown && page.shoesList!.Rows.Count > 0 && page.shoesList.IsShown, 10f, "the shoes page");
        return page;
    }

    private static ShoeEditorTab EditFirstOwnedPair(HeadlessHost host)
    {
        var page = OpenShoesPage(host);
        Customize(host, page, page.shoesList!.Rows.First(r => r.Owned).Item!);
        return page.shoeEditor!;
    }

    // Moves the pointer over the preview until the named part lights up under it, then clicks there, as a player picks a part.
    private static void PickPart(HeadlessHost host, ShoeEditorTab editor, string part)
    {
        var preview = editor.Preview!;
        var area = editor.previewRect!.LaidOutArea;
        // Tries an 11 by 11 grid, from 1/12 to 11/12 of each side, so the edges are left out; x =
        // 6 and y = 6 is the centre. A part smaller than the gaps could be missed.
        const int steps = 12;
        for (int y = 1; y < steps; y++)
        {
            for (int x = 1; x < steps; x++)
            {
                host.Input.MovePointer(area.Position + (area.Size * new Vector2(x, y) / steps));
                // The preview works out what is hovered during a step, so reading it straight
                // after moving the pointer would give the previous point's part.
                host.Step();
                if (preview.HoveredRenderer is not { } hovered || preview.Model!.GetPartName(hovered) != part)
                    continue;
                // Press and release each get their own step, or the game would not see the button
                // go down and up again.
                host.Input.SetMouseButton(Engine.Input.MouseButton.Left, true);
                host.Step();
                host.Input.SetMouseButton(Engine.Input.MouseButton.Left, false);
                host.Step();
                Assert.Equal(part, editor.SelectedPart);
                return;
            }
        }

        Assert.Fail($"The pointer finds no '{part}' on the shoe editor's preview.");
    }

    private static void Customize(HeadlessHost host, ShoesPage page, InventorySystem.ItemData item)
    {
        page.Customize(item);
        // Both conditions are needed, because the list can still be showing when the editor
        // appears. The extra 0.3 seconds let the editor settle before the pointer is used on it.
        host.RunUntil(() => page.shoeEditor!.IsShown && !page.shoesList!.IsShown, 10f, "the shoe editor");
        host.RunFor(0.3f);
    }
}
