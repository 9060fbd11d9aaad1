using Engine;
using Engine.UI;
using Game.Services;

namespace Game.Screens;

/// <summary>Plays the interface's select sound on a click and its hover sound when the pointer comes over.</summary>
public class PlaySoundHover : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public virtual void OnPointerEnter(PointerEventData e) => SoundManager.Instance?.Play_UI_Hover();

    public virtual void OnPointerExit(PointerEventData e) => Debug.Log("Exit Hover in button");

    public virtual void OnPointerClick(PointerEventData e) => SoundManager.Instance?.Play_UI_Select();
}
