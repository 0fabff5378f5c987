/*
 * Checks the UI database as content, reporting problems instead of throwing. It first confirms
 * that the start-up and on-demand templates exist in the resources, then compares ids among the
 * on-demand registrations, since the start-up list holds only paths.
 */
using UI;

namespace GameContent;

/// <summary>Every template the UI database lists is registered, and no two panels share an id.</summary>
internal sealed class UIRegistrationRule : IContentRule
{
    private const string Source = UIManager.DatabasePath + " (built in code)";

    public string Name => "UI registrations";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        // Without a database there are no lists to walk, so this one report ends the check.
        if (Resources.Load<UIDatabase>(UIManager.DatabasePath) is not { } database)
        {
            check.Report(Source, "", "The UI database is not registered.");
            return;
        }

        for (int i = 0; i < database.PersistentTemplates.Count; i++)
            CheckTemplate(check, $"PersistentTemplates[{i}]", database.PersistentTemplates[i]);
        // Ordinal like the manager's tables, so ids differing only in case count as distinct.
        // RegisterUI takes the first match, which would leave a second entry with the same id
        // unreachable.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < database.Registrations.Count; i++)
        {
            var registration = database.Registrations[i];
            string entry = $"Registrations[{i}] (id '{registration.Id}')";
            CheckTemplate(check, entry, registration.Template);
            if (!ids.Add(registration.Id))
                check.Report(Source, entry, $"The id '{registration.Id}' is registered twice.");
        }
    }

    private static void CheckTemplate(ContentCheck check, string entry, string template)
    {
        if (!Resources.HasTemplate(template))
            check.Report(Source, entry, $"The template '{template}' is not registered.");
    }
}
