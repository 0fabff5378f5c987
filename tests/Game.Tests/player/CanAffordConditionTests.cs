/*
 * Binds the condition to a price on a graph's blackboard and checks it against a career with a
 * balance of 500: an equal price can be paid, a higher one cannot.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using Game.Tests.TimeSave;
using PlayerSystem.Tasks;

namespace Game.Tests.Player;

public sealed class CanAffordConditionTests
{
    [Theory]
    [InlineData(500f, true)] // exactly the balance
    [InlineData(501f, false)] // one more than the balance
    public void AGraphAsksWhetherThePlayerCanPayTheBlackboardsAmount(float price, bool expected)
    {
        using var career = new CareerWorld(money: 500f);
        var graph = new StateMachineGraph("shop");
        graph.Blackboard.AddVariable("Price", price);
        var condition = new CanAffordCondition { Amount = BBParameter<float>.Bound("Price") };
        // An empty result means that the condition finds no problem with its binding in this
        // graph.
        Assert.Empty(condition.Validate(graph));

        Assert.Equal(expected, condition.Check());
    }
}
