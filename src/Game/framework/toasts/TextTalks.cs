using System.Collections;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>A typewriter label: each time it is switched on it reveals its text one character at a time.</summary>
public class TextTalks : MonoBehaviour
{
    [NonCopied] int procesIndex;
    [NonCopied] string strTalks = "";
    [NonCopied] Routine? coroutine;
    public Label? txtTalk;
    public int startIndex;
    /// <summary>Game seconds before the first added character.</summary>
    public float delayTime;
    /// <summary>Game seconds between added characters.</summary>
    public float timeNext = 0.5f;

    protected override void Awake()
    {
        txtTalk ??= GetComponent<Label>();
        strTalks = txtTalk?.Text ?? "";
    }

    protected override void OnEnable()
    {
        if (txtTalk == null) return;
        StopRoutine(coroutine);
        procesIndex = Math.Clamp(startIndex, 0, strTalks.Length);
        ShowFirst(procesIndex);
        coroutine = StartRoutine(Reveal());
    }

    void ShowFirst(int count) => txtTalk!.Text = strTalks[..count];

    IEnumerator Reveal()
    {
        yield return Yielder.Wait(delayTime);
        while (procesIndex < strTalks.Length)
        {
            procesIndex++;
            ShowFirst(procesIndex);
            yield return Yielder.Wait(timeNext);
        }
    }
}
