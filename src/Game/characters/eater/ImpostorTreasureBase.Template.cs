/*
 * Builds the template object of the treasure eater and fills in the fields that the rest of the
 * class works with during play. BuildTemplate assembles the root, body, skeleton and crumbs, and
 * calls Gauge for the bar over the head. Nothing is counted or played here: Initialize later
 * resets the gauge and starts the idle clip, each eaten leg updates the gauge, and Eat starts the
 * crumbs.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

public partial class ImpostorTreasureBase
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/ImpostorTreasureBase";
    /// <summary>
    /// The gauge's height is derived from this size too, so a taller box also lifts the bar.
    /// </summary>
    public static readonly Vector2 BodySize = new(1f, 1.2f);

    /// <summary>The eater: a fixed body the legs land on, its skeleton, the stomach gauge over its head and its crumbs.</summary>
    public static GameObject BuildTemplate()
    {
        var go = TemplateKit.Root("ImpostorTreasureBase", GameLayers.Default);
        TemplateKit.Body(go, RigidbodyType2D.Static);
        // The offset of half the height puts the box's bottom at the root's origin, so it spans 0
        // to 1.2 upward.
        TemplateKit.Box(go, BodySize, new Vector2(0f, BodySize.Y / 2f));
        var eater = go.AddComponent<ImpostorTreasureBase>();
        var visual = TemplateKit.Child(go, "Visual");
        var skeleton = EnemySkeletons.AddTo(visual, StorySkeletons.Eater, EaterClipNames.Idle);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.SortingOrder = 10;
        eater.anim = skeleton;
        // These keys are empty strings until set here; Initialize, Eat, Win and Lose pick their
        // clips by them.
        eater.keyIdle = EaterClipNames.Idle;
        eater.keyOpenMouth = EaterClipNames.OpenMouth;
        eater.keyEat = EaterClipNames.Eat;
        eater.keyWin = EaterClipNames.Win;
        eater.stomach = Gauge(go);
        var crumbs = CharacterTemplate.Burst(go, "Crumbs", new Vector3(0.12f, 0.7f, 0f), 10, "liquid/drop");
        // Looping keeps crumbs falling for the whole meal, until the delayed call in Eat stops
        // them.
        crumbs.Looping = true;
        crumbs.RateOverTime = 22f;
        crumbs.StartLifetime = new ValueRange(0.3f, 0.6f);
        crumbs.StartSpeed = new ValueRange(0.8f, 1.6f);
        crumbs.StartSize = new ValueRange(0.07f, 0.13f);
        crumbs.GravityModifier = 0.8f;
        crumbs.EmitAngle = 60f;
        crumbs.Spread = 80f;
        crumbs.StartColor = Color.FromHex("#C8702E");
        crumbs.StartColorAlt = Color.FromHex("#F4EBDD");
        eater.psEat = crumbs;
        return go;
    }

    /// <summary>
    /// Places the bar at 1.2 + 0.22 = 1.42 above the root's origin, as a child that moves with the
    /// eater.
    /// </summary>
    static SpriteRendererFillAmount Gauge(GameObject go)
    {
        const float width = 1.1f, height = 0.24f;
        var bar = TemplateKit.Child(go, "Stomach", new Vector3(0f, BodySize.Y + 0.22f, 0f));
        var back = bar.AddComponent<SpriteRenderer>();
        back.Sprite = Sprites.Get("eater/gauge_back");
        back.DrawMode = SpriteDrawMode.Sliced;
        back.Size = new Vector2(width, height);
        back.SortingLayerName = GameSortingLayers.Effect;
        // Half the width to the left, at -0.55, is the bar's left end.
        var fill = TemplateKit.Child(bar, "Fill", new Vector3(-width / 2f, 0f, 0f));
        var content = fill.AddComponent<SpriteRenderer>();
        content.Sprite = Sprites.Get("eater/gauge_fill");
        content.DrawMode = SpriteDrawMode.Sliced;
        // Zero width shows an empty stomach until FillAmount is called.
        content.Size = new Vector2(0f, height);
        content.SortingLayerName = GameSortingLayers.Effect;
        content.SortingOrder = 1;
        var icon = TemplateKit.Child(bar, "Leg", new Vector3(-width / 2f - 0.12f, 0.02f, 0f));
        var leg = icon.AddComponent<SpriteRenderer>();
        leg.Sprite = Sprites.Get("loot/chicken_leg");
        leg.SortingLayerName = GameSortingLayers.Effect;
        leg.SortingOrder = 3;
        var label = TemplateKit.Child(bar, "Percent", new Vector3(0f, 0f, 0f)).AddComponent<TextMesh>();
        label.CharacterSize = 0.18f;
        label.SortingLayerName = GameSortingLayers.Effect;
        // Drawn over the fill at 1 and under the leg icon at 3, so the growing fill does not hide
        // the text.
        label.SortingOrder = 2;
        var gauge = bar.AddComponent<SpriteRendererFillAmount>();
        gauge.vertical = false;
        gauge.spParent = back;
        gauge.spContent = content;
        gauge.txtPercent = label;
        return gauge;
    }
}
