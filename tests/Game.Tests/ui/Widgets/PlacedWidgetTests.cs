/*
 * Tests widgets in built scenes: the sign shown while saving, the staggered start of animations,
 * and the close button of the welcome page. The save test uses file access whose writes can be
 * held, which keeps a save unfinished for as many frames as it needs. The animation test polls
 * after each frame and notes when each copy first starts.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.TimeSave;
using SaveLoadSystem;
using UI;
using UI.Hud;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class PlacedWidgetTests
{
    [Fact]
    public void TheSavingSignIsShownWhileTheFilesAreWrittenAndOnlyThen()
    {
        var files = new HeldFiles();
        using var world = new SaveWorld(files: files);
        world.LoadGlobals();
        var sign = SavingSignTemplate.Build(world.Host.Scene).GetComponent<SavingSign>()!.Sign!;
        world.Host.Step(2);
        Assert.False(sign.ActiveSelf);

        // Must come before the save begins, because a write waits on the gate it finds when it
        // starts. Otherwise the save could finish before the sign is checked.
        files.Hold();
        var save = world.Data.SaveAllAsync();
        world.Host.Step(3);
        Assert.False(save.IsCompleted);
        Assert.True(sign.ActiveSelf);

        files.Release();
        world.Host.RunUntilDone(save);
        // One more frame after the save completes, for the sign to notice and hide.
        world.Host.Step();
        Assert.False(sign.ActiveSelf);
    }

    [Fact]
    public void CopiesOfAnAnimationStartAfterTheirOwnRandomDelays()
    {
        using var host = HeadlessHost.Create();
        // Makes delays drawn from GlobalRandom repeat from run to run, so the last check does not
        // rest on luck.
        GlobalRandom.Seed(7);
        var held = new List<(Component Animation, float[] Started)>();
        var played = new List<float[]>();
        for (int i = 0; i < 8; i++)
        {
            var obj = new SceneObject("Lamp" + i, host.Scene);
            var animation = obj.AddComponent(new UIRect());
            obj.AddComponent(new TimedUiRoutine { Animator = animation });
            held.Add((animation, [-1f]));
            // A one-element array gives each lambda its own cell to write to. It holds -1 until
            // the sequence plays.
            float[] at = [-1f];
            played.Add(at);
            obj.AddComponent(new UiSequence { Play = () => at[0] = (float)Engine.Loop.Time.SinceStart });
        }

        host.Step();
        // The routine has switched its animation off by the end of the first frame; being enabled
        // again is what counts as started.
        Assert.All(held, h => Assert.False(h.Animation.Enabled));
        float start = (float)Engine.Loop.Time.SinceStart;
        // Four seconds outlasts the longest delay accepted below, 3.5 seconds and two frames.
        while ((float)Engine.Loop.Time.SinceStart - start < 4f)
        {
            host.Step();
            foreach (var (animation, started) in held)
            {
                if (animation.Enabled && started[0] < 0f)
                    started[0] = (float)Engine.Loop.Time.SinceStart - start;
            }
        }

        float frame = HeadlessHost.FrameTime;
        // The start time is read after the first step, so a delay may look one frame short. The
        // upper bound allows two frames for stepping. A copy that never started still holds -1 and
        // fails.
        Assert.All(held, h => Assert.InRange(h.Started[0], 1f - frame, 3.5f + (2f * frame)));
        Assert.All(played, p => Assert.InRange(p[0] - start, -frame, 1.5f + (2f * frame)));
        Assert.True(held.Select(h => h.Started[0]).Distinct().Count() > 1); // not in step
    }

    [Fact]
    public void ClosingTheWelcomePageAsksThePlatformForItsItem()
    {
        using var host = HeadlessHost.Create();
        InfoPages.Register();
        var popup = InfoPopupTemplate.Build(host.Scene).GetComponent<InfoPopup>()!;
        popup.Initialize();
        popup.ShowPopup(InfoPages.Welcome);
        host.Step();

        PointerPress.Press(host, popup.Transform.FindRecursive("CloseButton")!.SceneObject.GetComponent<UIButton>()!);

        Assert.Equal(1, host.LogLines.Count($"platform for item {InfoPages.WelcomePlatformItem}."));
    }

    // The disk, whose writes wait while held.
    private sealed class HeldFiles : ISaveFileAccess
    {
        private readonly ISaveFileAccess disk = SaveFileAccess.Disk;
        /// <summary>
        /// Starts open, so writes made before the first Hold go straight to the disk.
        /// </summary>
        private TaskCompletionSource gate = Open();

        /// <summary>
        /// Each hold needs a new gate, since a completed one cannot close again. Release before
        /// holding again, or writes waiting on the replaced gate stay stuck. The option keeps those
        /// writes from resuming inside Release itself.
        /// </summary>
        public void Hold() => gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>
        /// TrySetResult makes a Release on an open gate do nothing, where SetResult would throw.
        /// </summary>
        public void Release() => gate.TrySetResult();

        public bool Exists(string path) => disk.Exists(path);

        public Task<byte[]> ReadAllBytesAsync(string path) => disk.ReadAllBytesAsync(path);

        public Stream OpenRead(string path) => disk.OpenRead(path);

        public async Task WriteThroughAsync(string path, ReadOnlyMemory<byte> content)
        {
            await gate.Task;
            await disk.WriteThroughAsync(path, content);
        }

        public void Copy(string source, string destination) => disk.Copy(source, destination);

        public void Move(string source, string destination, bool overwrite) => disk.Move(source, destination, overwrite);

        public void Delete(string path) => disk.Delete(path);

        private static TaskCompletionSource Open()
        {
            var open = new TaskCompletionSource();
            open.SetResult();
            return open;
        }
    }
}
