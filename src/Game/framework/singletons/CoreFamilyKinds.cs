using Game.Singletons;

namespace Vornik
{
    /// <summary>A plain singleton of the Vornik library.</summary>
    public abstract class Singleton<T> : CoreSingleton<T, VornikFamily> where T : Singleton<T>, new()
    {
        public virtual void Preload() { }
    }

    /// <summary>A data-asset singleton of the Vornik library, created empty on first use.</summary>
    public abstract class SingletonScriptable<T> : CoreSingletonScriptable<T, VornikFamily> where T : SingletonScriptable<T>, new() { }

    /// <summary>A data-asset singleton of the Vornik library, copied from the resources on first use.</summary>
    public abstract class SingletonResourcesScriptable<T> : CoreResourcesScriptable<T, VornikFamily> where T : SingletonResourcesScriptable<T> { }
}

namespace Orvo
{
    /// <summary>A plain singleton of the Orvo library.</summary>
    public abstract class Singleton<T> : CoreSingleton<T, OrvoFamily> where T : Singleton<T>, new() { }

    /// <summary>A data-asset singleton of the Orvo library, created empty on first use.</summary>
    public abstract class SingletonScriptable<T> : CoreSingletonScriptable<T, OrvoFamily> where T : SingletonScriptable<T>, new() { }

    /// <summary>A data-asset singleton of the Orvo library, copied from the resources on first use.</summary>
    public abstract class SingletonResourcesScriptable<T> : CoreResourcesScriptable<T, OrvoFamily> where T : SingletonResourcesScriptable<T> { }
}
