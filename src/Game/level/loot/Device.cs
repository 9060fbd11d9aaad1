/*
 * Runs a gadget through one life in a level: whole after Initialize, then either wrecked through
 * ImposterDestroy or burnt through OnBurn. isDeath is the shared gate: whichever ending comes
 * first sets it, and contacts and the other ending are then ignored until Initialize clears it.
 * LootFall does the contact test, the collider switching, the delayed win and the burning away.
 */
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;
using Game.Characters;

namespace Game.Level;

/// <summary>A gadget: wrecked by the hero for a win, or burnt for a loss.</summary>
public partial class Device : ObjectInGame, IObjectTarget, IBurn
{
    protected bool isDeath;
    public SpriteRenderer? spriteRenderer;
    public Sprite? sprNormal;
    public Sprite? sprBroken;
    public Collider2D? colGrounds;
    public Collider2D? colFindTarget;
    public Collider2D? colItemCollision;
    public ParticleSystem? psElectricity;
    [NonCopied] bool destroyed;

    public bool IsDeath => isDeath;

    public override void Initialize(JsonNode? data)
    {
        // Comes first because a pooled copy may still have a shrink or a delayed win pending from
        // its last life, which could otherwise end the new level.
        LootFall.Forget(this);
        base.Initialize(data);
        isDeath = false;
        destroyed = false;
        LootFall.Colliders(colGrounds, colFindTarget, colItemCollision, whole: true);
        if (spriteRenderer != null) spriteRenderer.Sprite = sprNormal;
        psElectricity?.Stop();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isDeath || other.AttachedRigidbody is not { } body) return;
        LootFall.Touch(this, rb2d, body, e => e.EquipDevice(this));
    }

    public virtual ObjectType GetObjectType() => ObjectType.Device;
    public virtual Transform GetTransform() => Transform;
    public virtual void HaveTarget(CharacterBase character) { }
    public virtual void ResetTarget() { }

    public virtual void OnBurn()
    {
        if (!isDeath) OnDeviceBroken();
    }

    /// <summary>The hero calls this halfway through its attack; a win is reported one real second later.</summary>
    public void ImposterDestroy()
    {
        if (isDeath) return;
        OnImposterDestroy();
        // Kept outside OnImposterDestroy, so an override that changes the wrecked look still leads
        // to the win.
        LootFall.WinSoon(this);
    }

    public virtual void OnDeviceBroken()
    {
        // Set before the one-second shrink so that contacts and further burns during it do
        // nothing.
        isDeath = true;
        LootFall.BurnAway(this);
    }

    public virtual void OnImposterDestroy()
    {
        isDeath = true;
        LootFall.Colliders(colGrounds, colFindTarget, colItemCollision, whole: false);
        if (spriteRenderer != null) spriteRenderer.Sprite = sprBroken;
        psElectricity?.Play();
        LevelSound.PlayBreak();
    }

    public override void Destroy()
    {
        // Repeated calls reach base.Destroy once per life.
        if (destroyed) return;
        destroyed = true;
        base.Destroy();
    }
}

public class ElectricityDevice : Device { }
public class LightingDevice : Device { }
public class OxygenDevice : Device { }
public class RadioDevice : Device { }
public class WifiDevice : Device { }
