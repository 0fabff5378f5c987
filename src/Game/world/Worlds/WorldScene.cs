using Managers;
using UI.Cameras;
using UI;
using UI.Hud;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>Pieces shared by the world scenes' builders.</summary>
public static class WorldScene
{
    /// <summary>The world's root with its <see cref="InGameWorld"/>; listeners are the root's own components.</summary>
    public static InGameWorld Root(Scene scene, string worldId, bool isAdditive = false)
    {
        var root = new SceneObject(worldId + " World", scene);
        return root.AddComponent(new InGameWorld { worldId = worldId, isAdditive = isAdditive, listenerRoots = [root] });
    }

    /// <summary>
    /// The world's pause menu and its base input group (whose shortcut map opens the menu), both told of the
    /// world's lifecycle by <paramref name="world"/>.
    /// </summary>
    public static void PauseMenu(Scene scene, InGameWorld world)
    {
        world.SceneObject.AddComponent(new WorldInputGroup());
        if (Resources.Instantiate(PauseMenuTemplate.Path, scene) is { } menu)
            world.listenerRoots.Add(menu);
    }

    /// <summary>A shape of a primitive mesh under <paramref name="parent"/>.</summary>
    public static SceneObject Shape(Transform parent, string name, Primitive mesh, Vector3 position, Vector3 scale, Colour colour) =>
        Shape(parent, name, mesh, position, scale, colour, out _);

    /// <summary>A <see cref="Shape(Transform, string, Primitive, Vector3, Vector3, Colour)"/> that also hands back its <paramref name="renderer"/>.</summary>
    public static SceneObject Shape(Transform parent, string name, Primitive mesh, Vector3 position, Vector3 scale, Colour colour, out MeshRenderer renderer)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        renderer = obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour });
        return obj;
    }

    /// <summary>A <see cref="Shape(Transform, string, Primitive, Vector3, Vector3, Colour)"/> that also blocks: a box collider of its size (a plane's reaches 1 m below it).</summary>
    public static SceneObject Solid(Transform parent, string name, Primitive mesh, Vector3 position, Vector3 scale, Colour colour)
    {
        var obj = Shape(parent, name, mesh, position, scale, colour);
        Collider collider = mesh switch
        {
            Primitive.Sphere => new SphereCollider(),
            Primitive.Plane => new BoxCollider { Center = new Vector3(0f, -0.5f, 0f) },
            _ => new BoxCollider(),
        };
        obj.AddComponent(collider);
        return obj;
    }

    /// <summary>
    /// Marks the mesh of <paramref name="obj"/> as scenery that stays as built, so the renderer may merge it with the
    /// static scenery around it; returns <paramref name="obj"/>.
    /// </summary>
    public static SceneObject Static(this SceneObject obj)
    {
        if (obj.GetComponent<MeshRenderer>() is { } renderer)
            renderer.Static = true;
        return obj;
    }

    /// <summary>An invisible wall: a box collider of <paramref name="size"/> centred on <paramref name="position"/>.</summary>
    public static SceneObject Barrier(Transform parent, string name, Vector3 position, Vector3 size)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent(new BoxCollider { Size = size });
        return obj;
    }

    /// <summary>The priority of a scene's own view: any camera a screen raises through the camera service goes above it.</summary>
    public const int ViewPriority = 10;

    /// <summary>A virtual camera at <paramref name="position"/> looking at <paramref name="target"/> on <paramref name="background"/>, and a sun.</summary>
    public static void CameraAndLight(Transform parent, Vector3 position, Vector3 target, Colour background)
    {
        var cameraObject = new SceneObject("Camera", parent);
        cameraObject.Transform.Position = position;
        cameraObject.Transform.Rotation = Rotations.LookRotation(target - position);
        cameraObject.AddComponent(new VirtualCamera { FieldOfView = 55f, Priority = ViewPriority });
        cameraObject.AddComponent(new CameraBackground { Colour = background });
        var sun = new SceneObject("Sun", parent);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0f);
        sun.AddComponent(new DirectionalLight { Ambient = 0.45f, Colour = new Colour(255, 244, 228) });
    }

    /// <summary>
    /// A top bar with the world's title (the text of <paramref name="titleKey"/>) and the game clock with its info button; with
    /// <paramref name="playerWorld"/>, the player HUD with its stat list and the effects list in the clock's place, told of that world's lifecycle.
    /// </summary>
    public static SceneObject HudCanvas(Scene scene, string name, string titleKey, InGameWorld? playerWorld = null)
    {
        var canvas = UIBuild.Canvas(scene, name + " HUD", sortOrder: 10);
        var bar = UIBuild.Panel(canvas, "TopBar", UIPalette.Panel);
        bar.Rect().AnchorMin = Vector2.Zero;
        bar.Rect().AnchorMax = new Vector2(1f, 0f);
        bar.Rect().OffsetMax = new Vector2(0, 90);
        UIBuild.Label(bar, "Title", "", 38, UIPalette.Text, TextAlign.Left).Localize(titleKey).Place(new Vector2(0f, 0.5f), new Vector2(340, 0), new Vector2(600, 60));
        if (playerWorld is null)
        {
            var clock = UIBuild.Label(bar, "Clock", "", 34, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-390, 0), new Vector2(640, 60));
            clock.SceneObject.AddComponent(new ClockLabel());
            // Beside the clock, its page: how game time runs.
            var info = UIBuild.Button(bar, "ClockInfoButton", "?", 28).Place(new Vector2(1f, 0.5f), new Vector2(-36, 0), new Vector2(48, 48));
            info.Clicked += info.SceneObject.AddComponent(new InfoPopupTrigger { PopupId = InfoPages.GameClock }).Trigger;
            return canvas;
        }

        var hud = PlayerHudTemplate.Build(canvas, bar);
        playerWorld.listenerRoots.Add(hud.SceneObject);
        var effects = PlayerHudTemplate.BuildEffects(canvas);
        var stats = PlayerHudTemplate.BuildStatList(hud, out var statsKey);
        playerWorld.onConstructed += _ =>
        {
            effects.Initialize();
            effects.Show();
            PlayerHudTemplate.ReadyStatList(stats, statsKey);
        };
        playerWorld.onDeconstructed += _ => effects.Hide();
        return canvas;
    }

    /// <summary>
    /// The interaction widgets of a world with a player: the focus hints and the interaction panel, and the
    /// collectable and pickup panels, told of <paramref name="world"/>'s lifecycle.
    /// </summary>
    public static void InteractionUI(SceneObject canvas, InGameWorld world, PlayerController player)
    {
        var (bar, _) = InteractionUITemplate.Build(canvas);
        if (player.interaction != null)
        {
            player.interaction.optionBar = bar;
            player.interaction.hintAnchor = UI.Input.PromptAnchor.BottomCenter; // clear of the HUD's stat list
        }
        world.listenerRoots.Add(CollectablePanelTemplate.Build(canvas).SceneObject);
        world.listenerRoots.Add(CollectablePanelTemplate.BuildReveal(canvas).SceneObject);
    }

    /// <summary>
    /// Stands <paramref name="station"/> for the lockable system <paramref name="system"/>: while it is locked the
    /// station's options read "Locked" and do nothing but say why.
    /// </summary>
    public static ToggleLockAgent LockAgent(InteractObject station, string system)
    {
        ArgumentNullException.ThrowIfNull(station);
        bool held = false; // only a lock this agent put on is lifted by it
        var agent = Agent(system);
        agent.OnLocked += () =>
        {
            if (station.used)
                return;
            held = true;
            station.MarkUsed();
            station.lockReason = InteractionTexts.LockedForNow;
        };
        agent.OnUnlocked += () =>
        {
            if (!held)
                return;
            held = false;
            station.ClearUsed();
            station.lockReason = "";
        };
        return station.SceneObject.AddComponent(agent);
    }

    /// <summary>Stands <paramref name="button"/> for the lockable system <paramref name="system"/>: while it is locked the button cannot be pressed.</summary>
    public static ToggleLockAgent LockAgent(UIButton button, string system)
    {
        ArgumentNullException.ThrowIfNull(button);
        bool held = false;
        var agent = Agent(system);
        agent.OnLocked += () =>
        {
            if (!button.Interactable)
                return;
            held = true;
            button.Interactable = false;
        };
        agent.OnUnlocked += () =>
        {
            if (!held)
                return;
            held = false;
            button.Interactable = true;
        };
        return button.SceneObject.AddComponent(agent);
    }

    /// <summary>An agent to add once its handlers are bound: one added to a live scene registers at once and hears the lock in force.</summary>
    public static ToggleLockAgent Agent(string system)
    {
        var agent = new ToggleLockAgent();
        agent.SetSystemName(system);
        return agent;
    }
}
