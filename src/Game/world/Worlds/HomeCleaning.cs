using Managers;
using UI;
using UI.Cameras;
using UI.Input;
using WorldInteractionSystem;
using WorldProps;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The home's dirt: mud on the floor (timed), crumbs (instant) and a smudge on the wall (pending, for the spray only),
/// all dirty again each time the home is built. The bucket by the back wall, beside the table, hands out the mop or the spray; with one
/// in hand, holding Interact_1 on a spot cleans it, and a line under the top bar tells the spots left and the progress.
/// </summary>
public static class HomeCleaning
{
    public const float MudSeconds = 2f;

    private static readonly Colour mud = new(88, 62, 40);
    private static readonly Colour crumbs = new(214, 178, 110);
    private static readonly Colour smudge = new(60, 60, 56);

    public static CleaningRound Build(Transform t)
    {
        var holder = new SceneObject("Cleaning", t);
        var round = holder.AddComponent(new CleaningRound());
        foreach (var at in new[] { new Vector3(0.6f, 0.03f, 2.1f), new Vector3(-1.6f, 0.03f, 1.1f), new Vector3(3.0f, 0.03f, 1.0f) })
            round.Add(Spot(holder.Transform, "Mud", at, new Vector3(0.7f, 0.01f, 0.55f), mud, new TimedCleanable { duration = MudSeconds }));
        foreach (var at in new[] { new Vector3(2.7f, 0.03f, -2.7f), new Vector3(-0.7f, 0.03f, -2.3f) })
            round.Add(Spot(holder.Transform, "Crumbs", at, new Vector3(0.4f, 0.01f, 0.4f), crumbs, new InstantCleanable()));
        var wall = Spot(holder.Transform, "Smudge", new Vector3(-4.88f, 1.4f, 0.5f), new Vector3(0.6f, 0.01f, 0.5f), smudge, new PendingCleanable());
        wall.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        round.Add(wall);
        Bucket(t, round);
        round.label = Label(t.SceneObject.Scene);
        return round;
    }

    // A flat patch on a trigger: the interaction ray looks through it, the cleaner's ray (which takes triggers) hits it.
    private static DirtSpot Spot(Transform parent, string name, Vector3 at, Vector3 size, Colour colour, Cleanable cleanable)
    {
        var obj = WorldScene.Shape(parent, name, Primitive.Cylinder, at, size, colour);
        obj.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 4f, 1f) });
        obj.AddComponent(cleanable);
        obj.AddComponent(new CleaningMarker());
        return obj.AddComponent(new DirtSpot { cleanable = cleanable });
    }

    private static void Bucket(Transform t, CleaningRound round)
    {
        var bucket = WorldScene.Solid(t, "CleaningBucket", Primitive.Cylinder, new Vector3(0.75f, 0.2f, -4.5f), new Vector3(0.45f, 0.4f, 0.45f), new Colour(60, 110, 190)).Static();
        var mop = Tool(t, "Mop", new Vector3(0.75f, 0.75f, -4.5f), new Vector3(0.05f, 1.1f, 0.05f), new Colour(180, 150, 100), new Cleaner());
        WorldScene.Shape(mop.Transform, "Head", Primitive.Cube, new Vector3(0f, -0.5f, 0f), new Vector3(6f, 0.08f, 4f), new Colour(230, 230, 220));
        var spray = Tool(t, "Spray", new Vector3(1.07f, 0.52f, -4.5f), new Vector3(0.09f, 0.25f, 0.09f), new Colour(60, 190, 120), new PendingCleanableCleaner());
        round.tools.Add(mop);
        round.tools.Add(spray);
        var station = bucket.AddComponent(new InteractObject
        {
            interactionDistance = 3f,
            interactions =
            [
                new Interaction(HomeOptions.CleaningMop, new InteractionExternal((player, exit) => Take(round, mop, player, exit))),
                new Interaction(HomeOptions.CleaningSpray, new InteractionExternal((player, exit) => Take(round, spray, player, exit))),
                new Interaction(HomeOptions.CleaningPutBack, new InteractionExternal((_, exit) => Take(round, null, null, exit))),
            ],
        });
        var outlinable = bucket.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
    }

    private static CleaningTool Tool(Transform t, string name, Vector3 at, Vector3 size, Colour colour, Cleaner cleaner)
    {
        var obj = WorldScene.Shape(t, name, Primitive.Cylinder, at, size, colour);
        obj.AddComponent(cleaner);
        var hold = obj.AddComponent(new HoldObjectWorker { target = obj.Transform, hand = Hand.Right, resetPosition = true, resetRotation = false });
        return obj.AddComponent(new CleaningTool { cleaner = cleaner, hold = hold });
    }

    private static void Take(CleaningRound round, CleaningTool? tool, IPlayerController? player, Action? exit)
    {
        round.PutBack();
        if (tool is not null && player is not null)
            tool.Take(player);
        exit?.Invoke();
    }

    private static UIText Label(Scene scene)
    {
        // Above the option bar at the bottom: the top of the screen belongs to the tutorial's card.
        var canvas = UIBuild.Canvas(scene, "Cleaning HUD", sortOrder: 11);
        var back = UIBuild.Panel(canvas, "CleaningLine", UIPalette.Panel);
        back.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(1100, 56));
        var label = UIBuild.Label(back, "Text", "", 28, UIPalette.Text);
        label.SceneObject.Rect().AnchorMin = Vector2.Zero;
        label.SceneObject.Rect().AnchorMax = Vector2.One;
        back.SetActive(false);
        return label;
    }
}

/// <summary>A dirt patch that shrinks as it is cleaned and is gone once clean.</summary>
public sealed class DirtSpot : Component
{
    public Cleanable? cleanable;

    private Vector3 size;

    protected override void Awake()
    {
        size = Transform.LocalScale;
        if (cleanable is null)
            return;
        cleanable.ProgressChanged += progress => Transform.LocalScale = size * Math.Max(0.25f, 1f - (0.75f * progress));
        cleanable.Cleaned += () => SceneObject.SetActive(false);
    }
}

/// <summary>The mop or the spray: held, it aims at what the view's centre points at and cleans it while Interact_1 is held down.</summary>
public sealed class CleaningTool : Component
{
    public Cleaner? cleaner;
    public HoldObjectWorker? hold;

    /// <summary>Holds the stroke on without the button, for a developer screen.</summary>
    public bool scriptedStroke;

    private IPlayerController? holder;

    public bool Held => holder is not null;

    /// <summary>The dirty spot under the view's centre, within reach, if any.</summary>
    public Cleanable? Aimed { get; private set; }

    /// <summary>Whether this tool cleans <see cref="Aimed"/> (the mop leaves the wall's smudge to the spray).</summary>
    public bool CanCleanAimed => Aimed is { } spot && cleaner?.CanClean(spot) == true;

    public void Take(IPlayerController player)
    {
        holder = player;
        hold?.Execute(player, null);
    }

    public void PutBack()
    {
        if (holder is null)
            return;
        holder = null;
        hold?.Restore();
        Aimed = null;
    }

    /// <summary>Aims along <paramref name="ray"/> and, with <paramref name="pressed"/>, cleans one step of what it aims at: true when it did.</summary>
    public bool Stroke(Ray ray, bool pressed)
    {
        Aimed = null;
        if (cleaner is null || Engine.Loop.EngineLoop.Current is not { } loop)
            return false;
        var settings = CleanerSettings.Data;
        if (loop.Physics.Raycast(ray, out var hit, settings.maxDistance, new LayerMask(settings.layerMask), settings.hitTriggers)
            && hit.Collider.SceneObject.GetComponent<Cleanable>() is { IsClean: false } spot)
            Aimed = spot;
        return pressed && CanCleanAimed && cleaner.TryClean(ray);
    }

    protected override void Update()
    {
        if (holder?.GetController() is not PlayerController player || player.interaction is not { detecting: true, locked: false, focused: null }
            || ServiceLocator.Get<ICameraManager>()?.MainCamera is not { } camera)
        {
            Aimed = null;
            return;
        }

        bool pressed = scriptedStroke || ServiceLocator.Get<IInputManager>()?.Actions?.Player.Interact_1 is { } press && press.IsPressed();
        var view = camera.Transform;
        Stroke(new Ray(view.Position, Vector3.Normalize(view.Forward)), pressed);
    }
}

/// <summary>The home's dirt spots and cleaning tools, and the line that tells how the cleaning goes.</summary>
public sealed class CleaningRound : Component
{
    public readonly List<DirtSpot> spots = [];
    public readonly List<CleaningTool> tools = [];
    public UIText? label;

    private bool announced;

    public int Left => spots.Count(s => s.cleanable is { IsClean: false });

    public void Add(DirtSpot spot) => spots.Add(spot);

    public void PutBack()
    {
        foreach (var tool in tools)
            tool.PutBack();
    }

    protected override void Update()
    {
        int left = Left;
        if (left == 0 && !announced && spots.Count > 0)
        {
            announced = true;
            PutBack();
            MessageToast.ShowText(HomeTexts.CleaningDone);
        }

        var held = tools.FirstOrDefault(t => t.Held);
        if (label is null)
            return;
        label.SceneObject.Transform.Parent!.SceneObject.SetActive(held is not null);
        if (held is null)
            return;
        label.Text = held.Aimed is not { } spot ? Localization.Format(HomeTexts.CleaningLeft, left)
            : held.CanCleanAimed ? Localization.Format(HomeTexts.CleaningProgress, (int)MathF.Floor(Math.Min(1f, spot.Progress) * 100f))
            : Localization.Translate(HomeTexts.CleaningWrongTool);
    }
}
