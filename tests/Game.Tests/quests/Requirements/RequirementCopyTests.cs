/*
 * Checks that Clone gives a full and separate copy of a requirement. The first test runs for each
 * kind in RequirementKinds.All, fills the fields by reflection with values from OtherThan and
 * compares them with the clone's, so a new kind or public field is covered without a new test. The
 * second test covers the views, where a destroyed scene object must not be carried over.
 */
using System.Globalization;
using System.Reflection;
using Engine.Scenes;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Quarn.Utilities;
using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

public sealed class RequirementCopyTests
{
    /// <summary>
    /// Sorted by full name with an ordinal comparison, so the cases come in the same order on each
    /// machine.
    /// </summary>
    public static TheoryData<Type> Kinds => [.. RequirementKinds.All.OrderBy(kind => kind.FullName, StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACloneIsANewObjectOfTheSameKindWithEveryFieldCopied(Type kind)
    {
        using var host = HeadlessHost.Create(); // the views are scene objects
        // Needs a constructor without parameters; a kind that has none makes this throw.
        var original = (Requirement)Activator.CreateInstance(kind)!;
        // Public instance fields only: private fields and properties are not compared, so a copy
        // that forgets one of those still passes.
        var fields = kind.GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var field in fields)
            field.SetValue(original, OtherThan(field.GetValue(original), field, host.Scene));

        var clone = original.Clone();

        Assert.NotSame(original, clone);
        Assert.IsType(kind, clone);
        Assert.All(fields, field => Assert.Equal(field.GetValue(original), field.GetValue(clone)));
    }

    // A value unlike the one a new requirement holds, so a field the copy forgets keeps its default and fails.
    private static object OtherThan(object? current, FieldInfo field, Scene scene) => current switch
    {
        bool flag => !flag,
        int number => number + 7,
        float number => number + 12.5f,
        string text => text + " (set)",
        DateTime moment => moment.AddDays(40).AddHours(7),
        Enum method => Enum.ToObject(method.GetType(), Convert.ToInt32(method, CultureInfo.InvariantCulture) + 2),
        SerializableType => (SerializableType)typeof(RequirementCopyTests), // a reference of its own: a copy shares it
        null when field.FieldType == typeof(SceneObject) => new SceneObject(field.Name, scene),
        null when field.FieldType == typeof(string) => field.Name,
        null when field.FieldType == typeof(ScenarioData) => new ScenarioData { Name = field.Name }, // shared asset: a copy refers to the same one
        _ => throw new InvalidOperationException(
            $"{field.DeclaringType?.Name}.{field.Name} is a {field.FieldType.Name}; give this test a value for it so its copy is checked."),
    };

    [Fact]
    public void ACopyTakesOverOnlyViewsThatStillExistAndShowsTheOneForItsState()
    {
        using var host = HeadlessHost.Create();
        var met = new SceneObject("Met", host.Scene);
        var unmet = new SceneObject("Unmet", host.Scene);
        var original = new ComingSoonRequirement { metView = met, unmetView = unmet };
        // Destroyed after the original took its reference, so the original still points at a dead
        // object when it is cloned.
        SceneObject.DestroyNow(unmet);

        var copy = (ComingSoonRequirement)original.Clone();

        Assert.Same(met, copy.GetMetView());
        Assert.Null(copy.GetUnmetView());
        Assert.Null(copy.GetStateView()); // not available: the unmet view, which was not copied
        // The state view is chosen on each call, so changing the flag is enough to switch from the
        // missing unmet view to the met one.
        copy.isAvailable = true;
        Assert.Same(met, copy.GetStateView());
    }
}
