/*
 * Checks what a DogBehavior on the world generator's scene object adds to the NPCs: its actions
 * join their menus, and its spots are where a dog walk leads. The first two tests put a bare dog
 * into an ActionTown through DogOf and fill in its actions or spots themselves. The last one takes
 * the dog and the NPCs of the career's home world and runs the walk to its end, using Faces to
 * check the directions.
 */
using System.Numerics;
using Engine.Maths;
using Game.Tests.World;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCInteractionActions;
using NPCWorldGeneratorSystem;
using WorldSetupSystem;

namespace Game.Tests.Npc.Interaction;

public sealed class DogBehaviorTests
{
    [Fact]
    public void TheWorldsDogActionsFollowTheNpcsOwnInTheMenuBeforeExit()
    {
        using var town = new ActionTown([ActionTown.Npc("maya", Action("chat", "Chat"), Action("wave", "Wave"))]);
        var controller = town.Actions();
        var walk = Action("dog_walk", HomeStreet.WalkTheDogTitle);
        DogOf(town).actions.AddRange([walk, Action("dog_fetch", "Fetch")]);

        // The dog was added after the town had built its NPCs, so the list is built again before
        // the menu opens.
        controller.BuildActions();
        town.Open(controller);

        Assert.Equal(["chat", "wave", "dog_walk", "dog_fetch"], controller.actions.Select(a => a.Id));
        Assert.NotSame(walk, controller.actions[2]); // a bound copy, not the dog's template
        Assert.Same(controller, controller.actions[2].Host);
        Assert.Equal(["Chat", "Wave", HomeStreet.WalkTheDogTitle, "Fetch", NPCInteractionController.ExitTitle], controller.menuView!.Selections.Select(s => s.Item.Title));
    }

    [Fact]
    public void APickedDogSpotIsTheSeededDrawOfTheWorldsSpotsAndNoneWithoutSpotsOrDog()
    {
        using var town = new ActionTown([ActionTown.Npc("maya")], withUI: false);
        var controller = town.Actions();
        Assert.Null(controller.PickDogSpot()); // no dog in this world

        var dog = DogOf(town);
        Assert.Null(controller.PickDogSpot()); // a dog with no spots
        dog.spots.AddRange(Enumerable.Range(0, 4).Select(i => new DogSpot { name = "spot" + i }));
        // Seeded after the two null checks and right before the picks, so the first pick takes the
        // first draw.
        GlobalRandom.Seed(11);
        var picked = Enumerable.Range(0, 12).Select(_ => controller.PickDogSpot()!.name).ToList();

        // A second Random with the same seed repeats the sequence: twelve picks must match twelve
        // Next(0, 4) draws, so each pick may take just one draw.
        var draws = new Random(11);
        Assert.Equal(Enumerable.Range(0, 12).Select(_ => "spot" + draws.Next(0, 4)), picked);
    }

    [Fact]
    public void TheHomesNpcsOfferTheDogWalkLastAndItTakesThemToASpotFacingTheDog()
    {
        using var town = TownCareer.StartInHome();
        var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
        var dog = generator.SceneObject.GetComponent<DogBehavior>()!;
        var known = generator.SpawnedControllers.Where(c => c.Record!.IsSaved).ToList();
        Assert.NotEmpty(known);
        Assert.All(known, npc => Assert.Equal("dog_walk", ((NPCInteractionController)npc.interactionController!).actions[^1].Id));

        var npc = known[0];
        var controller = (NPCInteractionController)npc.interactionController!;
        var walk = controller.actions[^1];
        Assert.True(walk.CanRun());
        // Runs the action directly on the controller, without opening the menu.
        controller.Run(walk, null);
        town.Host.RunUntil(() => !walk.IsRunning, 10f);

        // Single finds the spot the NPC ended on and fails if it stopped anywhere else or if two
        // spots coincide.
        var spot = dog.spots.Single(s => Vector3.Distance(s.spotTransform!.Position, npc.Transform.Position) < 0.001f);
        Assert.True(Faces(npc.Transform.Rotation, spot), "the NPC does not face the dog");
        Assert.All(dog.spots, s => Assert.True(Faces(s.spotTransform!.Rotation, s), s.name + " does not face its look target"));
        Assert.True(!town.ErrorLines.Any(), string.Join("\n", town.ErrorLines));
    }

    /// <summary>
    /// Compares directions on the ground plane: the height difference is dropped, and forward is
    /// the +Z axis turned by the rotation. A dot product above 0.99 allows about 8 degrees of
    /// error.
    /// </summary>
    private static bool Faces(Quaternion rotation, DogSpot spot)
    {
        var toLook = Vector3.Normalize((spot.lookTransform!.Position - spot.spotTransform!.Position) with { Y = 0f });
        return Vector3.Dot(Vector3.Transform(Vector3.UnitZ, rotation), toLook) > 0.99f;
    }

    private static NPCInteractionActionBase Action(string id, string title) => new() { id = id, title = title };

    /// <summary>
    /// Adds a new dog on each call instead of looking one up, so a test calls it once and keeps the
    /// result.
    /// </summary>
    private static DogBehavior DogOf(ActionTown town) => town.Controllers[0].Generator!.SceneObject.AddComponent(new DogBehavior());
}
