using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Reels;

/// <summary>A headless loop with a machine of reels of 30 tiles and three rows each, over a strip where a window names its position.</summary>
internal sealed class ReelStage : IDisposable
{
    public const int TileCount = 30;
    public const int Rows = 3;

    // Twenty entries, no id twice within three: a window names its strip position.
    public static readonly int[] Strip = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0, 2, 4, 6, 8, 10, 1, 3, 5];

    public ReelStage(int reels = 1, int[]? strip = null, int tileCount = TileCount, int rows = Rows, Action<SlotReel>? configure = null)
    {
        Host = HeadlessHost.Create();
        Icons = [.. Enumerable.Range(0, 11).Select(Icon)];
        Machine = new SceneObject("Machine", Host.Scene).AddComponent(new HostFixture { Icons = Icons });
        Reels = new SlotReel[reels];
        for (int i = 0; i < reels; i++)
        {
            var holder = new SceneObject("Reel " + (i + 1), Machine.SceneObject);
            holder.Transform.LocalPosition = new System.Numerics.Vector3(i * 4f, 0f, 0f);
            var reel = holder.AddComponent(new SlotReel { symbolOrder = [.. strip ?? Strip], Random = new Random(7 + i) });
            configure?.Invoke(reel);
            ReelLayout.AddRaycasters(reel, rows, tileCount);
            reel.CreateTiles(Icons, tileCount, ReelLayout.Tile(reel.symbolSize, drum: false, Icons[0].sprite));
            Reels[i] = reel;
        }

        Machine.Reels = Reels;
        Host.Step();
        Machine.Stop(); // the raycasters read the rest the reels were made at
    }

    public HeadlessHost Host { get; }

    public SlotIcon[] Icons { get; }

    public HostFixture Machine { get; }

    public SlotReel[] Reels { get; }

    public SlotReel Reel => Reels[0];

    public static SlotIcon Icon(int id) =>
        new(Sprite.Generate("icon " + id, 4, 4, (_, _) => new Colour((byte)(id * 20), 80, 80)), null, true)
        {
            blurSprite = Sprite.Generate("icon " + id + " blur", 4, 4, (_, _) => new Colour((byte)(id * 20), 40, 40)),
        };

    /// <summary>The ids the raycasters of <paramref name="reel"/> found, bottom row first; -1 for a row without a tile.</summary>
    public static int[] Window(SlotReel reel) => [.. reel.rayCasters.Select(r => r.IconId)];

    /// <summary>The ids the strip shows from <paramref name="position"/> up, one per row.</summary>
    public static int[] StripAt(SlotReel reel, int position) => reel.IdsAt(position, reel.rayCasters.Length);

    /// <summary>Starts a spin of about half a second toward <paramref name="target"/>; the box turns true when the reel stands.</summary>
    public StrongBox<bool> Spin(SlotReel reel, int target, float inAngle = 5f, float outAngle = 5f)
    {
        var done = new StrongBox<bool>();
        Machine.Start();
        reel.Spin(EaseAnim.EaseLinear, EaseAnim.EaseOutQuad, EaseAnim.EaseOutQuad, 0.5f, 0f, 0.1f, 0.1f, inAngle, outAngle, target, () => done.Value = true);
        return done;
    }

    /// <summary>Runs until the reel stands, then lets the raycasters read it.</summary>
    public void Settle(StrongBox<bool> done)
    {
        Host.RunUntil(() => done.Value, 20f, "the reel stands");
        Host.Step();
        Machine.Stop();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>The machine's side of the reels: raises the spin's two moments when told.</summary>
    internal sealed class HostFixture : Component, ISlotReelHost
    {
        public event Action? SpinStarted;

        public event Action? ReelsStopped;

        public IReadOnlyList<SlotIcon> Icons { get; set; } = [];

        public IReadOnlyList<SlotReel> Reels { get; set; } = [];

        public int SpecialSymbolId { get; set; } = -1;

        public Transform? FirstFlyPoint { get; set; }

        public Transform? SecondFlyPoint { get; set; }

        public List<WinBehaviourTemplate> WinBehaviours { get; } = [];

        public WinBehaviourTemplate? FindWinBehaviour(string tag) => WinBehaviourTemplate.Find(WinBehaviours, tag);

        public new void Start() => SpinStarted?.Invoke();

        public void Stop() => ReelsStopped?.Invoke();
    }
}
