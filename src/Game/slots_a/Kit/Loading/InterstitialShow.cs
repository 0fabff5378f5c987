namespace Varlo;

/// <summary>Asks the advertising component for a full-screen advert; it calls back when the advert opens and closes.</summary>
public delegate void InterstitialShow(Action interstitialOpenedCallBack, Action interstitialClosedCallBack);
