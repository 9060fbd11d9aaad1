using Engine;

namespace Game.Framework
{
    public static class GameObjectHelper
    {
        /// <summary>Switches the component's object on or off; a missing component writes one line and changes nothing.</summary>
        public static void SetActive<T>(T? component, bool active) where T : Component
        {
            if (component == null)
            {
                Debug.Log(string.Format("{0} Null Exception", ""));
                return;
            }
            component.GameObject.SetActive(active);
        }
    }
}

namespace Orvo.Networks
{
    public static class Callback
    {
        /// <summary>Runs <paramref name="callback"/> once on the main thread after <paramref name="delay"/> seconds of unscaled time.</summary>
        public static void Call(Action? callback, float delay) => Game.Framework.Callback.CallSchedule(callback, delay);
    }
}
