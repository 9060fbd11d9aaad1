namespace Game.Services;

/// <summary>An empty service shell.</summary>
public class FBService : Game.Framework.SingletonFreeAlive<FBService>
{
    public void InitService() { }

    protected override void OnApplicationPause(bool paused) { }
}

/// <summary>An empty tracking shell.</summary>
public class BaseTracking : Game.Framework.Singleton<BaseTracking>
{
}

/// <summary>An empty start-up shell.</summary>
public class ApiBootstrap
{
}
