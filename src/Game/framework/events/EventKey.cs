using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>The catalogue of event payloads. Value payloads are copied into each dispatch; three are shared objects.</summary>
public static partial class EventKey
{
    public readonly struct OnShowPanel : IEventParams
    {
        public readonly Panel panel;
        public OnShowPanel(Panel panel) { this.panel = panel; }
    }

    public readonly struct OnHidePanel : IEventParams
    {
        public readonly Panel panel;
        public OnHidePanel(Panel panel) { this.panel = panel; }
    }

    /// <summary>A goal event: the goal kind met, destroyed or rescued.</summary>
    public struct EffectToObject : IEventParams
    {
        public Condition Type;
        public Interactive Interactive;
    }

    /// <summary>The point the hero camera zooms in on.</summary>
    public struct PositionTarget : IEventParams { public Vector3 Position; }

    public struct PositionStory : IEventParams { public Vector3 Position; }

    /// <summary>A level was built; <see cref="Level"/> is its 0-based index.</summary>
    public struct StartNewLevel : IEventParams { public int Level; }

    public struct PlayerResult : IEventParams
    {
        public bool isWin;
        public bool IgnoreForStory;
        public ItemStack? Reward;
    }

    public struct FinishGame : IEventParams { public bool Finish; }

    /// <summary>Opens the win or defeat screen.</summary>
    public struct ShowResult : IEventParams
    {
        public bool isWin;
        public bool isOldLevel;
        public bool IgnoreForStory;
        public ItemStack? Reward;
        public bool isHaveSword;
    }

    /// <summary>The final animation's outcome.</summary>
    public struct DoneAnimationHero : IEventParams { public bool isWin; }

    public struct OpenPopupBox : IEventParams { }

    public struct TurnOff : IEventParams { }

    /// <summary>An activation (or one taken back) that the level counts.</summary>
    public struct ActiveObject : IEventParams
    {
        public GameObject? ObjActived;
        public bool Active;
    }

    public struct ItemSaveChanged : IEventParams
    {
        public int Id;
        /// <summary>The new amount.</summary>
        public int Amount;
        /// <summary>The amount just added; negative for a decrease.</summary>
        public int Changed;
    }

    public struct ItemBought : IEventParams { public int Id; }

    /// <summary>New coin count minus old.</summary>
    public struct CoinChanged : IEventParams { public int Value; }

    public struct PercentGiftChange : IEventParams
    {
        public float From;
        public float To;
        public bool updateFollowData;
    }

    public struct SkinChanged : IEventParams { }
}
