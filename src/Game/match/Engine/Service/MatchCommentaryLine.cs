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

    /// <summary><paramref name="text"/> filled from <paramref name="engine"/>.</summary>
    public static string Fill(string text, IMatchEngineManager engine)
    {
        if (text.IndexOf('{', StringComparison.Ordinal) < 0)
            return text;
        var line = new StringBuilder(text.Length + 32);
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
            string name = text.Substring(open + 1, close - open - 1);
            line.Append(Value(name, engine) ?? text.Substring(open, close - open + 1));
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

    private static string? Value(string name, IMatchEngineManager engine)
    {
        int colon = name.IndexOf(':', StringComparison.Ordinal);
        string sideName = colon < 0 ? name : name[..colon];
        TeamRole? role = sideName switch
        {
            "Leading" or "LeadingScore" => TeamRole.LeadingTeam,
            "Opposing" or "OpposingScore" => TeamRole.OpposingTeam,
            _ => null,
        };
        if (name == "Minute")
            return ((int)Math.Ceiling(engine.Context?.Stats.Minute ?? 0f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (role is not { } r)
            return null;
        if (colon >= 0)
            return Enum.TryParse<FootballerPosition>(name[(colon + 1)..], out var position) ? engine.GetPlayerName(r, position) : null;
        return sideName.EndsWith("Score", StringComparison.Ordinal)
            ? engine.GetGoals(r).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : engine.GetTeamName(r);
    }
}
