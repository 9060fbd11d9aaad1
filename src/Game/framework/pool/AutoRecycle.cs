using Engine;
using Engine.Drawing;

namespace Game.Framework;

/// <summary>Returns its object to the pool once it has fallen more than one unit below the main camera's view.</summary>
public class AutoRecycle : MonoBehaviour
{
    protected override void Update()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        if (Transform.Position.Y < -(camera.OrthographicSize + 1f)) GameObject.Recycle();
    }
}
