using Engine;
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

/// <summary>Plays the interface's select sound on a click and its hover sound when the pointer comes over.</summary>
public class PlaySoundHover : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public virtual void OnPointerEnter(PointerEventData e) => SoundManager.Instance?.Play_UI_Hover();

    public virtual void OnPointerExit(PointerEventData e) => Debug.Log("Exit Hover in button");

    public virtual void OnPointerClick(PointerEventData e) => SoundManager.Instance?.Play_UI_Select();
}
