using FootballSystem;
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A commentary tree's action: picks one of <see cref="terms"/> at random, fills its placeholders from the running
/// match and writes the text into the tree's variable <see cref="target"/> ("[Line]" in the next statement).
/// Placeholders: {Leading} and {Opposing} (team names), {LeadingScore}, {OpposingScore}, {Minute}, and
/// {Leading:Forward}, {Opposing:Defender}, ... (a footballer of that side and position, none repeated in the line).
/// </summary>
public sealed class MatchCommentaryLine : ActionTask
{
    public List<string> terms = [];

    public string target = "Line";

    // The loop's lines are built in one builder; a test host on another thread has its own.
    [ThreadStatic]
    private static StringBuilder? builder;

    /// <summary><paramref name="text"/> filled from <paramref name="engine"/>.</summary>
    public static string Fill(string text, IMatchEngineManager engine)
    {
        if (text.IndexOf('{', StringComparison.Ordinal) < 0)
            return text;
        var line = builder ??= new StringBuilder(256);
        line.Clear();
        int at = 0;
        while (at < text.Length)
        {
            int open = text.IndexOf('{', at);
            int close = open < 0 ? -1 : text.IndexOf('}', open);
            if (close < 0)
            {
                line.Append(text, at, text.Length - at);
                break;
            }

            line.Append(text, at, open - at);
            if (!AppendValue(line, text.AsSpan(open + 1, close - open - 1), engine))
                line.Append(text, open, close - open + 1);
            at = close + 1;
        }

        return line.ToString();
    }

    protected override void OnExecute()
    {
        if (terms.Count > 0 && Blackboard is { } blackboard)
        {
            string text = Localization.Translate(terms[GlobalRandom.Range(0, terms.Count)]);
            if (ServiceLocator.TryGet<IMatchEngineManager>(out var engine))
                text = Fill(text, engine);
            if (!blackboard.SetValue(target, text))
                blackboard.AddVariable(target, text);
        }

        EndAction(true);
    }

    // Appends the placeholder's value; false for a name that is none. Numbers go in as digits, names as made once.
    private static bool AppendValue(StringBuilder line, ReadOnlySpan<char> name, IMatchEngineManager engine)
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        if (name.SequenceEqual("Minute"))
        {
            line.Append(invariant, $"{(int)Math.Ceiling(engine.Context?.Stats.Minute ?? 0f)}");
            return true;
        }

        int colon = name.IndexOf(':');
        var sideName = colon < 0 ? name : name[..colon];
        TeamRole? role = sideName switch
        {
            "Leading" or "LeadingScore" => TeamRole.LeadingTeam,
            "Opposing" or "OpposingScore" => TeamRole.OpposingTeam,
            _ => null,
        };
        if (role is not { } r)
            return false;
        if (colon >= 0)
        {
            if (!Enum.TryParse<FootballerPosition>(name[(colon + 1)..], out var position))
                return false;
            line.Append(engine.GetPlayerName(r, position));
        }
        else if (sideName.EndsWith("Score", StringComparison.Ordinal))
        {
            line.Append(invariant, $"{engine.GetGoals(r)}");
        }
        else
        {
            line.Append(engine.GetTeamName(r));
        }

        return true;
    }
}
