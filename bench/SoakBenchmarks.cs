using System.Diagnostics;
using System.Globalization;
using FootballSystem.LeagueSystem;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bench;

/// <summary>
/// A career lived headless for many seasons (every day skipped to, every league match of the player played in the
/// stadium by hand through the devices): after each season, the size of each of the career's save files and the warning and error lines logged
/// in it by text, so a file that grows season on season or a new warning shows. Ends with the general data's growth
/// over its size after the first season and every line's total.
/// </summary>
internal static class SoakBenchmarks
{
    public const int DefaultSeasons = 50;

    private const string GeneralData = "GeneralData.json";

    // A season longer than this is stuck: its league never reached the break between seasons.
    private const int MaxSeasonDays = 800;

    /// <summary>Lives <paramref name="seasons"/> seasons; with <paramref name="keep"/>, the career's files are copied there at the end.</summary>
    public static IEnumerable<string> Run(int seasons, string? keep = null)
    {
        var tally = new LogTally();
        var watch = Stopwatch.StartNew();
        using var career = SoakCareer.Start(tally);
        yield return $"soak: a career of {seasons} seasons from {career.Clock.GetCurrentTime():yyyy-MM-dd}, started in {watch.Elapsed.TotalSeconds:F0} s";
        foreach (var (line, count) in tally.TakeSince())
            yield return $"  {count,6} × {line}";

        long firstGeneral = 0, lastGeneral = 0;
        bool played = false;
        for (int season = 1; season <= seasons;)
        {
            var seasonWatch = Stopwatch.StartNew();
            int matches = career.Matches, days = career.Days, goals = career.Goals;
            var shots = career.Shots;
            string? failure = null;
            while (failure is null)
            {
                string? phase = SoakCareer.PlayerRunner()?.League.CurrentPhase;
                played |= phase is FirstHalfPhase.PhaseName or SecondHalfPhase.PhaseName;
                if (played && phase == WaitingPhase.PhaseName)
                    break;
                failure = career.Days - days > MaxSeasonDays ? $"the season did not end in {MaxSeasonDays} days (the player's league is in \"{phase}\")" : StepOrFailure(career);
            }

            var sizes = Sizes(career.Folder);
            lastGeneral = sizes.GetValueOrDefault(GeneralData);
            if (season == 1)
                firstGeneral = lastGeneral;
            yield return string.Format(
                CultureInfo.InvariantCulture,
                "season {0} (to {1:yyyy-MM-dd}, {2} days, {3} matches played by hand, {6} goals, {7} shots at the goal and {8} wide, {4:F1} s): {5}",
                season, career.Clock.GetCurrentTime(), career.Days - days, career.Matches - matches, seasonWatch.Elapsed.TotalSeconds,
                string.Join(", ", sizes.Select(p => $"{p.Key} {p.Value / 1024.0:F1} KiB")),
                career.Goals - goals, career.Shots.AtGoal - shots.AtGoal, career.Shots.Wide - shots.Wide);
            yield return "  " + GeneralData + ": " + string.Join(", ", Records(Path.Combine(career.Folder, GeneralData)).Take(8).Select(p => $"{p.Key} {p.Value / 1024.0:F1} KiB"));
            foreach (var (line, count) in tally.TakeSince())
                yield return $"  {count,6} × {line}";
            if (failure is not null)
            {
                yield return "soak stopped: " + failure;
                break;
            }

            played = false;
            season++;
        }

        yield return string.Format(
            CultureInfo.InvariantCulture,
            "soak: {0} after the first season {1:F1} KiB, at the end {2:F1} KiB ({3:F2}×); {4:F0} s in all",
            GeneralData, firstGeneral / 1024.0, lastGeneral / 1024.0, firstGeneral > 0 ? lastGeneral / (double)firstGeneral : 0, watch.Elapsed.TotalSeconds);
        if (keep is not null)
        {
            Directory.CreateDirectory(keep);
            foreach (string file in Directory.GetFiles(career.Folder))
                File.Copy(file, Path.Combine(keep, Path.GetFileName(file)), overwrite: true);
            yield return $"soak: the career's files are in {Path.GetFullPath(keep)}";
        }

        yield return "soak: every warning and error line:";
        foreach (var (line, count) in tally.Total.OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal))
            yield return $"  {count,6} × {line}";
    }

    // A step that does not reach what it waits for ends the soak with what was measured so far.
    private static string? StepOrFailure(SoakCareer career)
    {
        try
        {
            career.Step();
            return null;
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            return e.Message;
        }
    }

    // The general data's records by size, the data containers' named entries each on their own: which list grows shows.
    private static IEnumerable<KeyValuePair<string, long>> Records(string path)
    {
        var sizes = new Dictionary<string, long>(StringComparer.Ordinal);
        if (JObject.Parse(File.ReadAllText(path))["_datas"] is not JObject records)
            return sizes;
        foreach (var (name, record) in records)
        {
            if (name.StartsWith('$') || record is null)
                continue;
            if (name != "DataContainerSaveData")
            {
                sizes[name] = record.ToString(Formatting.None).Length;
                continue;
            }

            foreach (var group in (ReadOnlySpan<string>)["Containers", "GenericContainers"])
            {
                foreach (var entry in record[group]?["$values"] ?? new JArray())
                    sizes[entry["Name"]?.ToString() ?? "?"] = entry.ToString(Formatting.None).Length;
            }
        }

        return sizes.OrderByDescending(p => p.Value);
    }

    // The career's files as saved, without the backups kept beside them.
    private static SortedDictionary<string, long> Sizes(string folder)
    {
        var sizes = new SortedDictionary<string, long>(StringComparer.Ordinal);
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*.json"))
        {
            if (!file.Name.Contains("_backup", StringComparison.Ordinal))
                sizes[file.Name] = file.Length;
        }

        return sizes;
    }
}
