namespace Game;

/// <summary>A sliding bar that can be locked and unlocked; a red brick unlocks its bar when the level starts.</summary>
public interface ISliderLock { void Lock(bool isLock); }
