using Engine.Animation;
using Engine.UI;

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
