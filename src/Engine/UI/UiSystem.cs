namespace Engine.UI;

/// <summary>Routes the pointer to the interface and lays canvases out.</summary>
public sealed class UiSystem : EngineModule
{
}
