using Game.Level;
namespace Game.Characters;

/// <summary>The princess never gains priority and never attacks.</summary>
public class PrincessAttack : CharacterAttack
{
    public override void AddPriority(int point) { }
    public override void Attacking(CharacterBase opponent) { }
    public override void Destroy() { }
    public override void Updating() { }
}

/// <summary>The princess does not walk.</summary>
public class PrincessMove : CharacterMove { }

/// <summary>The princess's hitbox: the hero's touch rescues her; a hazard's hit kills her.</summary>
public class PrincessHitbox : CharacterHitbox, IHit
{
    protected PrincessBase? princessBase;

    public PrincessBase? PrincessBase => princessBase ??= characterBase as PrincessBase;

    public override void Destroy() { }
    public override void Updating() { }
    public override void Collision(CollisionHitbox collision) { }

    /// <summary>Only the hero's touch does anything on her side; an enemy kills her from its own.</summary>
    public override void Communicate(CharacterHitbox opponent)
    {
        if (opponent.CharacterBase?.CharacterType == CharacterType.Imposter) PrincessBase?.Rescure();
    }

    public void OnHit() => characterBase?.OnHit();
}
