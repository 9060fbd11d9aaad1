using Engine;
using Game.Framework;
using Game.Data;

namespace Game.Screens;

/// <summary>The queued step of the rate-us popup: it opens the popup and marks today as the day it was shown.</summary>
public class OpenRatePopupAction : OpenPanelAction<RateMe>
{
    public override void Invoke(Action onComplete)
    {
        base.Invoke(onComplete);
        SaverData.LastTimeShowPopupRate = SaverData.DayStamp(Clock.Now);
        SaverData.NumberTimePlayOnDay = int.MinValue;
    }
}
