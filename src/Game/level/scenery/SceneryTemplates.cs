/*
 * Assembles in code the template objects for four kinds of level object: a decoration, a help
 * text, a mask window and a trigger area. Each BuildTemplate creates a root, adds the level
 * component and the engine parts it works with, and stores those parts in the component's fields
 * where it has them. GetRef runs last, when everything is attached, and the root is returned. The
 * TemplatePath constants share the folder held by LevelObjectKinds.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

public partial class DecorationInGame
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/DecorationInGame";

    /// <summary>A plant drawn behind the level's objects; the record resizes and reorders it.</summary>
    public static GameObject BuildTemplate()
    {
        var go = new GameObject("DecorationInGame") { Layer = GameLayers.NameToLayer(GameLayers.Background) };
        var decoration = go.AddComponent<DecorationInGame>();
        // Storing the renderer here gives the record's sprite key its target; ToJsonData looks the
        // component up only when this field is null.
        decoration.renderer = TrapParts.Picture(go, "scenery/plant", 0, GameSortingLayers.Scenery);
        decoration.GetRef();
        return go;
    }
}

public partial class TutorialText
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/TutorialText";

    /// <summary>Bold outlined text in front of the level.</summary>
    public static GameObject BuildTemplate()
    {
        var go = new GameObject("TutorialText") { Layer = GameLayers.NameToLayer(GameLayers.UI) };
        var text = go.AddComponent<TutorialText>();
        // The text's record keys reach the mesh through this field and search for the component
        // only while it is null.
        text.txt = go.AddComponent<TextMesh>();
        text.txt.SortingLayerName = GameSortingLayers.Front;
        var hand = new GameObject("Hand");
        hand.Transform.SetParent(go.Transform, false);
        text.hand = hand.AddComponent<SpriteRenderer>();
        text.hand.Sprite = Sprites.Get("fx/hand");
        text.hand.SortingLayerName = GameSortingLayers.Effect;
        // Above the 30 that the win burst uses in the same sorting layer.
        text.hand.SortingOrder = 40;
        // Hidden until TutorialText.Update finds a pin to point at; that method switches the hand
        // on and off afterwards.
        hand.SetActive(false);
        text.GetRef();
        return go;
    }
}

public partial class Mask
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/Mask";

    /// <summary>A unit square window for pictures drawn only inside masks.</summary>
    public static GameObject BuildTemplate()
    {
        var go = new GameObject("Mask");
        var mask = go.AddComponent<Mask>();
        var window = go.AddComponent<SpriteMask>();
        window.Sprite = Sprites.Get("ui/white");
        // The same sorting layer as the tiles of TowerBackground, which are set to be visible only
        // inside a mask.
        window.SortingLayerName = GameSortingLayers.Background;
        mask.GetRef();
        return go;
    }
}

public partial class TriggerTransPos
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/TriggerTransPos";

    /// <summary>A unit square trigger.</summary>
    public static GameObject BuildTemplate()
    {
        var go = new GameObject("TriggerTransPos") { Layer = GameLayers.NameToLayer(GameLayers.IgnoreRaycast) };
        var trigger = go.AddComponent<TriggerTransPos>();
        TrapParts.Box(go, Vector2.One, trigger: true);
        trigger.GetRef();
        return go;
    }
}
