using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweening;

namespace Game.Level;

/// <summary>A saw blade that turns clockwise for ever and kills what enters it.</summary>
public class Saw : ObjectInGame
{
    /// <summary>Seconds for one 179-degree turn.</summary>
    public float TimeHalfRound = 0.5f;

    protected override void Start()
    {
        base.Start();
        Rotation();
    }

    /// <summary>One 179-degree turn; short of 180 so the shortest way is always clockwise. Restarts itself.</summary>
    public void Rotation()
    {
        float z = Transform.EulerAngles.Z;
        Transform.DORotate(new Vector3(0f, 0f, z - 179f), TimeHalfRound)
            .SetEase(Ease.Linear)
            .SetLink(GameObject)
            .OnComplete(Rotation);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Touched.On<IHit>(other)?.OnHit();
}
