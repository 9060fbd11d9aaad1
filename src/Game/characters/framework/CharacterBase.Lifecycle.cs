using System.Text.Json.Nodes;
using Engine;
using Game.Framework;
using Game.Services;
using Game.Data;
using Game.Level;

namespace Game.Characters;

public abstract partial class CharacterBase
{
    /// <summary>The three hop flags, as "1" or "0"; an absent key reads 0.</summary>
    protected static readonly RecordKeys<CharacterBase> CharacterKeys = new RecordKeys<CharacterBase>()
        .Flag(JsonDefined.CanJump, c => c.CharacterMove.CanJump, (c, v) => c.CharacterMove.CanJump = v)
        .Flag(JsonDefined.CheckDown, c => c.CharacterMove.CheckDown, (c, v) => c.CharacterMove.CheckDown = v)
        .Flag(JsonDefined.OnlyJumpSmall, c => c.CharacterMove.OnlyJumpSmall, (c, v) => c.CharacterMove.OnlyJumpSmall = v);

    protected override RecordKeys Keys => CharacterKeys;

    /// <summary>Applies the level record (placement, then the hop flags), then sets the character up.</summary>
    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        Initialize();
    }

    /// <summary>Alive, not spawned, play not finished; the parts are started in a fixed order and the level's end is listened to.</summary>
    public virtual void Initialize()
    {
        isDead = false;
        isSpawn = false;
        isFinishGame = false;
        CharacterAttack.Initialize(this, startAttackPriority);
        CharacterMove.Initialize(this, RB2D);
        CharacterHitbox.Initialize(this);
        CharacterAnim?.Initialize(this, anim);
        CharacterSkin?.Initialize(this, anim, listSkin);
        SetCollider(true);
        UpdateSortingOrder();
        PlayListeners.Subscribe();
    }

    [NonCopied] BusListeners? playListeners;

    BusListeners PlayListeners => playListeners ??= new BusListeners()
        .On<EventKey.FinishGame>(FinishGame)
        .On<EventKey.LoadGameFinished>(UnlockCharacter);

    protected override void Update()
    {
        if (isSpawn && !isFinishGame && !isDead) Updating();
    }

    /// <summary>One frame of an acting character: attack, move, then hitbox.</summary>
    public virtual void Updating()
    {
        CharacterAttack.Updating();
        CharacterMove.Updating();
        CharacterHitbox.Updating();
    }

    /// <summary>Stops the parts and the listeners and hands the object back to the pool.</summary>
    public override void Destroy()
    {
        StopLeaving();
        CharacterAttack.Destroy();
        CharacterMove.Destroy();
        CharacterHitbox.Destroy();
        CharacterAnim?.Destroy();
        CharacterSkin?.Destroy();
        PlayListeners.Unsubscribe();
        ReleasePet();
        base.Destroy();
    }

    /// <summary>Play has ended (or not) for this character: from then on it no longer acts and ignores hazards.</summary>
    public virtual void FinishGame(EventKey.FinishGame e) => isFinishGame = e.Finish;

    void UnlockCharacter() => target = null;

    /// <summary>Death by a hazard or an attack.</summary>
    public virtual void Dead() => OnDeath();

    /// <summary>Death by burning.</summary>
    public virtual void DieMagma() => OnDeath();

    public virtual void OnDeath()
    {
        isDead = true;
        if (psBlood.Exists()) psBlood!.Play();
        HeroCamera.Shake(0.08f, 0.25f);
    }

    public void OnHit() { if (!isFinishGame) Dead(); }
    public void OnPoison() { if (!isFinishGame) Dead(); }
    public void OnClamp() { if (!isFinishGame) Dead(); }
    public void OnExplosion() { if (!isFinishGame) Dead(); }
    public void OnBurn() { if (!isFinishGame) DieMagma(); }
    public void OnCollision() { }

    public void OnFreeze()
    {
        if (isFinishGame) return;
        LevelSound.Play(AudioClipDefine.Freeze);
        if (ice.Exists()) ice!.SetActive(true);
        Dead();
    }
}
