namespace Engine;

/// <summary>Anything with an opacity that can be faded (canvas groups; every <see cref="IHasColor"/> too).</summary>
public interface IHasAlpha
{
    /// <summary>Opacity, 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}

/// <summary>Anything drawn in one tint colour (sprites, images, labels) that tweens and animations can change.</summary>
public interface IHasColor : IHasAlpha
{
    Color Color { get; set; }

    float IHasAlpha.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
