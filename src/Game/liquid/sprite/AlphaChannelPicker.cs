using Engine;

namespace Game.Liquid;

/// <summary>Makes a liquid's fill colour fade in and out, 0.01 of alpha per frame.</summary>
public class AlphaChannelPicker : MonoBehaviour
{
    public Fluxel_Spawner? WSpawner;
    public Color color;
    public int wise = 1;

    protected override void Update()
    {
        if (WSpawner == null) return;
        color = WSpawner.FillColor;
        color = color.WithAlpha(color.A + wise * 0.01f);
        if (color.A >= 1f || color.A <= 0f) wise = -wise;
        WSpawner.FillColor = color;
    }
}
