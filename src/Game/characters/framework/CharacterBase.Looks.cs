using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Game.Content.Animation;
using Game.Framework;
using Game.Data;

namespace Game.Characters;

public abstract partial class CharacterBase
{
    /// <summary>Faces right only when the world rotation about the vertical axis is exactly 0.</summary>
    public bool IsFacingRight => Transform.EulerAngles.Y == 0f;

    public void LookLeft()
    {
        Transform.LocalRotation = Quat.Euler(0f, 180f, 0f);
        UpdateSortingOrder();
    }

    public void LookRight()
    {
        Transform.LocalRotation = Quaternion.Identity;
        UpdateSortingOrder();
    }

    /// <summary>The world direction the character faces: (1, 0, 0) or (−1, 0, 0).</summary>
    public Vector3 GetDirect() => IsFacingRight ? Vector3.UnitX : -Vector3.UnitX;

    /// <summary>Keeps hat and skin layers on the right side of the body after a turn (a turn mirrors their depth).</summary>
    public void UpdateSortingOrder()
    {
        float s = IsFacingRight ? 1f : -1f;
        if (srHat.Exists())
        {
            float h = dataHat == null ? 0f : dataHat.DisplayPrevious ? -1f : 1f;
            var p = srHat!.Transform.LocalPosition;
            srHat.Transform.LocalPosition = new Vector3(p.X, p.Y, s * h);
        }
        if (srSkin.Exists())
        {
            var p = srSkin!.Transform.LocalPosition;
            srSkin.Transform.LocalPosition = new Vector3(p.X, p.Y, -s);
        }
    }

    /// <summary>The skeleton that draws the body, when the character has one.</summary>
    public SkeletonAnimation? Skeleton => GetComponentInChildren<SkeletonAnimation>();

    [NonCopied] PetBase? pet;

    /// <summary>The follower taken from the pool for the worn pet, while there is one.</summary>
    public PetBase? Pet => pet;

    /// <summary>Wears the pet: a follower taken from the pool, set behind the character (none without data).</summary>
    public void InitializePet(EquipmentData? data)
    {
        dataPet = data;
        ReleasePet();
        if (data == null || ResourcesData.Instance?.PetPrefab?.GetComponent<PetBase>() is not { } prefab) return;
        prefab.CreatePool();
        float side = GetDirect().X;
        var at = Transform.Position + new Vector3(side * prefab.distanePlayer.X, prefab.distanePlayer.Y, 0f);
        pet = prefab.Spawn(new Vector3(at.X, at.Y, 0f));
        pet.Initialize(this, data);
    }

    void ReleasePet()
    {
        if (pet != null && pet.Exists()) pet.Destroy();
        pet = null;
    }

    /// <summary>Wears the hat (none without data): on the hat renderer when there is one, else on the skeleton's hat slot.</summary>
    public void InitializeHat(EquipmentData? data)
    {
        dataHat = data;
        if (srHat.Exists()) srHat!.Sprite = data?.IconDefault;
        if (Skeleton?.Skeleton is not { } skeleton) return;
        var id = data == null ? null : CharacterLooks.HatId(data);
        bool behind = data is { DisplayPrevious: false };
        if (Attachments is { } parts)
        {
            var hat = id == null ? null : Content.Art.Sprites.Get(CharacterSlots.HatSprite(id));
            parts.Wear(CharacterSlots.Hat, behind ? null : hat);
            parts.Wear(CharacterSlots.HatBack, behind ? hat : null);
        }
        else CharacterSkeleton.SetHat(skeleton, id, behind);
        Skeleton!.Refresh();
    }

    /// <summary>The equipment dresser on the character's skeleton, when it has one; others wear their parts by name.</summary>
    public PlayerAttachmentSystem? Attachments => Skeleton?.GetComponent<PlayerAttachmentSystem>();

    /// <summary>Wears the skin (the default skin without data): its controller on the animator and its colour on the body.</summary>
    public void InitializeSkin(EquipmentData? data)
    {
        if (!anim.Exists()) return;
        data ??= DatastageManager.Instance?.GetItemData<EquipmentData>(ItemId.Skin_Default);
        dataSkinEquiped = data;
        if (data == null) return;
        // A new controller restarts the animator: only a different one is given.
        var controller = CharacterLooks.Controller(data.Animator);
        if (anim!.RuntimeAnimatorController != controller) anim.RuntimeAnimatorController = controller;
        if (Skeleton?.Skeleton is { } skeleton)
        {
            CharacterSkeleton.SetSkinColor(skeleton, CharacterLooks.SkinColor(data.ID));
            Skeleton!.Refresh();
        }
    }

    /// <summary>Gives the body and knife renderers the material; a skeleton body takes it as its pattern (name) and colour.</summary>
    public void InitializeColor(Material? material)
    {
        if (srBody.Exists()) SpiriteRendererHelper.SetMaterial(srBody, material);
        if (srKnife.Exists()) SpiriteRendererHelper.SetMaterial(srKnife, material);
        if (material != null && Skeleton?.Skeleton is { } skeleton)
        {
            CharacterSkeleton.SetPattern(skeleton, string.IsNullOrEmpty(material.Name) ? null : material.Name, material.Color);
            Skeleton!.Refresh();
        }
    }

    /// <summary>
    /// Switches the colliders the kind turns off at its death. A body left without its colliders would fall
    /// through the floor, so it is held where it is until they are switched on again.
    /// </summary>
    public void SetCollider(bool enable)
    {
        if (colliderNeedDeactive == null || colliderNeedDeactive.Count == 0) return;
        foreach (var c in colliderNeedDeactive)
            if (c.Exists()) c.Enabled = enable;
        var body = RB2D;
        if (body == null) return;
        if (!enable && heldBodyType == null)
        {
            heldBodyType = body.BodyType;
            body.Velocity = System.Numerics.Vector2.Zero;
            body.BodyType = Engine.Physics.RigidbodyType2D.Kinematic;
        }
        else if (enable && heldBodyType is { } type)
        {
            body.BodyType = type;
            heldBodyType = null;
        }
    }

    Engine.Physics.RigidbodyType2D? heldBodyType;
}
