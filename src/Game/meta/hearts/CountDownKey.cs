namespace Game.Meta;

/// <summary>The real-time countdowns: heart refill and heart-immune time.</summary>
public enum CountDownKey { Normal_Heart = 0, Count_Down_Immune = 1 }
