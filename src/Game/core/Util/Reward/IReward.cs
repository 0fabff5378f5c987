namespace Quarn.Utilities.Reward;

/// <summary>One small grant attached to a level, scenario, minigame or quest task, shown as a row before it is earned.</summary>
public interface IReward
{
    string GetLabel();

    /// <summary>The line's key, language-independent: the sprite library shows it under "training_" + this.</summary>
    string GetTypeName();

    string GetAmountText();

    void Apply();
}
