using Engine.Scenes;
using Engine.Testing;
using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

public sealed class RequirementCopyTests
{
    public static TheoryData<Requirement> Kinds =>
    [
        new AlwaysTrueRequirement(),
        new ComingSoonRequirement { isAvailable = true, message = "Later" },
        new MoneyRequirement { amount = 12.5f },
        new TimeWindowRequirement { date = new DateTime(2025, 9, 1) },
        new DateTimeRequirement { dateTime = "2025-09-01 08:00:00" },
        new OpeningHoursRequirement { openingTime = "10:00", closingTime = "01:00", failureKey = "Requirements/Night" },
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACloneIsANewObjectOfTheSameKindWithEveryFieldCopied(Requirement original)
    {
        var clone = original.Clone();

        Assert.NotSame(original, clone);
        Assert.IsType(original.GetType(), clone);
        var fields = original.GetType().GetFields();
        Assert.All(fields, field => Assert.Equal(field.GetValue(original), field.GetValue(clone)));
    }

    [Fact]
    public void ACopyTakesOverOnlyViewsThatStillExistAndShowsTheOneForItsState()
    {
        using var host = HeadlessHost.Create();
        var met = new SceneObject("Met", host.Scene);
        var unmet = new SceneObject("Unmet", host.Scene);
        var original = new ComingSoonRequirement { metView = met, unmetView = unmet };
        SceneObject.DestroyNow(unmet);

        var copy = (ComingSoonRequirement)original.Clone();

        Assert.Same(met, copy.GetMetView());
        Assert.Null(copy.GetUnmetView());
        Assert.Null(copy.GetStateView()); // not available: the unmet view, which was not copied
        copy.isAvailable = true;
        Assert.Same(met, copy.GetStateView());
    }
}
