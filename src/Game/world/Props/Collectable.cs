using AchievementSystem;
using InventorySystem;
using Managers;
using UI;
using UI.Cameras;

namespace WorldInteractionSystem;

/// <summary>
/// A collectable card: used, it flies up in front of the camera with a spin and opens the collectable panel; its
/// continue collects it into the stash. A card whose item the catalogue lacks hides itself rather than break its world.
/// </summary>
public sealed class Collectable : CollectableItem
{
    public Vector3 revealTilt = new(-10f, -16f, 0f);
    public float pushForce = 1f;
    public ParticleSystem? particles;
    public Transform? label;

    private Rigidbody? body;
    private Vector3 labelLocalPosition;
    private ItemData? itemData;
    private Sequence reveal;
    private Sequence bob;
    private bool collected;

    /// <summary>The item the card stands for; null when the catalogue does not hold its GUID.</summary>
    public ItemData? Item => itemData;

    protected override void Start()
    {
        CollectEffects.Register();
        body = GetComponent<Rigidbody>();
        if (label != null)
        {
            labelLocalPosition = label.LocalPosition;
            label.LocalPosition = Vector3.Zero;
            label.LocalScale = Vector3.Zero;
        }

        var catalogue = ServiceLocator.Get<IItemDataContainer>();
        if (catalogue is null || !catalogue.Contains(ItemGuid))
        {
            Log.Warning($"[{WorkerResolver.LogChannel}] The collectable '{SceneObject.Path}' stands for the item {ItemGuid}, which the catalogue does not hold; it is hidden.");
            SceneObject.SetActive(false);
            return;
        }

        itemData = catalogue.GetByGuid(ItemGuid);
    }

    protected override void OnDestroy()
    {
        reveal.Kill();
        bob.Kill();
    }

    public override void Reveal(object? user)
    {
        if (body != null)
            body.IsKinematic = true;
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        if (ServiceLocator.Get<ICameraManager>()?.MainCamera?.Transform is not { } view)
            return;
        CollectEffects.Play(CollectEffects.LiftSparkle, SceneObject.Scene, Transform.Position);
        var goal = view.Position + (view.Forward * 0.25f) + (view.Up * 0.05f);
        var look = Rotations.LookRotation(view.Position - Transform.Position) * Rotations.FromEulerDegrees(revealTilt);
        Transform.ScaleTo(1.7f, 1f).LinkTo(SceneObject);
        reveal = Tweens.Sequence()
            .Append(Transform.MoveTo(goal, 0.5f))
            .Join(Transform.LocalRotateBy(new Vector3(0f, 1080f, 0f), 0.5f))
            .Append(Transform.RotateTo(look, 0.5f).WithEase(Ease.OutSine))
            .AppendCallback(() => particles?.Play())
            .LinkTo(SceneObject)
            .OnComplete(OpenPanel);
        if (label != null)
            reveal.Append(label.LocalMoveTo(labelLocalPosition, 0.5f)).Join(label.ScaleTo(1f, 0.5f));
    }

    /// <summary>The continue action of the panel: the card shrinks away, and its item goes into the stash.</summary>
    public void Collect()
    {
        if (collected)
            return;
        collected = true;
        bob.Kill();
        reveal.Kill();
        var view = ServiceLocator.Get<ICameraManager>()?.MainCamera?.Transform;
        var away = view is null ? Transform.Position : view.Position - view.Up;
        CollectEffects.Play(CollectEffects.StashBurst, SceneObject.Scene, Transform.Position);
        var flyAway = Tweens.Sequence();
        if (label != null)
            flyAway.Append(label.LocalMoveTo(Vector3.Zero, 0.25f).WithEase(Ease.InBack)).Join(label.ScaleTo(0f, 0.25f));
        flyAway.Append(Transform.MoveTo(away, 0.5f).WithEase(Ease.InBack)).Join(Transform.ScaleTo(0f, 0.5f))
            .LinkTo(SceneObject)
            .OnComplete(() => SceneObject.Destroy(SceneObject));
        RaiseCollected();
        // Withdrawn rather than turned into a lock of its own: the card goes, and a lock it held would outlive it.
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        try
        {
            ServiceLocator.Get<IInventoryService>()?.Stash?.Add(ItemGuid);
        }
        catch (ItemStashException e)
        {
            Log.Warning($"[{WorkerResolver.LogChannel}] The collectable '{SceneObject.Path}' could not go into the stash: {e.Message}");
        }

        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.Cards30, 1);
    }

    /// <summary>An impulse along the card's forward direction.</summary>
    public void Push() => body?.AddImpulse(Transform.Forward * pushForce);

    private void OpenPanel()
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(nameof(CollectablePanel)))
            ui.OpenUI<CollectablePanel>(nameof(CollectablePanel)).Open(Collect, itemData?.GetLocalizedDisplayName() ?? "");
        var view = ServiceLocator.Get<ICameraManager>()?.MainCamera?.Transform;
        var drift = view is null ? new Vector3(0f, 0.01f, 0f) : (view.Up * 0.01f) + (view.Forward * 0.01f);
        bob = Tweens.Sequence()
            .Append(Transform.MoveTo(Transform.Position + drift, 1f).WithEase(Ease.InOutSine))
            .Append(Transform.MoveTo(Transform.Position, 1f).WithEase(Ease.InOutSine))
            .WithLoops(-1)
            .LinkTo(SceneObject);
    }
}
