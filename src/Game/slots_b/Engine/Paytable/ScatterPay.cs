namespace Varlone;

/// <summary>A pay result of the analysis search: scatter symbols counted (or a line's matched positions) and what they give.</summary>
public sealed class ScatterPay
{
    public int scattersCount;
    public int freeSpins;
    public float pay;
    public int payMult = 1;

    public ScatterPay()
    {
    }

    public ScatterPay(int scattersCount, int freeSpins, float pay, int payMult)
    {
        this.scattersCount = scattersCount;
        this.freeSpins = freeSpins;
        this.pay = pay;
        this.payMult = payMult;
    }

    public override string ToString() => $"Pay: {pay} ; FreeSpin: {freeSpins} ; PayMult: {payMult}";
}
