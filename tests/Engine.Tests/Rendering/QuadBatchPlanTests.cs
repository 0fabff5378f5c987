using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.Rendering;

public sealed class QuadBatchPlanTests
{
    // Each quad: its key (a letter), x, y, width, height, and "solid" when it paints all of itself opaque, then
    // optionally its near and far depth. The order sent and the runs (draw calls) it makes.
    [Theory]
    [InlineData("A 0 0 10 10; B 20 0 10 10; A 40 0 10 10; B 60 0 10 10", "0 2 1 3", 2)]          // apart: each key's together
    [InlineData("A 0 0 10 10; B 5 5 10 10; A 8 8 10 10", "0 1 2", 3)]                             // the last A lies over B: it stays after it
    [InlineData("A 0 0 10 10; B 5 5 10 10; C 40 0 10 10; A 50 0 10 10", "0 3 1 2", 3)]            // the last A passes C and B, touching neither
    [InlineData("A 0 0 10 10; B 50 0 10 10; A 48 0 10 10; B 100 0 10 10", "0 1 3 2", 3)]         // A meets the first B; the second B joins it past A
    [InlineData("A 2 2 6 6; B 0 0 10 10 solid", "1", 1)]                                          // under a solid panel: left out
    [InlineData("A 2 2 6 6; B 0 0 10 10", "0 1", 2)]                                              // under a see-through one: kept
    [InlineData("A 2 2 12 6; B 0 0 10 10 solid", "0 1", 2)]                                       // reaching out of it: kept
    [InlineData("A 2 2 6 6; B 0 0 10 10 solid; C 4 4 2 2", "1 2", 2)]                             // drawn over the panel: kept
    [InlineData("A 2 2 6 6 solid 1 1; B 0 0 10 10 solid 5 5", "0 1", 2)]                          // a farther solid one hides nothing nearer
    [InlineData("A 2 2 6 6 solid 5 5; B 0 0 10 10 solid 1 1", "1", 1)]                            // a nearer one does
    [InlineData("A 0 0 0 10; B 0 0 10 10", "1", 1)]                                               // nothing to draw
    public void QuadsKeepTheOrderOfWhatTheyOverlapAndLeaveOutWhatIsHidden(string quads, string order, int runs)
    {
        var plan = Fill(quads);

        plan.Plan(grouping: true);

        Assert.Equal(order, string.Join(' ', plan.Order.ToArray()));
        Assert.Equal(runs, plan.Runs);
        Assert.Equal(plan.Count - plan.Order.Length, plan.Hidden);
    }

    [Fact]
    public void WithoutGroupingEveryQuadIsSentInItsTurn()
    {
        var plan = Fill("A 0 0 10 10; B 20 0 10 10; A 40 0 10 10; C 2 2 4 4; D 0 0 50 50 solid");

        plan.Plan(grouping: false);

        Assert.Equal("0 1 2 3 4", string.Join(' ', plan.Order.ToArray()));
        Assert.Equal(5, plan.Runs);
    }

    [Fact]
    public void TheFloorDrawsEachKeysQuadsInOneRunWhateverOverlaps()
    {
        var plan = Fill("A 0 0 10 10; B 5 5 10 10; A 8 8 10 10; B 0 0 50 50 solid; A 1 1 1 1");

        plan.PlanFloor();

        Assert.Equal("0 2 4 1 3", string.Join(' ', plan.Order.ToArray()));
        Assert.Equal(2, plan.Runs);
    }

    [Fact]
    public void APlanClearedAndFilledAgainForgetsTheLastFrame()
    {
        var plan = Fill("A 0 0 10 10; B 0 0 10 10 solid");
        plan.Plan(grouping: true);

        plan.Clear();
        plan.Add('C', new ScreenRect(Vector2.Zero, new Vector2(4f)));
        plan.Plan(grouping: true);

        Assert.Equal([0], plan.Order.ToArray());
        Assert.Equal((1, 0), (plan.Runs, plan.Hidden));
    }

    private static QuadBatchPlan Fill(string quads)
    {
        var plan = new QuadBatchPlan();
        foreach (var quad in quads.Split(';', StringSplitOptions.TrimEntries))
        {
            var parts = quad.Split(' ');
            float F(int i) => float.Parse(parts[i], CultureInfo.InvariantCulture);
            var bounds = new ScreenRect(new Vector2(F(1), F(2)), new Vector2(F(3), F(4)));
            bool solid = parts.Length > 5 && parts[5] == "solid";
            float near = parts.Length > 7 ? F(6) : 0f, far = parts.Length > 7 ? F(7) : 0f;
            plan.Add(parts[0][0], bounds, solid ? bounds : null, near, far);
        }

        return plan;
    }
}
