/*
 * Assembles the fan's template and sets the radius and gas mask that ActiveFan and countTimeOutFan
 * search with.
 */
using System.Numerics;
using Engine;
using Game.Data;

namespace Game.Level;

public partial class Fan
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/Fan";

    /// <summary>The fan's housing with its propeller; one trigger both takes taps and meets the hero.</summary>
    public static GameObject BuildTemplate()
    {
        var go = TrapParts.Root("Fan", GameLayers.Trap);
        var fan = go.AddComponent<Fan>();
        TrapParts.Box(go, new Vector2(0.9f, 0.9f), trigger: true);
        TrapParts.Picture(go, "trap/fan", 2);
        // The propeller is a child of its own, so Update can spin it without turning the housing
        // or the trigger box.
        var propeller = TrapParts.Child(go.Transform, "Propeller");
        fan.propeller = TrapParts.Picture(propeller, "trap/fan_propeller", 3);
        fan.layerGas = GameLayers.GetMask(GameLayers.Gas);
        fan.radius = 2f;
        fan.GetRef();
        return go;
    }
}
