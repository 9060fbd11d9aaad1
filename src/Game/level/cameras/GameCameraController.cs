using System.Collections;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Game.Framework;

namespace Game.Level;

/// <summary>A camera that drifts onto a target while closing in to size 3, and snaps back on reset.</summary>
public class GameCameraController : SingletonBind<GameCameraController>
{
    public const float ZoomedSize = 3f;
    public const float RestSize = 5f;

    public Vector3 origin = new(0f, 0f, -10f);
    public Camera? camera;

    protected override void Awake()
    {
        base.Awake();
        camera = GetComponent<Camera>();
    }

    public void ZoomInTarget(Vector3 pos)
    {
        Transform.DOMove(new Vector3(pos.X, pos.Y, -10f), 5f).SetLink(GameObject);
        StartRoutine(ChangeSizeCamera());
    }

    public void ResetZoom()
    {
        Transform.Position = origin;
        if (camera != null) camera.OrthographicSize = RestSize;
    }

    /// <summary>Closes in by one unit of size per second until the size reaches 3.</summary>
    public IEnumerator ChangeSizeCamera()
    {
        while (camera != null && camera.OrthographicSize > ZoomedSize)
        {
            camera.OrthographicSize -= Time.DeltaTime;
            yield return null;
        }
    }
}
