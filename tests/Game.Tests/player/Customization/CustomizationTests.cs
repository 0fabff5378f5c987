/*
 * Drives the colour picker and its pad in a headless host, and checks the icon library and the
 * render-texture capture directly. The picker tests get a small laid-out screen from the Picker
 * helper, then type digits or move the pad and read back hue, saturation, value and colour. The
 * icon library keeps what it loaded in static state, so its test unloads it before and after use.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;
using PlayerSystem.CustomizationSystem;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Player.Customization;

/// <summary>The colour picker, its saturation-value pad, the icon library and the render-texture snapshot.</summary>
public sealed class CustomizationTests
{
    /// <summary>
    /// The hue runs from 0 to 1. For ff8000 green is 128 of 255, so the hue is (128 / 255) / 6 =
    /// 0.0837.
    /// </summary>
    [Theory]
    [InlineData("ff8000", "FF8000", 0.0837f)] // pure orange in lower case: read, and written back in upper case
    [InlineData("#00ff", "#00ff", 0f)]        // five characters: nothing changes, the text included
    public void TypedDigitsSetTheColourOnlyWhenThereAreSix(string typed, string shown, float hue)
    {
        using var host = HeadlessHost.Create();
        var picker = Picker(host, out _);
        picker.hexField!.Text = typed;

        picker.ApplyHex();

        Assert.Equal(shown, picker.hexField.Text);
        Assert.Equal(hue, picker.Hue, 3);
        Assert.Equal(hue, picker.hueSlider!.Value, 3);
        if (typed.Length >= 6)
            Assert.Equal((1f, 1f), (picker.Saturation, picker.Value));
    }

    /// <summary>
    /// The pad works in screen positions with y growing downwards. Saturation rises to the right
    /// and value rises upwards, and both stop at 0 and 1 however far the pointer goes.
    /// </summary>
    [Fact]
    public void DraggingPastTheSquareKeepsTheHandleOnItsEdge()
    {
        using var host = HeadlessHost.Create();
        var picker = Picker(host, out var pad);
        var area = pad.area!.LaidOutArea;
        Colour? raised = null;
        picker.ColorChanged += c => raised = c;

        pad.MoveTo(area.Position + new Vector2(area.Size.X + 500f, -500f)); // far right and above
        Assert.Equal((1f, 1f), (picker.Saturation, picker.Value));
        // The square is 200 by 200 and the handle is placed from its centre, so the top right
        // corner is half a side away on each axis.
        Assert.Equal(new Vector2(100f, -100f), pad.handle!.AnchoredPosition);
        Assert.Equal(HsvColour.ToColour(0f, 1f, 1f), raised);

        pad.MoveTo(area.Position + new Vector2(-50f, area.Size.Y + 50f)); // below the lower left corner
        Assert.Equal((0f, 0f), (picker.Saturation, picker.Value));
        Assert.Equal(new Colour(0, 0, 0), picker.Current);
    }

    /// <summary>
    /// Two lists share one category here, which shows that a lookup stops at the first match
    /// instead of merging them.
    /// </summary>
    [Fact]
    public void TheIconLibraryLoadsOnceAndSearchesOnlyTheFirstListOfACategory()
    {
        using var host = HeadlessHost.Create();
        var first = new CustomizationIcon { id = 3, unlockItemId = 42 };
        Res.Register(IconLibrary.ResourceName, new IconLibraryAsset
        {
            lists =
            [
                new IconRecordList { category = IconCategory.CleatsTexture, records = [first] },
                new IconRecordList { category = IconCategory.CleatsTexture, records = [new CustomizationIcon { id = 4 }] },
            ],
        });
        // Without this, a library cached earlier would answer in place of the asset just
        // registered.
        IconLibrary.Unload();
        // The counter is static and may already be above zero, so only its growth is compared.
        int loads = IconLibrary.Loads;

        Assert.Same(first, IconLibrary.GetIcon(IconCategory.CleatsTexture, 3));
        Assert.Null(IconLibrary.GetIcon(IconCategory.CleatsTexture, 4)); // only in the second list
        Assert.Null(IconLibrary.GetIcons(IconCategory.None));            // no list of that category
        Assert.Null(IconLibrary.GetIcon(IconCategory.None, 3));
        // Four lookups, three of them without a result, cost a single load; a miss does not
        // trigger another one.
        Assert.Equal(loads + 1, IconLibrary.Loads);
        IconLibrary.Unload();
    }

    [Fact]
    public void ASnapshotHasTheRenderTexturesSizeAndPixels()
    {
        var texture = new RenderTexture(256, 256);
        var frame = new Colour[256 * 256];
        frame[0] = new Colour(10, 20, 30);
        texture.WritePixels(frame);

        var sprite = RenderTextureToSprite.Capture(texture)!;

        Assert.Equal((256, 256), (sprite.Texture!.Width, sprite.Texture.Height));
        Assert.Equal(new Colour(10, 20, 30), sprite.Texture.GetPixel(0, 0));
        Assert.Null(RenderTextureToSprite.Capture(null));
    }

    /// <summary>
    /// Builds the picker before the pad because the pad holds a reference to it. The frames stepped
    /// at the end come before any test reads the pad's laid-out area.
    /// </summary>
    private static ColorPicker Picker(HeadlessHost host, out SaturationValuePad pad)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var obj = UIBuild.Panel(canvas, "Picker", Colour.White);
        var square = UIBuild.Panel(obj, "Square", Colour.White);
        square.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
        var handle = UIBuild.Panel(square, "Handle", Colour.Black);
        var picker = obj.AddComponent(new ColorPicker
        {
            hueSlider = UIWidgets.Slider(obj, "Hue"),
            hexField = UIWidgets.InputField(obj, "Hex"),
            svImage = square.AddComponent(new UIRawImage()),
        });
        pad = square.AddComponent(new SaturationValuePad { picker = picker, area = square.Rect(), handle = handle.Rect() });
        host.Step(2);
        return picker;
    }
}
