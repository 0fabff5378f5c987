namespace AchievementSystem;

/// <summary>The authored achievement definitions, loaded from the resources under <see cref="ResourcePath"/>.</summary>
public sealed class AchievementCatalog
{
    public const string ResourcePath = "AchievementCatalog";

    public readonly IReadOnlyList<AchievementDefinition> definitions;

    public AchievementCatalog(IReadOnlyList<AchievementDefinition?>? definitions)
    {
        this.definitions = definitions?.OfType<AchievementDefinition>().ToArray() ?? [];
    }

    /// <summary>The first definition of <paramref name="type"/>, or null.</summary>
    public AchievementDefinition? Find(AchievementType type) => definitions.FirstOrDefault(d => d.type == type);

    /// <summary>The sound definitions only, in order; <paramref name="onProblem"/> hears of each one left out.</summary>
    public AchievementCatalog WithoutProblems(Action<string> onProblem)
    {
        var sound = new List<AchievementDefinition>(definitions.Count);
        foreach (var definition in definitions)
        {
            if (definition.Problem() is { } problem)
                onProblem(problem);
            else
                sound.Add(definition);
        }

        return new AchievementCatalog(sound);
    }
}
