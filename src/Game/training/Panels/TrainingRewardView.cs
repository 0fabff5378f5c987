using Managers;
using Quarn.Utilities.Reward;
using UI.Sprites;

namespace TrainingSystem;

/// <summary>One reward line of the level selection and the end panel: its icon, title and amount.</summary>
public sealed class TrainingRewardView : Component
{
    public const string SpritePrefix = "training_";

    public UIImage? IconImage;
    public UIText? AmountText;
    public UIText? TitleText;

    public void SetReward(IReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (AmountText != null)
            AmountText.Text = reward.GetAmountText();
        if (TitleText != null)
            TitleText.Text = reward.GetLabel();
        if (IconImage != null && ServiceLocator.Get<ISpriteLibrary>()?.GetSprite(SpritePrefix + reward.GetTypeName()) is { } sprite)
            IconImage.Sprite = UISprite.From(sprite);
    }
}
