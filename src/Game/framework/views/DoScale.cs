using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>Ping-pongs its vertical scale between 0 and 1 at <see cref="speed"/> units per second, without end.</summary>
public class DoScale : MonoBehaviour
{
    public float speed;
    public Transform? trans;
    public float curScale;
    public float curSpeed;

    protected override void Awake() => trans = Transform;

    protected override void Start() => curSpeed = speed;

    protected override void Update()
    {
        var scale = trans!.LocalScale;
        curScale = scale.Y + curSpeed * Time.DeltaTime;
        trans.LocalScale = new Vector3(scale.X, curScale, 0f);
        // It may pass 1 or 0 by one frame's step before it turns.
        if (curScale >= 1f) curSpeed = -speed;
        else if (curScale <= 0f) curSpeed = speed;
    }
}
