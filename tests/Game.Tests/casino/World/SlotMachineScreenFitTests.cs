using System.Numerics;
using Casino;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Casino.World;

/// <summary>Each machine, brought out at its cabinet, fitted to the screen: the face within it, the back over all of it, the labels on their sprites, the buttons under the pointer.</summary>
public sealed class SlotMachineScreenFitTests
{
    [Theory]
    [InlineData(SlotMachineStations.GoldSpinCabinet, 1920, 1080, 1f)]
    [InlineData(SlotMachineStations.GoldSpinCabinet, 1440, 1080, 0.75f)] // 4:3
    [InlineData(SlotMachineStations.StarJewelsCabinet, 1280, 1024, 0.703f)] // 5:4
    [InlineData(SlotMachineStations.StarJewelsCabinet, 2560, 1080, 1f)] // 21:9: wider keeps the face, the back grows
    public void TheFaceFitsTheScreenAndItsPayTableButtonOpensItsWindowUnderThePointer(string cabinet, int width, int height, float scale)
    {
        using var casino = CasinoCabinet.Open(cabinet, new Vector2(width, height));
        var face = casino.Machine.Transform.Find("Face")!;
        Assert.Equal(scale, face.LocalScale.X, 2);

        // The back covers the window from corner to corner.
        var back = face.SceneObject.GetComponentsInChildren<SpriteRenderer>().Single(r => r.SceneObject.Name is "Back" or "Sky");
        var half = back.WorldSize / 2f;
        var topLeft = casino.OnScreen(Vector3.Transform(new Vector3(half.X, half.Y, 0f), back.Transform.LocalToWorld));
        var bottomRight = casino.OnScreen(Vector3.Transform(new Vector3(-half.X, -half.Y, 0f), back.Transform.LocalToWorld));
        Assert.True(Vector2.Min(topLeft, bottomRight).X <= 0f && Vector2.Min(topLeft, bottomRight).Y <= 0f, $"the back starts at {topLeft}");
        Assert.True(Vector2.Max(topLeft, bottomRight).X >= width && Vector2.Max(topLeft, bottomRight).Y >= height, $"the back ends at {bottomRight}");

        // The pay table's caption sits on its button, within the screen, and the pointer there opens the window.
        var button = casino.Machine.GetComponentsInChildren<SpriteRenderer>().Single(r => r.SceneObject.Name == "Pay table" && r.SceneObject.GetComponent<Engine.Physics.BoxCollider2D>() is not null);
        var caption = casino.Machine.GetComponentsInChildren<UIText>().Single(t => t.SceneObject.Name == "Pay table");
        var at = casino.OnScreen(button.Transform.Position);
        Assert.InRange(at.X, 0f, width);
        var captionAt = caption.SceneObject.Rect().ScreenRectFor(new Vector2(width, height)).Centre;
        Assert.True(Vector2.Distance(at, captionAt) < 2f, $"the caption at {captionAt} left its button at {at}");
        Assert.Equal(0, PayTables());
        casino.Tap(button.Transform.Position);
        casino.Host.RunFor(0.5f);
        Assert.Equal(1, PayTables());
    }

    private static int PayTables() =>
        (Varlo.GuiController.Instance?.GetOpenPopUps().Count(p => p is Varlo.PayTableWindow { IsDestroyed: false }) ?? 0)
        + (Varlone.GuiController.Instance?.GetOpenPopUps().Count(p => p is Varlone.PaytableWindow { IsDestroyed: false }) ?? 0);
}
