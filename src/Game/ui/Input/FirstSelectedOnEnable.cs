namespace UI.Input;

/// <summary>Each time its object is enabled, makes its selectable the place UI navigation starts from when nothing is selected.</summary>
public sealed class FirstSelectedOnEnable : Component
{
    protected override void OnEnable()
    {
        if (EngineLoop.Current is { } loop && GetComponent<Selectable>() is { } selectable)
            loop.UI.FirstSelected = selectable;
    }
}
