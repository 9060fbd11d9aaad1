using Engine;

namespace Game.Framework;

/// <summary>Holds a switch that subscribes one callback to the bus (true) or unsubscribes it (false).</summary>
public class EventListenerBase : MonoBehaviour
{
    protected Action<bool>? listener;

    public void SetListener<T>(Action<T> callback) where T : IEventParams
    {
        listener = on =>
        {
            if (on) EventDispatcher.Instance.AddListener(callback);
            else EventDispatcher.Instance.RemoveListener(callback);
        };
        listener(true);
    }

    public void SetListener<T>(Action callback) where T : IEventParams
    {
        listener = on =>
        {
            if (on) EventDispatcher.Instance.AddListener<T>(callback);
            else EventDispatcher.Instance.RemoveListener<T>(callback);
        };
        listener(true);
    }

    protected void Switch(bool on) => listener?.Invoke(on);
}

/// <summary>Subscribed while its object is enabled.</summary>
public class EvenDisableListener : EventListenerBase
{
    protected override void OnEnable() => Switch(true);
    protected override void OnDisable() => Switch(false);
}

/// <summary>Subscribed from wake-up to destruction.</summary>
public class EventDestroyListener : EventListenerBase
{
    protected override void Awake() => Switch(true);
    protected override void OnDestroy() => Switch(false);
}
