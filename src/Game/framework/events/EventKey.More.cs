using Engine;

namespace Game.Framework;

public static partial class EventKey
{
    /// <summary>Raise (<see cref="On"/>) or clear a badge of one node kind for one id.</summary>
    public struct NoteNotifyEvent : IEventParams
    {
        public NoteNotifyType NoteNotifyType;
        public int ID;
        public bool On;
    }

    /// <summary>Show (<see cref="On"/>) or hide a badge dot.</summary>
    public struct NoteNotifyDisplayEvent : IEventParams
    {
        public NoteNotifyType NoteNotifyType;
        public int ID;
        public bool On;
    }

    /// <summary>The hero starts walking in the level's direction.</summary>
    public struct MovePlayer : IEventParams { public int DirectionMove; }

    public struct ImmuneActive : IEventParams { }

    public struct ImmuneHeart : IEventParams { }

    public struct ChangeSkinHero : IEventParams { }

    public struct ChangeSkinPet : IEventParams { }

    public struct ChangeSafeArea : IEventParams { }

    public struct Story : IEventParams { public int StoryStep; }

    /// <summary>The hero's story model, an ImposterAnimStory (held by its base type: this catalogue sits below the characters).</summary>
    public struct HeroStory : IEventParams { public MonoBehaviour? hero; }

    /// <summary>The princess's story model, a PrincessAnimStory (held by its base type, as above).</summary>
    public struct PrincessStory : IEventParams { public MonoBehaviour? princess; }

    /// <summary>A level's objects are built (a shared object made by the sender).</summary>
    public class LoadGameFinished : IEventParams { }

    /// <summary>The knife mini-game panel shows (true) or hides (a shared object made by the sender).</summary>
    public class MiniGameStatus : IEventParams { public bool OnMode; }

    /// <summary>The customisation shop shows (true) or hides (a shared object made by the sender).</summary>
    public class ShopPanelStatus : IEventParams { public bool OnMode; }

    public struct AnyHummanDeath : IEventParams { }

    public struct AnyHummanReported : IEventParams { }
}
