using Face = Varlo.SlotFace;

namespace Varlone;

// The night sky in the left margin under the top bar: the moon of the player's clock, a shooting star every little while,
// and the machine's own tune.
public static partial class SlotMachineB
{
    /// <summary>The shooting star's template, made by the sky's spawner.</summary>
    public const string ShootingStarPath = "SlotKitB/ShootingStar";

    /// <summary>Seconds of play between two shooting stars.</summary>
    public const float ShootingStarSeconds = 20f;

    /// <summary>How long a star takes to cross the sky, and how long its glow stays once it stops.</summary>
    public const float StarFlightSeconds = 1.4f;
    public const float StarFadeSeconds = 0.3f;

    /// <summary>The game's sound the machine plays as its music.</summary>
    public const string MusicSound = "CasinoLoungeB";

    /// <summary>Seconds a new moon takes to rise once the hour has changed it.</summary>
    public const float MoonRiseSeconds = 1f;

    // Where the moon stands on a screen of the layout's ratio; on a 4:3 screen it rises over the top bar into the
    // taller sky above the face.
    internal const float MoonRise43 = 2.7f;
    private static readonly Vector2 moonAt = new(-850f, -362f);
    private static readonly Vector2 starFrom = new(-620f, -418f);
    private static readonly Vector2 starPath = new(-300f, 90f);
    private static readonly Colour moonColour = new(246, 240, 206);

    // The star's glow is drawn over the sky and the moon, in the margin the cabinet leaves free.
    private const int StarOrder = 0;
    private const int MoonOrder = BackOrder + 1;

    /// <summary>The sky's moon, full before five in the morning and a crescent from five, by the player's clock.</summary>
    internal static (DelayedActivator Full, DelayedActivator Crescent) Moon(SceneObject face)
    {
        var holder = new SceneObject("Moon", face);
        holder.Transform.LocalPosition = Face.World(moonAt, 0.025f);
        var rise = new SceneObject("Moon rise", holder);
        rise.AddComponent(new AspectPositionShifter { aspectA = Face.LayoutAspect, aspectB = 4f / 3f, offset = new Vector2(0f, MoonRise43) });
        var full = MoonSprite(rise, "Full moon", VarloFW.WheelArt.Circle("full moon", 44, moonColour, new Colour(220, 212, 170)));
        var crescent = MoonSprite(rise, "Crescent moon", Crescent());
        var clock = holder.AddComponent(new HourOfDaySwitch());
        clock.onBeforeFive += () => Show(full, crescent);
        clock.onFromFive += () => Show(crescent, full);
        return (full, crescent);
    }

    private static void Show(DelayedActivator rising, DelayedActivator setting)
    {
        setting.Deactivate();
        if (!rising.IsActiveAndEnabled)
            rising.ActivateDelayed(MoonRiseSeconds);
    }

    private static DelayedActivator MoonSprite(SceneObject parent, string name, Sprite sprite)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = Face.PixelsPerUnit, SortingOrder = MoonOrder });
        var activator = obj.AddComponent(new DelayedActivator());
        obj.SetActive(false);
        return activator;
    }

    // A crescent: the full disc less a disc moved off to one side.
    private static Sprite Crescent()
    {
        const int radius = 44, size = (2 * radius) + 1;
        return Sprite.Generate("crescent moon", size, size, (x, y) =>
        {
            float dx = x - radius, dy = y - radius, cx = dx + 30f;
            bool lit = (dx * dx) + (dy * dy) <= radius * radius && (cx * cx) + (dy * dy) > (radius - 4) * (radius - 4);
            return lit ? moonColour : Colour.Clear;
        });
    }

    /// <summary>
    /// The sky's shooting stars: a countdown of play time that, each time it runs out, launches a parked star, or has
    /// the spawner make one when every star is out. One is made ahead, so the first flight makes none.
    /// </summary>
    internal static ObjectSpawner ShootingStars(SceneObject face)
    {
        var holder = new SceneObject("Shooting stars", face);
        holder.Transform.LocalPosition = Face.World(starFrom, 0.03f);
        var spawner = holder.AddComponent(new ObjectSpawner { template = ShootingStarPath });
        spawner.Spawn();
        var relay = holder.AddComponent(new EventRelay());
        relay.Relayed += () => Launch(holder, spawner);
        // Only the machine's: it goes with the machine and leaves any other countdown of the game alone.
        var countdown = holder.AddComponent(new CountdownTimer { durationSeconds = ShootingStarSeconds, keepAcrossScenes = false, singleInstance = false, logEvents = false });
        countdown.onTimeOver += relay.Invoke;
        return spawner;
    }

    private static void Launch(SceneObject holder, ObjectSpawner spawner)
    {
        var children = holder.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.GetComponent<Varlone.ShootingStar>() is { IsOut: false } parked)
            {
                parked.Launch();
                return;
            }
        }

        spawner.Spawn()?.GetComponent<Varlone.ShootingStar>()?.Launch();
    }

    /// <summary>
    /// One shooting star, unseen until it is launched and parked after its first frame: a glow with its tail that crosses
    /// the sky from where it is made; its flight ends through its animation's end callback, which lets the star's glow
    /// linger a moment before it is parked again.
    /// </summary>
    public static SceneObject ShootingStar(ObjectParent parent)
    {
        var star = new SceneObject("Sky shooting star", parent);
        var head = star.AddComponent(new SpriteRenderer { Sprite = VarloFW.WheelArt.Glow("shooting star", 12), PixelsPerUnit = Face.PixelsPerUnit });
        star.AddComponent(new SortingOrderSetter()).SortingOrder = StarOrder;
        var tail = new SceneObject("Tail", star);
        var back = -Vector2.Normalize(new Vector2(starPath.X, -starPath.Y));
        tail.Transform.LocalPosition = new Vector3(back * 0.7f, 0.001f);
        tail.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(back.Y, back.X));
        var trail = tail.AddComponent(new SpriteRenderer { Sprite = Tail(), PixelsPerUnit = Face.PixelsPerUnit });
        tail.AddComponent(new SortingOrderSetter()).SortingOrder = StarOrder;
        star.AddComponent(new AnimationEndCallback());
        var path = Face.World(starPath) - Face.World(Vector2.Zero);
        star.AddComponent(new Varlone.ShootingStar { path = path, flightSeconds = StarFlightSeconds, fadeSeconds = StarFadeSeconds, head = head, trail = trail });
        return star;
    }

    // A thin streak, brightest where it meets the star.
    private static Sprite Tail() =>
        Sprite.Generate("shooting star tail", 140, 5, (x, y) =>
        {
            float t = 1f - (x / 139f), edge = y is 0 or 4 ? 0.4f : 1f;
            return new Colour(255, 246, 200, (byte)(200 * t * edge));
        });
}
