/*
 * Listens to the same step events that drive StoryBase, switching the overlay on at step 2 and off
 * at step 3, which BossAnimStory sends half a second after its line is typed; other steps leave it
 * as it is.
 */
using Engine;
using Game.Framework;

namespace Game.Characters;

/// <summary>The story's overlay: it shows while the boss speaks.</summary>
public class StoryUI : MonoBehaviour
{
    public GameObject? rawImg;

    protected override void Start()
    {
        EventDispatcher.Instance.AddListener<EventKey.Story>(StartStory);
        if (rawImg.Exists()) rawImg!.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (EventDispatcher.Initialized) EventDispatcher.Instance.RemoveListener<EventKey.Story>(StartStory);
    }

    public void StartStory(EventKey.Story e)
    {
        if (!rawImg.Exists()) return;
        if (e.StoryStep == 2) rawImg!.SetActive(true);
        else if (e.StoryStep == 3) rawImg!.SetActive(false);
    }
}
