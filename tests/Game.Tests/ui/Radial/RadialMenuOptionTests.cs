/*
 * Covers radial options that live in a scene and the conditions that lock them, first alone and
 * then inside a running menu. An option asks its conditions and uses its stored flag only when it
 * has none; the item condition in turn asks an item source, and the date condition an appointment
 * source, both found through the service locator. The small fakes at the end stand in for those
 * services and return fixed answers.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using SaveLoadSystem;
using UI.Radial;

namespace Game.Tests.UI.Radial;

/// <summary>Radial options placed in a scene, and the conditions that lock them.</summary>
public sealed class RadialMenuOptionTests
{
    [Theory]
    [InlineData(false, new bool[0], false)]            // no conditions: the stored flag, here open
    [InlineData(true, new bool[0], true)]              // no conditions: the stored flag, here locked
    [InlineData(false, new[] { false, true }, true)]   // one condition locks, whatever the flag says
    [InlineData(true, new[] { false, false }, false)]  // no condition locks: open although the flag is set
    public void ConditionsAloneDecideOnceThereAreAny(bool flag, bool[] conditions, bool locked)
    {
        var option = new RadialMenuOption { IsLocked = flag };
        // For example, a set flag with conditions false and false gives open, since the flag no
        // longer counts once the list has entries.
        option.LockConditions.AddRange(conditions.Select(c => new Condition(c)));

        Assert.Equal(locked, option.EvaluateLocked());
    }

    [Theory]
    [InlineData("ball", true, true, false)]     // owned: open
    [InlineData("ball", true, false, true)]     // in the catalogue but not in the stash: locked
    [InlineData("ball", false, false, true)]    // no stash at all: locked
    [InlineData("trophy", true, false, false)]  // a name the catalogue does not hold never locks
    public void ARequiredItemLocksUntilTheStashHoldsIt(string itemName, bool hasStash, bool owned, bool locked)
    {
        using var host = HeadlessHost.Create();
        // Registered before the condition is asked, because the condition finds its source through
        // the locator.
        ServiceLocator.Register<IRadialItemSource>(new Items(hasStash, owned));

        Assert.Equal(locked, new RequiredItemLockCondition { ItemName = itemName }.IsLocked());
    }

    [Fact]
    public void WithoutAnInventoryOrAnAppointmentServiceNothingIsLocked()
    {
        using var host = HeadlessHost.Create();

        // Neither source is registered yet, and both conditions then answer open instead of
        // failing.
        Assert.False(new RequiredItemLockCondition { ItemName = "ball" }.IsLocked());
        Assert.False(new RadialItemDateLockCondition().IsLocked());
        ServiceLocator.Register<INpcAppointmentSource>(new Appointments());
        // The fake always reports an appointment, so this shows that an appointment locks the
        // entry.
        Assert.True(new RadialItemDateLockCondition().IsLocked());
    }

    [Fact]
    public void TheMenuLocksASceneOptionByItsConditionsAndOffersItOnlyWhileItIsEnabled()
    {
        using var world = new RadialWorld();
        ServiceLocator.Register<IRadialItemSource>(new Items(hasStash: true, owned: false));
        var obj = new SceneObject("Phone booth", world.Host.Scene);
        // Adding the component to a scene object is enough to offer it: the option is found in the
        // menu's list without a call to Offer.
        var option = obj.AddComponent(new RadialMenuOption { Label = "Phone" });
        option.LockConditions.Add(new RequiredItemLockCondition { ItemName = "ball" });
        int chosen = 0;
        option.Selected += () => chosen++;
        world.Offer("Map");
        Assert.Contains(option, world.Radial.Options);

        world.OpenWithShortcut();
        world.PointAt("Phone");
        // The press lands on the entry pointed at, but its condition finds no ball in the stash,
        // so Selected is not raised.
        world.Tap(GamepadButton.South);
        Assert.False(world.Button("Phone").IsUnlocked);
        Assert.Equal(0, chosen);

        world.Tap(Key.Tab);
        // Deactivating the object withdraws its option from the menu.
        obj.SetActive(false);
        Assert.DoesNotContain(option, world.Radial.Options);
    }

    private sealed class Condition(bool locked) : IRadialItemLockCondition
    {
        public bool IsLocked() => locked;
    }

    private sealed class Items(bool hasStash, bool owned) : IRadialItemSource
    {
        private static readonly SerializableGuid ball = new(1, 2, 3, 4);

        public bool TryGetItemId(string itemName, out SerializableGuid itemId)
        {
            // The id is filled in for any name; the return value alone says whether the catalogue
            // knows it, which is why the trophy case never gets as far as the stash.
            itemId = ball;
            return itemName == "ball";
        }

        /// <summary>
        /// Three answers: null without a stash, false when the item is not in it, true when it is.
        /// The item condition treats null like false and locks.
        /// </summary>
        public bool? StashHolds(SerializableGuid itemId) => hasStash ? owned && itemId == ball : null;
    }

    private sealed class Appointments : INpcAppointmentSource
    {
        public bool HasAppointment => true;
    }
}
