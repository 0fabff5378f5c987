/*
 * Draws figures from small NPC pools and checks repetition, the fallback from a category to the
 * whole pool, and empty answers. The Pool helper registers the figures, resolves them into
 * categories and resets the pool, so a test starts with nothing handed out. Draws are random, so
 * the tests compare sorted names, a name prefix or mere presence instead of an order.
 */
using Engine.Maths;
using Engine.Resources;
using Engine.Testing;
using util.NPCSystem;

namespace Game.Tests.Npc;

public sealed class NPCPoolTests
{
    [Fact]
    public void ANonRepeatingCategoryHandsOutEachFigureOnceThenRepeatsUntilReset()
    {
        using var host = HeadlessHost.Create();
        var pool = Pool(nonRepeating: true, ("walker", 3));
        GlobalRandom.Seed(7);

        var first = Enumerable.Range(0, 3).Select(_ => pool.GetNpc("walker")!.name).ToList();
        var fourth = pool.GetNpc("walker");
        pool.Reset();
        // These draws name no category. With a single category the whole pool holds the same three
        // figures, so this also covers the draw across the pool.
        var afterReset = Enumerable.Range(0, 3).Select(_ => pool.GetNpc()!.name).ToList();

        Assert.Equal(["walker_0", "walker_1", "walker_2"], first.Order());
        Assert.NotNull(fourth); // exhausted, it keeps answering
        Assert.Equal(["walker_0", "walker_1", "walker_2"], afterReset.Order());
    }

    [Fact]
    public void AWholePoolIsDrawnFromCategoriesNotYetExhaustedAndThenKeepsAnswering()
    {
        using var host = HeadlessHost.Create();
        var pool = Pool(nonRepeating: true, ("fan", 2), ("steward", 1));
        GlobalRandom.Seed(3);

        // Two fans and one steward make exactly three draws. If an exhausted category were still
        // chosen, a name would come twice and another would be missing.
        var handed = Enumerable.Range(0, 3).Select(_ => pool.GetNpc()!.name).ToList();
        var more = Enumerable.Range(0, 5).Select(_ => pool.GetNpc()).ToList();

        Assert.Equal(["fan_0", "fan_1", "steward_0"], handed.Order());
        Assert.All(more, Assert.NotNull);
    }

    [Theory]
    [InlineData(true, "")]         // a blank category asks the whole pool
    [InlineData(true, "nobody")]   // so does one the pool does not have
    [InlineData(false, "walker")]  // a repeating pool answers from the category
    public void APoolAnswersAnyCategoryItCan(bool nonRepeating, string category)
    {
        using var host = HeadlessHost.Create();
        var pool = Pool(nonRepeating, ("walker", 2));

        // Either walker may be drawn, so only the prefix is checked.
        Assert.StartsWith("walker_", pool.GetNpc(category)!.name, StringComparison.Ordinal);
    }

    [Fact]
    public void ACategoryWithoutFiguresAndAPoolWithoutCategoriesGiveNone()
    {
        using var host = HeadlessHost.Create();
        var pool = Pool(nonRepeating: true, ("empty", 0));

        Assert.Null(pool.GetNpc("empty"));
        Assert.Null(pool.GetNpc());
        // This pool is built without the helper, so it has no categories and Reset was not called;
        // it must still answer null instead of throwing.
        Assert.Null(new NPCPoolAsset { theme = "bar" }.GetNpc());
    }

    // A pool of categories with the given numbers of figures, registered as the library registers them.
    private static NPCPoolAsset Pool(bool nonRepeating, params (string Name, int Figures)[] categories)
    {
        var pool = new NPCPoolAsset { theme = "town", nonRepeating = nonRepeating };
        foreach (var (name, figures) in categories)
        {
            var category = new NPCPoolCategory { category = name };
            for (int i = 0; i < figures; i++)
            {
                var figure = new NPCFigureTemplate { name = $"{name}_{i}" };
                // The figure has to be registered before ResolveTemplates runs below, because the
                // category knows it only by its path.
                Resources.Register(NPCFigureTemplate.PathOf(figure.name), figure);
                category.templatePaths.Add(NPCFigureTemplate.PathOf(figure.name));
            }

            category.ResolveTemplates();
            pool.categories.Add(category);
        }

        pool.Reset();
        return pool;
    }
}
