namespace Quarn.PhoneSystem;

/// <summary>What a social-media topic is about. The values are stored; every use holds exactly one.</summary>
public enum SocialTopicType
{
    General = 1,
    MatchWin = 2,
    MatchLose = 4,
    Vomit = 8,
    ThrowBall = 16,
    Paparazzi = 32,
    WetOneself = 64,
    KickedOut = 128,
}
