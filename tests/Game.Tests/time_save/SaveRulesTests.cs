using SaveLoadSystem;

namespace Game.Tests.TimeSave;

[Collection(nameof(SaveRulesTests))]
public sealed class SaveRulesTests
{
    [Fact]
    public void EverySavedRecordStatesItsRules()
    {
        // Containers are checked as a whole when read; every record they can hold states the rules of its own fields.
        var missing = SaveRecordTypes.Game
            .Where(t => !t.IsEnum && !t.IsInterface && !t.IsAbstract && !typeof(SaveContainer).IsAssignableFrom(t))
            .Where(t => !typeof(ISaveChecked).IsAssignableFrom(t))
            .Select(t => t.FullName)
            .ToList();

        Assert.True(missing.Count == 0, "These save record types state no rules (implement ISaveChecked):\n" + string.Join("\n", missing));
    }
}
