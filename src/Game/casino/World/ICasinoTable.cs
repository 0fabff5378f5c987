namespace Casino;

/// <summary>A casino table a station's workers open for play and close when the player leaves.</summary>
public interface ICasinoTable
{
    void Open();

    void Close();
}
