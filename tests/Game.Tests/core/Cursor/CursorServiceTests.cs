/*
 * Exercises CursorService, which resolves lock and visibility requests from several requesters
 * into one cursor state. Requests are votes keyed by the requester object, and the tests read the
 * result either from the service directly or, once it is attached to the host's loop, from the
 * headless window after a step. Each test creates its own host before touching the static service.
 * Warping is checked separately through a recording pointer that stands in for the mouse.
 */
using System.Numerics;
using Engine.Backend;
using Engine.Scenes;
using Engine.Testing;
using Managers;

namespace Game.Tests.Core.Cursor;

public sealed class CursorServiceTests
{
    private sealed class Pointer(bool hasMouse) : ICursorPointer
    {
        /// <summary>
        /// Keeps the warps in call order, so a test can compare both their number and their
        /// targets.
        /// </summary>
        public List<Vector2> Warps { get; } = [];

        public bool HasMouse => hasMouse;

        public void Warp(Vector2 screenPosition) => Warps.Add(screenPosition);

        public bool TryWorldToScreen(Vector3 worldPosition, out Vector2 screenPosition)
        {
            // A fixed scale of 10 that drops Z makes results easy to predict: world (4, 5, 6)
            // becomes screen (40, 50).
            screenPosition = new Vector2(worldPosition.X * 10f, worldPosition.Y * 10f);
            return true;
        }
    }

    [Fact]
    public void OneShowingRequesterWinsOverAHidingOne()
    {
        using var host = HeadlessHost.Create();
        object gameplay = new(), panel = new();

        CursorService.HideCursor(gameplay);
        Assert.False(CursorService.IsCursorVisible());
        CursorService.ShowCursor(panel);
        Assert.True(CursorService.IsCursorVisible());
        // Withdrawing the show vote does not leave the cursor visible: gameplay's hide vote still
        // stands and takes effect again.
        CursorService.ReleaseCursorVisibility(panel);
        Assert.False(CursorService.IsCursorVisible());
        CursorService.ReleaseCursorVisibility(gameplay);
        Assert.True(CursorService.IsCursorVisible());
    }

    [Fact]
    public void ARequesterHoldsOneVoteAndItsLastCallDecides()
    {
        using var host = HeadlessHost.Create();
        object requester = new(), other = new();
        CursorService.LockCursor(other);
        CursorService.LockCursor(requester);
        CursorService.LockCursor(requester);

        // Replaces the requester's lock vote, although it was cast twice. Had the second call been
        // counted, one entry would remain among the lockers beside the other requester.
        CursorService.UnlockCursor(requester);

        Assert.Equal([other], CursorService.LockChannel.Lockers);
        Assert.Equal([requester], CursorService.LockChannel.Unlockers);
        Assert.False(CursorService.IsCursorLocked());
        // Release removes the vote altogether instead of reversing it, so the other requester's
        // lock decides again.
        CursorService.ReleaseCursorLock(requester);
        Assert.True(CursorService.IsCursorLocked());
    }

    [Fact]
    public void ClearAllFreesBothChannels()
    {
        using var host = HeadlessHost.Create();
        CursorService.LockCursor(this);
        CursorService.HideCursor(this);

        CursorService.ClearAll();

        Assert.False(CursorService.IsCursorLocked());
        Assert.True(CursorService.IsCursorVisible());
    }

    [Fact]
    public void RequestsWithoutALiveRequesterNeverCount()
    {
        using var host = HeadlessHost.Create();
        // A null requester is accepted without an exception but leaves no entry, so the default
        // visible state holds.
        CursorService.HideCursor(null);
        Assert.True(CursorService.IsCursorVisible());
        Assert.Empty(CursorService.VisibilityChannel.Lockers);

        // A panel destroyed without withdrawing its vote must not keep the cursor locked.
        var panel = new SceneObject("panel", host.Scene).AddComponent(new MarkerComponent());
        var holder = new SceneObject("holder", host.Scene);
        CursorService.LockCursor(panel);
        // Covers both kinds of engine requester: a component, which dies with its scene object,
        // and a scene object itself.
        CursorService.LockCursor(holder);
        SceneObject.Destroy(panel.SceneObject);
        SceneObject.Destroy(holder);
        Assert.True(CursorService.IsCursorLocked()); // destroy waits for the end of the frame
        host.Step();
        Assert.False(CursorService.IsCursorLocked());
    }

    [Fact]
    public void TheWindowFollowsTheRequestsAtTheEndOfEveryFrame()
    {
        using var host = HeadlessHost.Create();
        // Ties the service to the loop; from here the window is checked only after a step, since
        // requests reach it at the end of a frame.
        CursorService.AttachTo(host.Loop);
        object gameplay = new(), menu = new();

        host.Step();
        Assert.False(host.Window.CursorLocked);
        Assert.True(host.Window.CursorVisible);

        CursorService.LockCursor(gameplay);
        CursorService.HideCursor(gameplay);
        host.Step();
        Assert.True(host.Window.CursorLocked);
        Assert.False(host.Window.CursorVisible);
        Assert.Equal(CursorLockMode.Locked, CursorService.GetCursorLockMode());

        // Gameplay keeps its lock and hide votes here; the menu's opposing votes outweigh them
        // without any release.
        CursorService.UnlockCursor(menu);
        CursorService.ShowCursor(menu);
        host.Step();
        Assert.False(host.Window.CursorLocked);
        Assert.True(host.Window.CursorVisible);
        Assert.Equal(CursorLockMode.None, CursorService.GetCursorLockMode());
    }

    [Theory]
    [InlineData(false, 0)] // no mouse: nothing moves
    [InlineData(true, 3)]  // a mouse: each warp moves the pointer
    public void WarpsMoveThePointerOnlyWithAMouse(bool hasMouse, int expectedWarps)
    {
        using var host = HeadlessHost.Create();
        var pointer = new Pointer(hasMouse);
        CursorService.Pointer = pointer;
        var target = new SceneObject("target", host.Scene);
        target.Transform.LocalPosition = new Vector3(4f, 5f, 6f);

        CursorService.WarpCursor(new Vector2(1f, 2f));
        CursorService.WarpToWorldPoint(new Vector3(2f, 3f, 0f));
        // The target sits directly in the scene, so its local position is also its world position
        // and projects to (40, 50).
        CursorService.WarpToTransform(target.Transform);

        Assert.Equal(expectedWarps, pointer.Warps.Count);
        if (hasMouse)
            Assert.Equal([new Vector2(1f, 2f), new Vector2(20f, 30f), new Vector2(40f, 50f)], pointer.Warps);
    }

    private sealed class MarkerComponent : Component;
}
