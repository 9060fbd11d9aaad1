using Engine;
using Engine.Audio;
using Engine.UI;
using Game.Services;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// The richer game button: a title, a background, an icon and a badge, a click sound, and a disabled look
/// (a tint or an overlay) that it shows from the start when its template leaves it disabled.
/// </summary>
public class ButtonExplorer : ButtonBase
{
    public enum DisableType { NONE = 0, COLOR = 1, MASK = 2 }

    public Label? titleText;
    public Image? mainBg;
    public Image? mainIcon;
    public GameObject? notifyIcon;
    public bool soundClickEnable = true;
    /// <summary>None plays the service's standard click.</summary>
    public AudioClip? clickSoundEffect;
    public DisableType disableType = DisableType.COLOR;
    public GameObject? disableMask;
    public Color disableColor = new(0.9f, 0.9f, 0.9f, 0.9f);
    public Color enableColor = Color.White;

    protected override void Awake()
    {
        base.Awake();
        if (mainIcon != null) enableColor = mainIcon.Color;
    }

    public override void SetState(bool enable)
    {
        Interactable = enable;
        switch (disableType)
        {
            case DisableType.MASK:
                disableMask.SetActiveObject(!enable);
                break;
            case DisableType.COLOR:
                SetColor(enable ? enableColor : disableColor);
                break;
        }
    }

    public override void InvokeOnClick()
    {
        base.InvokeOnClick();
        if (!soundClickEnable) return;
        var sound = SoundManager.Instance;
        if (sound == null) return;
        if (clickSoundEffect != null) sound.PlaySoundEffect(clickSoundEffect, SoundManager.PlaySoundType.Override);
        else sound.PlayClickEffect();
    }

    public void SetColor(Color color)
    {
        if (mainBg != null) mainBg.Color = color;
        if (mainIcon != null) mainIcon.Color = color;
    }

    public void SetTitle(string title)
    {
        if (titleText != null) titleText.Text = title;
    }

    public void SetBackgroundSprite(Engine.Drawing.Sprite? sprite)
    {
        if (mainBg != null) mainBg.Sprite = sprite;
    }

    public void SetIconSprite(Engine.Drawing.Sprite? sprite)
    {
        if (mainIcon != null) mainIcon.Sprite = sprite;
    }

    /// <summary>Shows or hides the badge; a title goes into the badge's own label or its first child label.</summary>
    public void SetNoti(bool show, string? notiTitle)
    {
        if (notifyIcon == null)
        {
            Debug.Log("[ButtonExplorer] Set up <color = red>notifyIcon</color> first, plz!");
            return;
        }
        notifyIcon.SetActive(show);
        if (string.IsNullOrEmpty(notiTitle)) return;
        var label = notifyIcon.GetComponent<Label>() ?? notifyIcon.GetComponentInChildren<Label>(true);
        if (label != null) label.Text = notiTitle;
    }
}
