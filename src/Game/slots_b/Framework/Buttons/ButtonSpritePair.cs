namespace Varlone;

/// <summary>The two looks of a screen button that switches between them: its first and its second sprite.</summary>
public sealed class ButtonSpritePair : Component
{
    public UISprite? first;
    public UISprite? second;
}
