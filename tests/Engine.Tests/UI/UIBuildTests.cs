/*
 * Builds a canvas, a panel and a button in a headless scene and checks that each out parameter is
 * the very component on the built object, already carrying the settings passed in.
 */
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIBuildTests
{
    // A caller styles what the builder hands back; a stray copy would leave the drawn object unstyled.
    [Fact]
    public void HandsBackTheComponentsOnTheObjectsItBuilt()
    {
        using var host = HeadlessHost.Create();

        var root = UIBuild.Canvas(host.Scene, "Root", out var canvas, sortOrder: 7);
        var panel = UIBuild.Panel(root, "Panel", Colour.Black, out var image, roundness: 0.5f);
        var button = UIBuild.Button(panel, "Button", "Go", out var buttonImage, out var caption, fontSize: 20f);

        // Same compares references, so an equal copy would fail; the value checks use settings
        // given above, such as 7 and 0.5.
        Assert.Same(root.GetComponent<Canvas>(), canvas);
        Assert.Equal(7, canvas.SortOrder);
        Assert.Same(panel.GetComponent<UIImage>(), image);
        Assert.Equal(0.5f, image.Roundness);
        Assert.Same(button.SceneObject.GetComponent<UIImage>(), buttonImage);
        Assert.Same(button.SceneObject.GetComponentInChildren<UIText>(), caption);
        Assert.Equal(("Go", 20f), (caption.Text, caption.FontSize));
    }
}
