using Managers;

namespace Quarn.PhoneSystem;

/// <summary>A button of the post panel standing for one active topic: shows its title and reports a tap with it.</summary>
public sealed class SocialTopicButton : Component
{
    public UIButton? Button;
    public UIText? Label;

    private Action<SocialTopicType>? onClick;
    private ISocialMediaManager? service;

    public SocialTopicType Topic { get; private set; }

    public void Bind(SocialTopicType topic, Action<SocialTopicType> onClick)
    {
        Topic = topic;
        this.onClick = onClick;
        service ??= ServiceLocator.Get<ISocialMediaManager>();
        if (Label != null)
            Label.Text = service?.GetTopicTitle(topic) ?? "";
    }

    public void OnClicked() => onClick?.Invoke(Topic);

    protected override void OnEnable()
    {
        if (Button != null)
            Button.Clicked += OnClicked;
    }

    protected override void OnDisable()
    {
        if (Button != null)
            Button.Clicked -= OnClicked;
    }
}
