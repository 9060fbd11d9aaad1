using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Data;
using Game.Level;

namespace Game.Characters;

public partial class HummanBase
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/HummanBase";
    /// <summary>Crewmates overpower the princess (−1) and fall to the hero (1) even unarmed.</summary>
    public const int CrewPriority = 0;
    static readonly string?[] Patterns = { null, "stripes", null, "dots", null, "belly", null, "star" };

    /// <summary>
    /// The crewmate: the shared character body drawn by the crew skeleton, the fear and reported icons above
    /// its head, and body colours in every crew colour but the hero's red, some with a pattern.
    /// </summary>
    public static GameObject BuildTemplate()
    {
        var c = CharacterTemplate.Build<HummanBase, HummanAttack, HummanMove, HummanHitbox>("HummanBase");
        c.GameObject.AddComponent<HummanAnimation>();
        c.GameObject.AddComponent<CharacterSkin>();
        c.type = CharacterType.Humman;
        c.startAttackPriority = CrewPriority;
        c.targets = new List<ObjectType> { ObjectType.Imposter, ObjectType.Princess, ObjectType.Bug };
        CharacterTemplate.DeathEffects(c);
        var visual = CharacterTemplate.Visual(c);
        var skeleton = CharacterSkeleton.AddTo(visual, Ink.Crew[1]);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.SortingOrder = 10;
        CharacterTemplate.CrewAnimator(c);
        for (int i = 1; i < Ink.Crew.Length; i++)
            c.listColor.Add(new Material { Name = Patterns[i - 1] ?? "", Color = Ink.Crew[i] });
        c.goFear = Icon(c, "Fear", "icon/fear");
        c.goReported = Icon(c, "Reported", "icon/reported");
        CharacterTemplate.Enlarge(c, CharacterTemplate.CrewScale);
        return c.GameObject;
    }

    static GameObject Icon(CharacterBase c, string name, string sprite)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(c.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, CharacterTemplate.BodySize.Y + 0.32f, 0f);
        go.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get(sprite);
        r.SortingLayerName = GameSortingLayers.Character;
        r.SortingOrder = 30;
        go.SetActive(false);
        return go;
    }
}
