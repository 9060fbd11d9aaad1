using Game.Singletons;

namespace Orvo.Private
{
    /// <summary>Common base of the Orvo component singletons.</summary>
    public abstract class ASingletonMono<T> : CoreSingletonMono<T, OrvoFamily> where T : ASingletonMono<T>
    {
    }
}

namespace Orvo
{
    /// <summary>A component singleton found in the scene, or created empty when there is none.</summary>
    public abstract class SingletonFree<T> : Private.ASingletonMono<T> where T : SingletonFree<T>
    {
        protected override void OnAwake() { }
        public static T? Instance => FindOrCreate();
    }

    /// <summary>As <see cref="SingletonFree{T}"/>, and its object survives scene loads.</summary>
    public abstract class SingletonFreeAlive<T> : SingletonFree<T> where T : SingletonFreeAlive<T>
    {
        public override bool KeepAlive => true;
    }

    /// <summary>A component singleton that must already be placed in a scene; without one, an error and null.</summary>
    public abstract class SingletonBind<T> : Private.ASingletonMono<T> where T : SingletonBind<T>
    {
        protected override void OnAwake() { }
        public static T? Instance => FindOrComplain();
    }

    /// <summary>As <see cref="SingletonBind{T}"/>, and its object survives scene loads.</summary>
    public abstract class SingletonBindAlive<T> : SingletonBind<T> where T : SingletonBindAlive<T>
    {
        public override bool KeepAlive => true;
    }

    /// <summary>A component singleton copied from the template at <see cref="ResourcePath"/> on first use.</summary>
    public abstract class SingletonResourcesPrefab<T> : Private.ASingletonMono<T> where T : SingletonResourcesPrefab<T>
    {
        protected override void OnAwake() { }
        public static string ResourcePath => TemplatePath;
        public static T? Instance => CopyFromResources();
    }

    /// <summary>As <see cref="SingletonResourcesPrefab{T}"/>, and its object survives scene loads.</summary>
    public abstract class SingletonResourcesPrefabAlive<T> : SingletonResourcesPrefab<T> where T : SingletonResourcesPrefabAlive<T>
    {
        public override bool KeepAlive => true;
    }
}
