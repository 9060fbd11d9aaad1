using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Characters;

/// <summary>Keeps an icon on a character upright and unmirrored however the character turns.</summary>
public class AlwaysFaceUp : MonoBehaviour
{
    protected override void LateUpdate() => Transform.Rotation = System.Numerics.Quaternion.Identity;
}
