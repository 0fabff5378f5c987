/*
 * The single jackpot tier a window wins, tested from Mega down to Mini.
 */
namespace Varlo;

public enum JackPotType
{
    None = 0,
    Mini = 1,
    Maxi = 2,
    Mega = 3,
}
