namespace Casino.Limits;

/// <summary>Why a stake may or may not be laid, in the order the checks run.</summary>
public enum StakeCheck
{
    Allowed,
    InvalidAmount,
    LossLimitReached,
    BelowReserve,
}
