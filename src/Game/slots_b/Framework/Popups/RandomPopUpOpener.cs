namespace Varlone;

/// <summary>Opens one of its templates, drawn uniformly at random, through the scene's popup manager.</summary>
public sealed class RandomPopUpOpener : Component
{
    public List<PopUpTemplate> popUpTemplates = [];

    public void OpenRandomPopUp()
    {
        if (PopUpOpener.Manager() is { } manager && popUpTemplates.Count > 0)
            manager.ShowPopUp(popUpTemplates[GlobalRandom.Range(0, popUpTemplates.Count)]);
    }
}
