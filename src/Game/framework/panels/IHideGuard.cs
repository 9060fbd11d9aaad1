namespace Game.Framework;

/// <summary>A panel that the back button may not close while something runs on it (a spinning wheel, rolling dice).</summary>
public interface IHideGuard
{
    /// <summary>False while the panel must stay open.</summary>
    bool CanHide();

    /// <summary>The toast shown when a close is refused, such as "Is Spining ...".</summary>
    string RefuseNotice { get; }
}
