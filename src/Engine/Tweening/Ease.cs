namespace Engine.Tweening;

/// <summary>The shape of a tween's progress over time. <see cref="Unset"/> takes the manager's default (OutQuad).</summary>
public enum Ease
{
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    /// <summary>Blinks between start and end: an odd number of straight half-waves (3 unless set), ending at the end value.</summary>
    Flash,
}

/// <summary>What a tween does at the end of each loop but the last.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value and play again.</summary>
    Restart,
    /// <summary>Play back to the start value, then forward again, and so on.</summary>
    Yoyo,
    /// <summary>Go on from the end value by the same change each loop.</summary>
    Incremental,
}

/// <summary>How a rotation tween reaches its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>Each axis turns the short way (at most 180°).</summary>
    Fast,
    /// <summary>Each axis turns by the plain difference of the angles, so several turns are possible.</summary>
    FastBeyond360,
    /// <summary>The given angles are added to the current ones.</summary>
    Relative,
}

/// <summary>How the points of a path are joined.</summary>
public enum PathType { Linear, CatmullRom }
