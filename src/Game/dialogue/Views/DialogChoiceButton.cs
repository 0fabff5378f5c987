using Managers;

namespace util.DialogSystem.UI;

/// <summary>One option of a multiple choice: its number and text; a click answers the view with the option's index.</summary>
public class DialogChoiceButton : Component
{
    public UIButton? Button { get; set; }

    public UIText? OptionText { get; set; }

    public UIText? NumberText { get; set; }

    public DialogViewBase? View { get; private set; }

    public Statement? Statement { get; private set; }

    public int Index { get; private set; }

    /// <summary>Shows option <paramref name="index"/> (numbered from 1) saying <paramref name="text"/> and answers <paramref name="view"/> when clicked.</summary>
    public virtual void Setup(DialogViewBase view, Statement statement, string text, int index, int number)
    {
        View = view;
        Unbind();
        if (Button != null)
            Button.Clicked += OnClick;
        Statement = statement;
        Index = index;
        if (OptionText != null)
            OptionText.Text = text ?? "";
        if (NumberText != null)
            NumberText.Text = number.ToString(Localization.Culture);
        AdsController.Instance?.HideBannerAd();
    }

    public virtual void OnClick()
    {
        if (View is null || Statement is null)
            return;
        View.OnChoice(Statement, Index);
        AdsController.Instance?.ShowAd();
    }

    public void Unbind()
    {
        if (Button != null)
            Button.Clicked -= OnClick;
    }
}
