/*
 * Supplies the integer ids with which keeper code addresses animator parameters, so no string is
 * hashed per frame. A renamed string must also change in GoalkeeperModel.CreateController, which
 * declares its parameters by name.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>The keepers' animator parameters, hashed once for all keepers.</summary>
public static class GoalkeeperParameters
{
    public static readonly int Catch = Animator.StringToHash("Catch");
    public static readonly int BallIsShot = Animator.StringToHash("BallIsShot");
    public static readonly int CatchX = Animator.StringToHash("CatchX");
    public static readonly int CatchY = Animator.StringToHash("CatchY");
    public static readonly int Progress = Animator.StringToHash("Progress");
    public static readonly int MoveX = Animator.StringToHash("MoveX");
    public static readonly int MoveY = Animator.StringToHash("MoveY");
    public static readonly int MoveSpeed = Animator.StringToHash("MoveSpeed");
    public static readonly int Deflect = Animator.StringToHash("Deflect");
    /// <summary>
    /// MatchGoalkeeper writes its shuffle here, from -1 to 1, where ScenarioGoalkeeper uses MoveX.
    /// </summary>
    public static readonly int Move = Animator.StringToHash("Move");
}
