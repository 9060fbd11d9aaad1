using Engine;
using Engine.Drawing;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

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
