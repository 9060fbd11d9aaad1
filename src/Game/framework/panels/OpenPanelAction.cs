namespace Game.Framework;

/// <summary>A queued step that opens <typeparamref name="T"/> over the current panel and completes when it next hides.</summary>
public class OpenPanelAction<T> : QueueAction where T : Panel
{
    /// <summary>
    /// The completion runs once: the hide hook clears itself. A panel that cannot be opened completes the step at
    /// once, so the queue behind it goes on.
    /// </summary>
    public override void Invoke(Action onComplete)
    {
        var panel = PanelHost.Current?.ShowOver<T>();
        if (panel == null)
        {
            onComplete();
            return;
        }
        panel.OnHide(() =>
        {
            panel.OnHide(null);
            onComplete();
        });
    }
}
