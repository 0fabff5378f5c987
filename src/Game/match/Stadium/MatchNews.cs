using Managers;
using Newtonsoft.Json;
using Quarn.PhoneSystem;
using TimeSystem;
using UI.Sprites;
using util.RequirementSystem;
using Res = Engine.Resources.Resources;

namespace FootbalSystem.MatchEngine;

/// <summary>The authored headlines a league match may make in the next morning's paper, each offered while its requirements hold.</summary>
public sealed class MatchNews
{
    public const string AssetPath = "Match Configs/MatchNews";

    // The paper is out shortly after the player wakes.
    private static readonly TimeSpan showFrom = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan showUntil = TimeSpan.FromMinutes(5);

    public List<MatchNewsTemplate> Templates { get; init; } = [];

    /// <summary>
    /// Schedules one of the templates whose requirements hold, picked by <paramref name="random"/>, for the morning after
    /// <paramref name="now"/>; none holding posts nothing.
    /// </summary>
    public void Post(DateTime now, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var candidates = Templates.FindAll(t => t.Holds());
        if (candidates.Count == 0 || ServiceLocator.Get<INewsFlashManager>() is not { } news)
            return;
        var chosen = candidates[random.Next(candidates.Count)];
        var morning = TimeChangeHelper.NextDayAtHour(now, SleepCycleManager.GetWakeUpHour());
        news.Schedule(new NewsFlashRecord
        {
            TitleTerm = chosen.TitleTerm,
            InfoTerm = chosen.InfoTerm,
            Image = chosen.Picture.Length > 0 ? ServiceLocator.Get<ISpriteLibrary>()?.GetSprite(chosen.Picture) : null,
            ShowFrom = morning + showFrom,
            ShowUntil = morning + showUntil,
        });
    }

    /// <summary>The authored list, its requirements read; null (logged by the resources) when it is missing.</summary>
    public static MatchNews? Load()
    {
        if (Res.Load<MatchNews>(AssetPath) is not { } asset)
            return null;
        foreach (var template in asset.Templates)
            template.Prepare(AssetPath + " " + template.TitleTerm);
        return asset;
    }
}

/// <summary>One headline of <see cref="MatchNews"/>: its terms, its sprite-library picture and when it may be used.</summary>
public sealed class MatchNewsTemplate
{
    public string TitleTerm { get; init; } = "";

    public string InfoTerm { get; init; } = "";

    public string Picture { get; init; } = "";

    /// <summary>The requirement set as JSON, each requirement with its kind.</summary>
    public string RequirementsJson { get; init; } = "";

    [JsonIgnore]
    public RequirementSet Requirements { get; private set; } = new();

    public void Prepare(string owner) => Requirements = RequirementSet.FromJson(RequirementsJson, owner);

    public bool Holds() => Requirements.IsMet(out _);
}
