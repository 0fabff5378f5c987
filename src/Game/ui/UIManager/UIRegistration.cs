namespace UI;

/// <summary>A panel the manager can create on demand: a template (by resource path) and the id it is registered under.</summary>
public sealed class UIRegistration
{
    private string? id;

    public UIRegistration(string template, Type panelType, string? id = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(template);
        ArgumentNullException.ThrowIfNull(panelType);
        if (!typeof(IUIPanel).IsAssignableFrom(panelType))
            throw new ArgumentException($"{panelType.Name} is not an {nameof(IUIPanel)}; name the panel type the template builds.", nameof(panelType));
        Template = template;
        PanelType = panelType;
        this.id = id;
    }

    /// <summary>The resource path of the template.</summary>
    public string Template { get; }

    /// <summary>The type of the panel at the template's root.</summary>
    public Type PanelType { get; }

    /// <summary>The id given, or, when that is blank, the panel type's name (a panel's default id), kept once read.</summary>
    public string Id => string.IsNullOrWhiteSpace(id) ? id = PanelType.Name : id;

    /// <summary>An entry for a template whose root panel is a <typeparamref name="T"/>.</summary>
    public static UIRegistration For<T>(string template, string? id = null) where T : IUIPanel => new(template, typeof(T), id);
}
