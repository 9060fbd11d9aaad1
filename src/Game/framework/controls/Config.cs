using Engine.Animation;
using Engine.UI;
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

/// <summary>Shared interface materials and the hero and crewmate preview animators; placed in the first scene, kept across loads.</summary>
public class Config : SingletonBindAlive<Config>
{
    public UiMaterial? GrayScale = UiMaterial.Grey;
    public UiMaterial? Fast = UiMaterial.Default;
    public Animator? impostorUI;
    public Animator? humanUI;

    /// <summary><see cref="Fast"/> for an enabled look, <see cref="GrayScale"/> for a disabled one.</summary>
    public UiMaterial? GetMatActive(bool isactive) => isactive ? Fast : GrayScale;
}
