using Engine;
using Engine.Tweening;

namespace Game.Framework;

/// <summary>The component of a logo scene: after a wait it fades out through the transition and switches scene.</summary>
public class LogoScene : MonoBehaviour
{
    /// <summary>Seconds shown before the change, in real time.</summary>
    public float duration = 2f;
    public int nextSceneIndex = 1;

    protected override void Awake() => Time.TimeScale = 1f;

    public void StartChangeScene() =>
        Tweens.DelayedCall(duration, () => this.DoTransition(() => SceneManager.LoadScene(nextSceneIndex), null, 0f, 0.2f), ignoreTimeScale: true)
            .SetLink(GameObject);
}
