namespace Engine.Tweening;

/// <summary>Advances every running tween and sequence.</summary>
public sealed class TweenManager : EngineModule
{
}
